namespace Zaltimora.Engine;

/// <summary>A half-line through the world.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = Vector3.Normalize(direction);

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The nearest <see cref="HitShape"/> on the mask's layers, or on any layer.</summary>
    public Hit? Cast(float maxDistance = float.PositiveInfinity, LayerMask? mask = null)
    {
        Hit? nearest = null;
        foreach (var shape in Stage.Current.Shapes)
        {
            if (mask?.Has(shape.Node.Layer) == false || !Matrix4x4.Invert(shape.Node.WorldMatrix, out var toLocal))
                continue;
            var met = shape.Meet(Vector3.Transform(Origin, toLocal), Vector3.TransformNormal(Direction, toLocal));
            if (met is { } distance && distance <= maxDistance)
                (nearest, maxDistance) = (new(shape.Node, At(distance), distance), distance);
        }
        return nearest;
    }
}

/// <summary>Where a ray met a shape.</summary>
public readonly record struct Hit(Node Node, Vector3 Point, float Distance);
