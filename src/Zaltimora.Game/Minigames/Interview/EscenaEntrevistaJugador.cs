/*
 * Plays the footballer's reactions over an idle loop. PlayAnimation accepts a reaction only if it
 * ranks above the current one, and the routine returns the rank to ANIM_NINGUNA when the clip is
 * done.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>The footballer before the press. A reaction of his is only cut short by a stronger one.</summary>
public sealed class EscenaEntrevistaJugador : JobStage
{
    const string Idle = "medios";
    const float Blend = 0.1f;

    /// <summary>In rising strength.</summary>
    public enum Animacion
    {
        ANIM_NINGUNA,
        ANIM_BIEN,
        ANIM_REGULAR,
        ANIM_MAL,
        ANIM_FATAL,
    }

    public required Character Jugador { get; init; }

    /// <summary>The photographers' flashes.</summary>
    public required Emitter Flashes { get; init; }

    public Animacion AnimacionActual { get; private set; }

    public void PlayAnimation(Animacion anim)
    {
        // An equal reaction is turned away too, so quick hits of one kind don't restart the clip.
        if (anim <= AnimacionActual)
            return;
        AnimacionActual = anim;
        // Restarting drops the earlier routine, which would otherwise go back to idle in the
        // middle of the new clip.
        RestartRoutine(RutinaAnimacionActual(), nameof(RutinaAnimacionActual));
    }

    protected override Routine Prepare()
    {
        yield return StartRoutine(Dress(Jugador));
        Jugador.PlayAnimation(Idle, loop: true);
    }

    Routine RutinaAnimacionActual()
    {
        var clip = AnimacionActual switch
        {
            Animacion.ANIM_BIEN => "medios-bien",
            Animacion.ANIM_REGULAR => "medios-bienregulero",
            Animacion.ANIM_MAL => "medios-mal",
            _ => "medios-fatal",
        };
        // Wakes 0.1 seconds before the clip ends, so that the blend to idle covers its last
        // moment.
        yield return Wait.Seconds(Jugador.PlayAnimation(clip, loop: false, Blend) - Blend);
        AnimacionActual = Animacion.ANIM_NINGUNA;
        Jugador.PlayAnimation(Idle, loop: true, Blend);
    }
}
