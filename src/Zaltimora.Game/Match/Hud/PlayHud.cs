namespace Zaltimora.Game.Match;

/// <summary>Everything that lies over the play scenes in any mode. <see cref="PlayHudLayout.Build"/> makes it.</summary>
/// <param name="Root">Covers the window; put what the mode adds after it.</param>
/// <param name="UIBotones">The controls.</param>
/// <param name="UIMensajes">The commentator's box.</param>
/// <param name="UIExito">The outcome banner.</param>
/// <param name="BlackFaderBack">The dark between two scenes, under all the rest. It starts opaque.</param>
/// <param name="WhiteFaderFront">The flash of a goal.</param>
public sealed record PlayHud(
    Widget Root,
    UIContenedorBotonesReto UIBotones,
    UIContenedorMensajesReto UIMensajes,
    UIMensajesExitoReto UIExito,
    UIAlphaFader BlackFaderBack,
    UIAlphaFader WhiteFaderFront
)
{
    const float FadeSeconds = 0.3f;

    public bool IsDark => BlackFaderBack.Node is Widget { Active: true, Alpha: >= 1 };

    /// <summary>Darkens the scene, and returns how long that takes.</summary>
    public float FadeOut() => BlackFaderBack.FadeFromCurrent(reset: true, to: 1, FadeSeconds, deactivate: false);

    /// <summary>Clears the dark, and returns how long that takes.</summary>
    public float FadeIn() => BlackFaderBack.FadeFromCurrent(reset: true, to: 0, FadeSeconds, deactivate: true);
}
