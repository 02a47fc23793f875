namespace Zaltimora.Game.Match;

/// <summary>A smooth path through points in the world, found by its node's name.</summary>
public sealed class NamedPath(Vector3[] points) : Component
{
    public static Node Of(string name, params Vector3[] points) => new Node(name).Having(new NamedPath(points));

    public static NamedPath? Find(string name) => Scenes.FindAll<NamedPath>().Find(path => path.Name == name);

    /// <summary>Every stretch between two points takes an equal share of the fraction.</summary>
    public Vector3 At(float fraction)
    {
        var along = Maths.Clamp01(fraction) * (points.Length - 1);
        var i = Math.Min((int)along, points.Length - 2);
        var (from, to) = (points[i], points[i + 1]);
        var before = i > 0 ? points[i - 1] : 2 * from - to;
        var after = i + 2 < points.Length ? points[i + 2] : 2 * to - from;
        return Maths.CatmullRom(before, from, to, after, along - i);
    }
}
