using static Zaltimora.Game.Minigames.EscenaEntrevistaJugador;

namespace Zaltimora.Game.Minigames;

/// <summary>The footballer before the press with no job round him: a developer's sample. G, or its button, draws a reaction.</summary>
public sealed class EjemploUsoEntrevista : MinigameSample<EscenaEntrevistaJugador>
{
    public required Label ReactionLabel { get; init; }

    /// <summary>Asks for a reaction of a strength drawn at random; only a stronger one cuts the current one short.</summary>
    public void OnReaction()
    {
        if (Escena is not { IsLoading: false })
            return;
        Escena.PlayAnimation((Animacion)Rng.Range((int)Animacion.ANIM_BIEN, (int)Animacion.ANIM_FATAL + 1));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.Typed.Contains('g', StringComparison.OrdinalIgnoreCase))
            OnReaction();
        var shown = Escena?.AnimacionActual ?? Animacion.ANIM_NINGUNA;
        if (shown == lastShown)
            return;
        lastShown = shown;
        ReactionLabel.Text = shown == Animacion.ANIM_NINGUNA ? "" : $"{shown}";
        ReactionLabel.Parent!.Active = ReactionLabel.Text != "";
        // The colour says how well the answer went down, from green to red.
        ((Widget)ReactionLabel.Parent).Surface = Surfaces.Pill(
            shown switch
            {
                Animacion.ANIM_BIEN => Palette.Go,
                Animacion.ANIM_REGULAR => Palette.Gold,
                Animacion.ANIM_MAL => Palette.Attack,
                _ => Palette.Bad,
            }
        );
    }

    Animacion? lastShown;

    protected override string SceneName => SceneNames.EntrevistaJugador;

    /// <summary>The interview stands as soon as it has loaded.</summary>
    protected override bool Stands(EscenaEntrevistaJugador stage) => true;

    protected override Routine Play(EscenaEntrevistaJugador stage)
    {
        stage.View.IsAside = false;
        stage.View.Glide(forward: true);
        yield break;
    }
}
