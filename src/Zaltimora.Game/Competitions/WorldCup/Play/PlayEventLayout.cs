/*
 * Builds the duel screen and joins it to its parts: the HUD's two options and the overview's two
 * buttons call the screen, and the screen fills the labels made here. The canvas holds the HUD,
 * the scoreboard and the overview, which starts hidden until a round has been counted.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The look of <see cref="GUIWorldCupPlayEvent"/>: the match's HUD under the nations' scoreboard.</summary>
static class PlayEventLayout
{
    public static Widget Build(RetosPlayer plays, Node mainCamera)
    {
        // The buttons are made before the screen they call, so their lambdas capture this variable
        // and read it when clicked, by which time it is assigned.
        GUIWorldCupPlayEvent? screen = null;
        var (wins, losses) = (Tally("icon-star-green"), Tally("icon-star-red"));
        var buttons = Panels.Actions(
            Buttons.Back(() => screen!.OnExit(), "salir"),
            Buttons
                .Main("worldcup_otra_jugada", () => screen!.OnContinuePlaying())
                .WithPrice(Icons.Ticket, out var cost)
        );
        var overview = Panels
            .Popup(Text.Title("worldcup_tu_partido"), 500, wins.Row, losses.Row, buttons)
            .PoppingIn(TweenGroups.Widget)
            .Hidden();
        screen = new GUIWorldCupPlayEvent
        {
            MessageInterval = 0.9f,
            ActionMessageDelay = 2.1f,
            ColorVictoria = Palette.Go,
            ColorDerrota = Palette.Bad,
            ScenePlayer = plays,
            MainCamera = mainCamera,
            AmbientAudio = plays.Node.Attach(SoundSource.Ambience("ambience")),
            Hud = PlayHudLayout.Build(() => screen!.SeleccionarOpcion1(), () => screen!.SeleccionarOpcion2()),
            Scoreboard = new WorldCupScoreboard { LocalScale = new(0.8f) }.Anchored(Anchor.Top, 0, 4),
            Overview = new(overview, wins, losses, cost),
        }.WithoutBars();
        return Screen.Of(
            screen,
            new Canvas("Broadcast", CanvasOrder.Screens).With(screen.Hud.Root, screen.Scoreboard, overview)
        );
    }

    /// <summary>
    /// The two labels go both into the row and into the record, so that Tally.Show writes to the
    /// ones on display.
    /// </summary>
    static GUIWorldCupPlayEvent.Tally Tally(string icon)
    {
        var (total, points) = (Text.Heading(size: 24).Growing(), Text.Number(36).Tinted(Palette.Gold));
        return new(Lists.Row(Icons.Of(icon, 56), total, points, Text.Overline("worldcup_puntos")), total, points);
    }
}
