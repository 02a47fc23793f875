/*
 * Celebrates a goal with sound, net, white flash, banner or message and scoreboard, then leaves
 * the pitch dark and empty. RutinaGol runs the whole of it and reads from the Flow which side
 * scored, so the goal must be counted there first. FlashToNet is the short way for a play that
 * shows the banner and the score itself. ShowNet hides the stadium's own nets, and EndCelebration
 * brings them back.
 */
using static Zaltimora.Game.Match.RetosPlayer;

namespace Zaltimora.Game.Match;

// The celebration of a goal that has already been counted, for either side.
public sealed partial class GUIJugarReto
{
    const float ShotSpeed = 0.8f;
    const float DimBehindBanner = 0.25f;

    /// <summary>
    /// RutinaGol ends its scene names with these, as in gol_izq_palo, and its BuildsNames attribute
    /// spells out the same four, so change both together.
    /// </summary>
    static readonly string[] ShotKinds = ["ar", "larguero", "palo", "pic"];

    static string OwnName => Config.Cuenta?.nombreusuario ?? "JUGADOR";

    /// <param name="told">The line that tells of the goal, if the footballer did not score it himself.</param>
    /// <param name="escenagol">Whether the shot is shown first; if not, the play's own scene has shown it.</param>
    [BuildsNames(ContentKind.PlayScene, "jugada-gol_{izq|der}_{ar|larguero|palo|pic}")]
    Routine RutinaGol(LineaPartido? told, bool escenagol)
    {
        UIBotones.LimpiarInterfazBotones();
        if (escenagol)
        {
            yield return Darken();
            Plays.LoadEscena(
                "jugada",
                $"gol_{(Toss() ? "izq" : "der")}_{Rng.Pick(ShotKinds)}",
                AnclasJugada.CENTRO,
                speedup: ShotSpeed
            );
            Hud.FadeIn();
            yield return Wait.Seconds(1);
        }

        var ganado = Flow.ultimoGanado;
        Sound.Play(ganado ? "goal" : "goal-rival", ganado ? 0.65f : 0.4f);
        // After a shot shown here the net is 1, 2 or 3, as Range leaves out its upper end; after a
        // play's own scene it is 2, and never the rival's view.
        ShowNet(escenagol ? Rng.Range(1, 4) : 2, es_rival: escenagol && !ganado);
        Hud.FadeIn();
        yield return Wait.Seconds(1.25f);
        yield return StartRoutine(Flash());

        if (ganado)
            TellOwnGoal(told is null ? OwnName : "");
        else
            TellRivalGoal(told?.encontra ?? I18N.GetString("retos_gol_rival"));
        Scoreboard.ShowGoal(ganado, Tally.golesAFavor, Tally.golesEnContra);
        yield return Wait.Seconds(Tuning.TiempoDuracionGol - 0.5f);

        yield return StartRoutine(EndCelebration());
        // Clearing ultimoGol keeps a goal line that follows from telling this goal again.
        Flow.EndGoal();
    }

    /// <summary>For a penalty or a last-minute header, whose own scene has put the ball in the net.</summary>
    Routine FlashToNet()
    {
        UIBotones.LimpiarInterfazBotones();
        Sound.Play("goal");
        // The net replaces the play's scene while the screen is fully white, which hides the cut.
        yield return StartRoutine(Flash(() => ShowNet(2, es_rival: false)));
    }

    Routine Flash(Action? whileWhite = null)
    {
        yield return Wait.Seconds(
            Hud.WhiteFaderFront.Fade(reset: true, 0, 1, Tuning.FlashGolAtaque, deactivate: false)
        );
        // Nothing waits for this dimming: it runs under the white and stays on behind the banner.
        Hud.BlackFaderBack.Fade(reset: true, 0, DimBehindBanner, Tuning.FlashGolAtaque, deactivate: false);
        yield return Wait.Seconds(Tuning.FlashGolSostenido);

        whileWhite?.Invoke();
        yield return Wait.Seconds(Hud.WhiteFaderFront.Fade(reset: true, 1, 0, Tuning.FlashGolDecay, deactivate: true));
    }

    Routine EndCelebration()
    {
        ContenedorGol.OcultarGol(anim: true);
        UIExito.OcultarExito(anim: true);
        yield return Darken();

        // The screen is dark by now, so whatever the animation left is hidden at once and the
        // scene goes unseen.
        ContenedorGol.OcultarGol(anim: false);
        Plays.LimpiarEscenaActual();
        MostrarPorteriaEstadio(true);
    }

    [BuildsNames(ContentKind.PlayScene, "jugada-gol_red{1..3}")]
    void ShowNet(int variant, bool es_rival)
    {
        MostrarPorteriaEstadio(false);
        Scenes.Find<Supporters>()?.Cheer();
        Plays.LoadEscena("jugada", $"gol_red{variant}", AnclasJugada.CENTRO, es_rival);
    }

    void TellOwnGoal(string author)
    {
        ContenedorGol.MostrarGol(ColorVictoria, Tuning.TiempoDuracionGol);
        // With his own scene the minute comes from the last line so far that is not playable: if
        // that one is at 37, the goal is recorded at 37.
        var golPropio = Flow.golPropio;
        Retos.HistorialGolesActual?.AddGol(author, Flow.MinutoUltimaAccion(golPropio), afavor: true, golPropio);
    }

    void TellRivalGoal(string text)
    {
        // In other matches the name is empty, and so is the place of $1 in the text.
        var author = Retos.isDeCarrera || Retos.IdLiga >= 1 ? Shout(Retos.RivalSeleccionado?.nombre) : "";
        Retos.HistorialGolesActual?.AddGol(author, linea.minuto, afavor: false, propio: false);
        UIExito.MostrarExito(Shout(text).Replace("$1", author), ColorDerrota);
    }

    void MostrarPorteriaEstadio(bool mostrar)
    {
        foreach (var net in controlEstadio?.RedesPorteria ?? [])
            net.Active = mostrar;
    }
}
