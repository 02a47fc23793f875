namespace Zaltimora.Art;

/// <summary>
/// A stretch of a stand between two gangways, with left and right as seen from the pitch. A place in its section is
/// (metres back from its front, height).
/// </summary>
readonly record struct Bay(Vector3 Left, Vector3 Right, Vector3 LeftOut, Vector3 RightOut)
{
    public Vector3 Facing => -Vector3.Normalize(LeftOut + RightOut);

    /// <summary>A straight stand, whose middle is <paramref name="distance"/> from the centre spot along a bearing.</summary>
    public static Bay[] Straight(float bearing, float distance, float length, int count, float shift = 0)
    {
        var (outward, right) = (Towards(bearing), Towards(bearing + 90));
        return [.. Enumerable.Range(0, count).Select(i => new Bay(Edge(i), Edge(i + 1), outward, outward))];

        Vector3 Edge(int i) => outward * distance + right * (shift + length * ((float)i / count - 0.5f));
    }

    /// <summary>A closed ring: a rectangle with round corners.</summary>
    public static Bay[] Ring(float halfWidth, float halfLength, float radius)
    {
        const int CornerBays = 4;

        var bays = new List<Bay>();
        for (var side = 0; side < 4; side++)
        {
            var (distance, half, count) = side % 2 == 0 ? (halfLength, halfWidth, 5) : (halfWidth, halfLength, 9);
            bays.AddRange(Straight(side * 90, distance, 2 * (half - radius), count));
            var centre = bays[^1].Right - bays[^1].RightOut * radius;
            for (var i = 0; i < CornerBays; i++)
            {
                var (from, to) = (
                    Towards(90 * (side + (float)i / CornerBays)),
                    Towards(90 * (side + (i + 1f) / CornerBays))
                );
                bays.Add(new(centre + from * radius, centre + to * radius, from, to));
            }
        }
        return [.. bays];
    }

    /// <summary>The level direction at so many degrees clockwise from +z.</summary>
    public static Vector3 Towards(float bearing) => new(float.SinPi(bearing / 180), 0, float.CosPi(bearing / 180));

    public Vector3 At(float across, Vector2 place) =>
        Vector3.Lerp(Left + LeftOut * place.X, Right + RightOut * place.X, across) + Vector3.UnitY * place.Y;

    public float WidthAt(float depth) => Vector3.Distance(Left + LeftOut * depth, Right + RightOut * depth);

    /// <summary>A strip across the bay, or across a share of it, shaded from one edge to the other.</summary>
    public void Band(
        MeshBuilder mesh,
        Vector2 low,
        Vector2 high,
        Colour lowColour,
        Colour? highColour = null,
        float from = 0,
        float to = 1
    )
    {
        var first = mesh.Vertices.Count;
        mesh.Paint(Colour.White).Quad(At(from, high), At(to, high), At(to, low), At(from, low));
        for (var i = 0; i < 4; i++)
            mesh.Vertices[first + i] = mesh.Vertices[first + i] with
            {
                Colour = i < 2 ? highColour ?? lowColour : lowColour,
            };
    }
}
