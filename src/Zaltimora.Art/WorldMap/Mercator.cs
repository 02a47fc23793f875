using System.Numerics;

namespace Zaltimora.Art;

/// <summary>The world map's projection: x is east and y north, in degrees of the equator, from the middle of the route.</summary>
public static class Mercator
{
    const float CentreLongitude = -15;
    const float CentreLatitude = 22;

    public static Vector2 Project(float longitude, float latitude) =>
        new(longitude - CentreLongitude, Northing(latitude) - Northing(CentreLatitude));

    static float Northing(float latitude) => MathF.Asinh(MathF.Tan(latitude * Maths.Degree)) * Maths.Radian;
}
