/*
 * Plays clips on the figure's ClipPlayer and runs the idling between them. GoIdle starts the Idle
 * routine, which loops the home clip and breaks it with accents; PlayAnimation ends that routine
 * before playing its own clip, and idling resumes only on another GoIdle. Play is the common step
 * beneath them, and its returned duration tells the routines how long to wait.
 */
namespace Zaltimora.Game.Footballer;

// His clips, and the idling that he falls back on: a loop, broken now and then by an accent.
public sealed partial class Character
{
    const float IdleFade = 0.5f;

    ClipPlayer? animation;
    bool idling;

    public string IdleAnimationName { get; set; } = "home";
    public IReadOnlyList<string> IdleAnimationAccents { get; set; } = Motions.IdleAccents;

    /// <summary>Plays a clip in place of the idling, until <see cref="GoIdle"/>.</summary>
    /// <returns>How many seconds it takes; 0 if he has no such clip.</returns>
    public float PlayAnimation(
        string anim,
        bool loop = false,
        float crossTime = 0,
        float animationSpeedup = 1,
        bool randomStart = false
    )
    {
        // Idling ends only if the clip exists, so a wrong name leaves him idling rather than
        // frozen. Left running, the Idle routine would later fade its own clip over this one.
        if (animation?[anim] is not null)
            EndIdling();
        return Play(anim, loop, crossTime, animationSpeedup, randomStart);
    }

    public void ResumeAnimation(string anim, bool loop)
    {
        if (animation is null)
            Log.Warning("ResumeAnimation: current character does not support animations");
        else if (animation[anim] is not { } playback)
            Log.Warning($"ResumeAnim: animation not found: {anim}");
        else
        {
            // Unlike Play, this leaves the speed and the position of the clip as they stand.
            playback.Wrap = loop ? Wrap.Loop : Wrap.Once;
            animation.CrossFade(anim, 0.01f);
        }
    }

    public void StopAllAnims() => animation?.Stop();

    public void StopAnim(string anim)
    {
        if (animation?[anim] is null)
            Log.Warning($"StopAnim: anim does not exists: {anim}");
        else
            animation.Stop(anim);
    }

    public bool IsPlaying() => animation?.IsPlaying() == true;

    public bool IsPlaying(string anim) => animation?.IsPlaying(anim) == true;

    public void GoIdle()
    {
        // Set even when the node is inactive, although the routine is started only in an active
        // tree.
        idling = true;
        if (Node.IsActiveInTree)
            RestartRoutine(Idle(), nameof(Idle));
    }

    public void StopIdle()
    {
        // The routines go first, so that none of them starts a clip after the stop.
        EndIdling();
        StopAllAnims();
    }

    public void PlayRandomAccent()
    {
        // An empty list is ruled out before picking. If the one pick is already playing, nothing
        // happens; no second is drawn.
        if (IdleAnimationAccents.Count > 0 && Rng.Pick(IdleAnimationAccents) is var accent && !IsPlaying(accent))
            RestartRoutine(Accent(accent), nameof(Accent));
    }

    void EndIdling()
    {
        idling = false;
        StopRoutine(nameof(Idle));
        StopRoutine(nameof(Accent));
    }

    float Play(string anim, bool loop, float crossTime, float speed = 1, bool randomStart = false)
    {
        if (animation is null)
            return 0;
        if (animation[anim] is not { } playback)
        {
            Log.Warning($"PlayAnimation: animation not found: {anim}");
            return 0;
        }

        playback.Wrap = loop ? Wrap.Loop : Wrap.Once;
        if (randomStart)
            playback.NormalisedTime = Rng.Value;
        // By index: an idle accent comes every few seconds, and a still screen allocates nothing.
        var playbacks = animation.Playbacks;
        // The speed goes to every clip, not just this one, so a later Play at the default of 1
        // also undoes an earlier speed-up.
        for (var i = 0; i < playbacks.Count; i++)
            playbacks[i].Speed = speed;
        animation.CrossFade(anim, Math.Max(crossTime, 0));
        // Real seconds: a clip of 3 at speed 1.5 gives 2.
        return playback.Length / speed;
    }

    Routine Idle()
    {
        Play(IdleAnimationName, loop: true, IdleFade, randomStart: true);
        while (IdleAnimationAccents.Count > 0)
        {
            yield return Wait.Seconds(Rng.Range(5f, 10f));
            // The wait ends one fade early, so a 2-second accent is left after 1.5 and blends into
            // the loop instead of stopping first.
            yield return Wait.Seconds(Play(Rng.Pick(IdleAnimationAccents), loop: false, IdleFade) - IdleFade);
            Play(IdleAnimationName, loop: true, IdleFade);
        }
    }

    Routine Accent(string accent)
    {
        // Idle must not start an accent of its own meanwhile; GoIdle below starts it afresh. Play
        // is used because PlayAnimation would stop this very routine.
        StopRoutine(nameof(Idle));
        Log.Info($"Playing accent {accent}");
        yield return Wait.Seconds(Play(accent, loop: false, IdleFade) - IdleFade);
        GoIdle();
    }
}
