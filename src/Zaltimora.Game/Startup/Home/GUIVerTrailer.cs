/*
 * Offers a rewarded video and returns home once its outcome has been announced. OnVerTrailer shows
 * the advert, OnFinalizarVideoAd claims the reward if it was watched, and OnSetRecompensa
 * announces the result. Build creates the screen and wires its buttons to that same instance.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The loft's television: a video to watch for a reward.</summary>
public sealed class GUIVerTrailer : GUIEstadoBase
{
    const string item_key = "default";
    const string Place = "Escudos";

    public static Widget Build()
    {
        var screen = new GUIVerTrailer();
        return Screen.Of(
            screen,
            Panels.Popup(
                Text.Title("trailer_titulo"),
                width: 520,
                Panels.Centred(Icons.Of("icon-video", 144).Bobbing(), Icons.Of("aviso_escudos", 160)),
                Text.Paragraph("trailer_texto").Centred(),
                Panels.Actions(
                    Buttons.Back(screen.OnCerrar),
                    Buttons.Main("trailer_ver", screen.OnVerTrailer).WithGlyph("play")
                )
            )
        );
    }

    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.MostrarFondo("stadium-night");
    }

    public override void EndState()
    {
        base.EndState();
        pnFullScreen.OcultarFondo();
    }

    public void OnVerTrailer()
    {
        // A premium player gets no advert, so the button does nothing for him.
        if (!Services.isPremium)
            ZNDPlexaAds.Instance.ShowVideoRewardedAd(OnFinalizarVideoAd);
    }

    public void OnCerrar() => CloseAndGotoState(ScreenNames.GUIPrincipal);

    /// <summary>The reward, or the reason there is none, has been answered: the television has done its part.</summary>
    public void OnAceptarForm(bool acept) => OnCerrar();

    void OnFinalizarVideoAd(ShowResult result)
    {
        // The result is examined even if the screen has been left, as WasWatched is called first;
        // the claim starts only while the screen still runs.
        if (VideoReward.WasWatched(result, Place) && IsRunning)
            StartRoutine(VideoReward.Claim(item_key, Place, OnSetRecompensa));
    }

    void OnSetRecompensa(ErrorRedBase error, RecompensaMision? recompensa)
    {
        // OnAceptarForm ignores which answer was given, so closing the announcement leads home
        // after a reward and after an error alike.
        VideoReward.Announce(error, recompensa, OnAceptarForm);
    }
}
