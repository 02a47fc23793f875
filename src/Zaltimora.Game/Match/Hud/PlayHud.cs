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

    /// <summary>The dark covers the scene, or closes over it in this frame.</summary>
    public bool IsDark =>
        BlackFaderBack.Node is Widget { Active: true } veil
        && (veil.Alpha >= 1 || (BlackFaderBack.Tweener.To >= 1 && WouldClose(veil.Alpha)));

    float VeilAlpha => ((Widget)BlackFaderBack.Node).Alpha;

    /// <summary>
    /// Darkens the scene, and ends in the frame in which the dark would close, so that what the caller shows next is
    /// that frame's picture: a cut never shows a frame of dark alone.
    /// </summary>
    public Wait Darken()
    {
        if (IsDark)
        {
            BlackFaderBack.Fade(reset: true, 1, 1, 0, deactivate: false);
            return Wait.Until(() => IsDark);
        }
        FadeOut();
        return Wait.Until(() => WouldClose(VeilAlpha));
    }

    static bool WouldClose(float alpha) => alpha + Time.Delta / FadeSeconds >= 1;

    /// <summary>Darkens the scene, and returns how long that takes.</summary>
    public float FadeOut() => BlackFaderBack.FadeFromCurrent(reset: true, to: 1, FadeSeconds, deactivate: false);

    /// <summary>Clears the dark, and returns how long that takes.</summary>
    public float FadeIn() => BlackFaderBack.FadeFromCurrent(reset: true, to: 0, FadeSeconds, deactivate: true);
}
