/*
 * Plays the presentation that follows a signing. Setup fills in the names and BeginState starts
 * RutinaEstadio, which loads the stadium behind a dark fader, waits for DressTeam, runs the scene
 * with its camera flashes and ends with a photo on the front page. The fader is shared by the
 * whole sequence: each Fade starts from the alpha that the last one left.
 */
namespace Zaltimora.Game.Career;

/// <summary>The show after a signing: the footballer is presented in his club's stadium, and makes the front page.</summary>
public sealed class GUIPresentacionEquipo : GUIEstadoBase
{
    /// <summary>
    /// Counted from the end of the fade-in, and it includes LastApplause: flashes may start during
    /// the first 8 - 5 = 3 seconds.
    /// </summary>
    const float TimeoutEscena = 8;
    const float LastApplause = 5;
    const float TiempoFadeIn = 0.5f;
    const float TiempoFlashIn = 0.1f;
    const float TiempoFlashOut = 0.3f;

    public required Label LabelJugador { get; init; }
    public required Label LabelEquipo { get; init; }
    public required UIEscudoConfigurable Crest { get; init; }
    public required Picture TexturaFoto { get; init; }

    /// <summary>The front page and its button, which come with the last flash.</summary>
    public required Widget Page { get; init; }
    public required Widget Fader { get; init; }
    public required Character Jugador { get; init; }
    public required RetosPlayer EscenaRetosPlayer { get; init; }

    /// <summary>Banners to stand behind the squad once the stadium is there; none without it.</summary>
    public Func<Node>? PrefabCarteles { get; init; }

    /// <summary>
    /// Looked up at each use, so RutinaEstadio asks for it once the stadium has loaded.
    /// </summary>
    Node? AnclaCarteles => EscenaRetosPlayer.GetAncla(RetosPlayer.AnclasJugada.CENTRO);

    public void Setup(string jugador, string equipo)
    {
        LabelJugador.Text = jugador.ToUpperInvariant();
        LabelEquipo.Text = I18N.Format("oferta_equipo_titular", equipo).ToUpperInvariant();
    }

    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.OcultarFondo();
        Crest.ConfigurarMiEscudo();
        StartRoutine(RutinaEstadio());
    }

    public static void OnAceptar() => StateManager.Instance.LoadLevel(SceneNames.Retos, ScreenNames.GUILigas);

    Routine RutinaEstadio()
    {
        (Page.Active, Fader.Colour, Fader.Alpha) = (false, Palette.Ink, 1);
        var stadium = Config.GetNombreEstadio();
        Log.Info($"Mi estadio es {stadium}");
        yield return Scenes.LoadAdditive(stadium);
        if (PrefabCarteles is not null && AnclaCarteles is { } anchor)
            anchor.Add(PrefabCarteles());
        // The fader stays opaque until the player is dressed and the images are in, so none of
        // this is seen.
        yield return StartRoutine(DressTeam());
        Jugador.StopIdle();
        EscenaRetosPlayer.LoadEscena("jugada", "present", RetosPlayer.AnclasJugada.CENTRO);
        Sound.Play("applause");
        yield return StartRoutine(Fade(0, TiempoFadeIn));

        Fader.Colour = Colour.White;
        // The time is checked only between rounds, so the last one can overrun. With Rng.Value at
        // 0.5 a round takes about 1.9 seconds: one starts at 0, another at 1.9, and that ends near
        // 3.8.
        for (var end = Time.Now + TimeoutEscena - LastApplause; Time.Now < end; )
        {
            yield return Wait.Seconds(1 + Rng.Value);
            Sound.Play("shutter", float.Lerp(0.1f, 0.25f, Rng.Value));
            yield return StartRoutine(Fade(0.6f, TiempoFlashIn));
            yield return StartRoutine(Fade(0, TiempoFlashOut));
        }
        Sound.Play("applause");
        yield return Wait.Seconds(LastApplause);

        Sound.Play("shutter");
        // Full white hides the screen while the photo is taken and the page switched on.
        yield return StartRoutine(Fade(1, TiempoFlashIn));
        // Widget units become pixels: 300 by 200 at a scale of 2 gives 600 by 400. The picture
        // needs a set width and height, or this throws.
        var pixels = new Vector2(TexturaFoto.Width!.Value, TexturaFoto.Height!.Value) * Canvas.Scale;
        TexturaFoto.Texture = EscenaRetosPlayer.Camara.Capture((int)pixels.X, (int)pixels.Y);
        Page.Active = true;
        UtilidadesLumo.PlayAllTweens(Page, forward: true, reset: true, TweenGroups.PopUp);
        yield return StartRoutine(Fade(0, 2 * TiempoFlashOut));
    }

    Routine DressTeam()
    {
        var (player, club) = (DatosJugador.Jugador, Config.Account.equipoactual!);
        // The boots go onto a clone, not onto the club's own kit.
        var kit = club.equipacionoficial?.Clone();
        kit?.SetEquipado(player.equipo?.botas);
        if (club.imagenlow is { } strip)
            ImageManager.Instance.RequestImage(Config.CDN, strip.ruta, strip.version, useCache: true, Wear);
        yield return StartRoutine(Jugador.Dress(player.fisico, kit));
        Jugador.HidePartType(Character.BallType, unload: true);
        // Waits for all of the manager's pending requests, not just the strip's.
        yield return Wait.While(() => ImageManager.Instance.PendingRequests > 0);

        void Wear(ImageManager.RequestStatus _, Texture? texture)
        {
            if (texture is not null)
                EscenaRetosPlayer.SetTextureOverride("low", texture);
        }
    }

    Routine Fade(float to, float seconds)
    {
        var from = Fader.Alpha;
        for (var passed = 0f; passed < seconds; passed += Time.Delta)
        {
            Fader.Alpha = float.Lerp(from, to, passed / seconds);
            yield return Wait.Frame;
        }
        // The loop stops short of the target: towards 0.6 in 0.1 seconds, with frames of 0.04, it
        // reaches 0.48. This line sets the exact end.
        Fader.Alpha = to;
    }
}
