namespace Zaltimora.Game.Footballer;

/// <summary>The level-up show: applause, a celebration, confetti, and then the button that goes on.</summary>
public sealed class EfectosSubidaNivel : Component
{
    const float AnguloRotacionJugador = 150;
    const float TiempoConfetti = 0.8f;

    float oldRotacion;
    Node? confetti;

    /// <summary>Who celebrates. Set it before <see cref="Play"/>.</summary>
    public FootballerView? Jugador { get; set; }

    public required Label LabelNivel { get; init; }
    public required Widget BotonContinuar { get; init; }
    public required Func<Node> PrefabConfetti { get; init; }

    public bool AnimationEnd { get; private set; } = true;

    /// <summary>Whether he has been turned for a show, and not yet back.</summary>
    bool IsTurned { get; set; }

    public void Play()
    {
        if (Jugador is { } view)
            RestartRoutine(Show(view), nameof(Show));
    }

    /// <summary>Puts the footballer back as he stood before the show.</summary>
    public void ResetStatus()
    {
        StopRoutine(nameof(Show));
        (AnimationEnd, IsTurned, BotonContinuar.Active) = (true, false, false);
        confetti.OrNull()?.Destroy();
        Jugador?.Controls.SetRotacion(oldRotacion);
        Jugador?.Character.GoIdle();
    }

    Routine Show(FootballerView view)
    {
        if (!IsTurned)
            oldRotacion = view.Character.Node.Euler.Y;
        (AnimationEnd, IsTurned, BotonContinuar.Active, view.Active) = (false, true, false, true);
        LabelNivel.Text = $"{I18N.Upper("Nivel")} {DatosJugador.Jugador.recursos.nivel}";
        view.Controls.SetRotacion(AnguloRotacionJugador);
        yield return view.Character.Dressed;

        Sound.Play("applause");
        Sound.Play("level-up");
        var celebration = view.Character.PlayAnimation("levelup", loop: false, crossTime: 0.1f);
        yield return Wait.Seconds(TiempoConfetti);

        confetti.OrNull()?.Destroy();
        confetti = view.Booth.Add(PrefabConfetti());
        BotonContinuar.Active = AnimationEnd = true;
        yield return Wait.Seconds(celebration - TiempoConfetti);
        view.Character.GoIdle();
    }
}
