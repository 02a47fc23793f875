/*
 * Registers the first instance created as the current one, and on request builds a random effect
 * in front of its camera at a window point.
 */
namespace Zaltimora.Game.Match;

/// <summary>Makes the camera that it is on show particle effects at points of the window.</summary>
public sealed class ParticleCam : Component
{
    public static ParticleCam? Instance => Current<ParticleCam>.Value;

    public required IReadOnlyList<Func<Node>> ParticlePrefabs { get; init; }
    public float ParticleDistance { get; init; } = 5;

    public void CreateParticleSystem(Vector2 pos)
    {
        var effect = Rng.Pick(ParticlePrefabs)();
        effect.Position = Node.Get<Camera>()!.ScreenToWorld(pos, ParticleDistance);
        // Parented after it is placed, with its world place kept, so the effect then moves along
        // with the camera.
        effect.SetParent(Node, keepWorldPlace: true);
    }

    protected override void OnCreate()
    {
        if (Instance is null)
            Current<ParticleCam>.Value = this;
        else
            ZNDDebug.LogError("Duplicate Particle instances not allowed !");
    }
}
