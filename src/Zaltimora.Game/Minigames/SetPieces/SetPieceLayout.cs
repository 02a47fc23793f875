/*
 * Builds the set-piece stage as one node tree and wires it to the control that runs it. The
 * footballer, plays, buttons and scoreboard are made first, because the control takes them as it
 * is created. The same footballer and lamp objects go both into the scene and to the components,
 * so what a component changes is what the player sees.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>The play stage and its controls, under the team job's scoreboard.</summary>
static class SetPieceLayout
{
    public static Node Stage()
    {
        // The button callbacks capture this variable and read it when pressed. It is null until
        // the control is created below, so a press must not arrive before then.
        ControlMinijuegoEquipo? control = null;
        var footballer = new Character();
        var plays = PlayStage.Build(footballer);
        var hud = PlayHudLayout.Build(() => control!.BotonIzquierdoPulsado(), () => control!.BotonDerechoPulsado());
        // ActivarMarcador picks a lamp by its place in this array, so there has to be one for each
        // round.
        Picture[] lamps =
        [
            .. Enumerable.Range(0, ConfigMinijuegoEquipo.Rounds).Select(_ => Icons.Of("marcador-gris", 46)),
        ];
        // Starts hidden; Reset on the attached component sets the board's node active.
        var board = new Widget("Scoreboard")
            .Floating()
            .Hidden()
            .With(
                JobLayout.Counter("icon-star", "minijuego_puntos", out var points).Anchored(Anchor.TopLeft, 16, 16),
                new Row(6, Alignment.Center)
                    .Sized(184, 72)
                    .Anchored(Anchor.TopRight, 16, 16)
                    .On(Surfaces.Glass)
                    .With(lamps)
            );
        control = new()
        {
            View = new(plays.Camara),
            Jugador = footballer,
            Plays = plays,
            Hud = hud,
            UIMinijuego = board.Attach(new UIMarcadorMinijuegoEquipo { Marcadores = lamps, Puntos = points }),
        };
        return new Node(SceneNames.MinijuegoEquipo)
            .With(
                plays.Node,
                new Node("View").Having(control.View),
                new Canvas("Display", JobLayout.HudOrder).With(hud.Root, board)
            )
            .Having(control, SoundSource.Ambience("ambience", 0.4f));
    }
}
