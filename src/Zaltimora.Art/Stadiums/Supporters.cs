namespace Zaltimora.Art;

/// <summary>Keeps a stadium's crowd moving. Its rows are dealt among a few meshes, which sway out of step.</summary>
public sealed class Supporters(IReadOnlyList<Node> groups, Node flashes) : Component
{
    float cheersUntil;
    float excitement;

    /// <summary>Has everybody jump, and the cameras flash.</summary>
    public void Cheer(float seconds = 4) => cheersUntil = Time.Now + seconds;

    protected override void OnAnimate()
    {
        var now = Time.Now;
        excitement = Maths.MoveTowards(excitement, now < cheersUntil ? 1 : 0, Time.Delta * 3);
        for (var i = 0; i < groups.Count; i++)
        {
            var sway = 0.07f * MathF.Sin(now * (1.3f + 0.4f * i) + 2 * i);
            var hop = Math.Abs(MathF.Sin(now * (4.4f + 0.7f * i) + i));
            groups[i].LocalPosition = new(sway, hop * float.Lerp(0.02f + 0.025f * i, 0.3f, excitement), sway);
        }

        // The stands that have flashes are alike when mirrored, so one small mesh can go off in four places.
        var beat = (int)(now * 11);
        var place = beat + beat / 5;
        var isFlashing = excitement > 0.5f || beat % 7 is 0 or 3;
        flashes.LocalScale = isFlashing ? new((place & 1) * 2 - 1, 1, (place & 2) - 1) : Vector3.Zero;
    }
}
