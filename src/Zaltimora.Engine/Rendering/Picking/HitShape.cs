namespace Zaltimora.Engine;

/// <summary>Something that a <see cref="Ray"/> can hit while it is enabled. A ray that starts inside it passes.</summary>
public abstract class HitShape : Component
{
    /// <summary>How many times <paramref name="step"/> from the origin the shape is met, all in the node's space.</summary>
    internal abstract float? Meet(Vector3 origin, Vector3 step);

    protected override void OnEnable() => Stage.Current.Shapes.Add(this);

    protected override void OnDisable() => Stage.Current.Shapes.Remove(this);
}

/// <summary>A box in its node's space.</summary>
public sealed class HitBox(Bounds box) : HitShape
{
    public HitBox(Vector3 centre, Vector3 size)
        : this(Bounds.Around(centre, size)) { }

    public Bounds Box { get; set; } = box;

    internal override float? Meet(Vector3 origin, Vector3 step)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high) = (Box.Min[axis] - origin[axis], Box.Max[axis] - origin[axis]);
            if (step[axis] != 0)
            {
                enter = Math.Max(enter, Math.Min(low / step[axis], high / step[axis]));
                leave = Math.Min(leave, Math.Max(low / step[axis], high / step[axis]));
            }
            else if (low > 0 || high < 0)
                return null;
        }
        return enter >= 0 && enter <= leave ? enter : null;
    }
}
