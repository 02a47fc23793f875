namespace Zaltimora.Game.Screens;

/// <summary>Something that happens a set time into a play, sooner when the play runs faster.</summary>
public abstract class TimedCue : Component, ITimedCue
{
    public float ActivationTime { get; init; }

    public void Play(float speedup) => StartRoutine(Await(ActivationTime / speedup));

    protected abstract void Fire();

    Routine Await(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Fire();
    }
}

/// <summary>Adds a template to <see cref="Parent"/>, or to its own node, when its time comes.</summary>
public sealed class TimedPrefabInstance : TimedCue
{
    public required Func<Node> Prefab { get; init; }
    public Node? Parent { get; init; }

    protected override void Fire() => (Parent ?? Node).Add(Prefab());
}

/// <summary>Plays a sound, at a volume drawn from a range, when its time comes.</summary>
public sealed class TimedSoundActivation : TimedCue
{
    public required string Clip { get; init; }
    public float VolumeMin { get; init; }
    public float VolumeMax { get; init; } = 1;

    protected override void Fire() => Sound.Play(Clip, Rng.Range(VolumeMin, VolumeMax));
}
