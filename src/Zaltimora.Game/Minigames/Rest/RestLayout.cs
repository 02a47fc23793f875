/*
 * Builds the widget trees of the rest screen and the placeholder screen. Each method creates the
 * screen with its labels and buttons, wires the clicks to the screen's own methods, and then
 * places those same widgets in a layout over a backdrop. The screens later show, hide and rewrite
 * them through the properties set here.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>The two jobs that have no minigame, and that only a developer opens.</summary>
static class RestLayout
{
    public static Widget Rest()
    {
        // Initialisers run from top to bottom, so btnAcelerar has to come before lbAcelerar, which
        // takes the price label that it hands out.
        var screen = new GUIMinijuegoDescanso
        {
            OptionBlocks = [Option(), Option(), Option()],
            goNoche = new Picture("rest-night") { Fit = PictureFit.Cover },
            btnAcelerar = Buttons.Main("carrera_descanso_acelerar", null).WithPrice(Icons.Shield, out var price),
            lbAcelerar = price,
            btnConcluir = Buttons.Main("minijuego_vida_recaudar", null),
            lbRestante = Text.Number(64).Centred().Shadowed(),
        }.WithoutBars();
        // Set after WithoutBars, so that the resource bar is asked for last.
        screen.showBarraRecursos = true;
        screen.btnAcelerar.WhenClicked(screen.OnAcelerar);
        screen.btnConcluir.WhenClicked(screen.OnAcabar);
        // Each turn of the loop has its own index, so the second button passes 1, which
        // OnEmpezarJuego uses as the place in its options.
        foreach (var (index, block) in screen.OptionBlocks.Index())
            block.goBoton.WhenClicked(() => screen.OnEmpezarJuego(index));
        var sky = new Canvas("Sky", CanvasOrder.Background).With(
            new Picture("rest-day") { Fit = PictureFit.Cover },
            screen.goNoche
        );
        // The speed-up and finish buttons share a row because the screen shows at most one of
        // them: neither while choosing, the first while resting, the second when the rest is over.
        return Screen.Of(
            screen,
            sky,
            new Column(12).With(
                Text.Title("carrera_tipo_descanso").Centred().Shadowed(),
                new Widget().Growing().With(screen.lbRestante),
                new Row(12).Tall(176).With(screen.OptionBlocks.Select(block => block.go)),
                Panels.Actions(Buttons.Back(screen.OnSalir), screen.btnAcelerar, screen.btnConcluir)
            )
        );
    }

    public static Widget Placeholder()
    {
        // The tiles go into the layout below, while the block that fills them goes to the screen.
        var tiles = RewardBlocks.Tiles(out var rewards, slots: 2, entries: RewardEntries.Job);
        var screen = new GUIFakeMinijuego
        {
            btnEmpezar = Buttons.Main("minijuego_empezar", null),
            btnAcabar = Buttons.Main("minijuego_terminar", null),
            lbCoste = Text.Body().Centred(),
            lbTitulo = Text.Title(),
            spIconoTrabajo = Icons.Of("img-pendiente", 120),
            recompensas = rewards,
        };
        screen.btnEmpezar.WhenClicked(screen.OnEmpezarJuego);
        screen.btnAcabar.WhenClicked(screen.OnAcabar);

        // The job and what it costs, and under them a place kept for what it paid.
        var cost = new Row(8, Alignment.Center)
            .Tall(40)
            .Padded(16, 0)
            .On(Surfaces.Well)
            .Anchored(Anchor.Left)
            .With(Icons.Of(Icons.Energy, 24), screen.lbCoste);
        var backdrop = new Canvas("Backdrop", CanvasOrder.Background).With(
            new Picture("stadium-night") { Fit = PictureFit.Cover }
        );
        // Start and finish sit side by side, but the screen never has both active at once.
        return Screen.Of(
            screen,
            backdrop,
            Panels.Popup(
                Text.Title("carrera_pendientejornada"),
                600,
                new Row(24, Alignment.Center).With(
                    Icons.OnDisc(screen.spIconoTrabajo, 120),
                    new Column(12).Growing().With(screen.lbTitulo, cost)
                ),
                new Widget().Tall(128).On(Surfaces.Well).With(tiles.Anchored(Anchor.Center)),
                Panels.Actions(Buttons.Back(screen.OnSalir), screen.btnEmpezar, screen.btnAcabar)
            )
        );
    }

    /// <summary>
    /// Makes one card together with the handles to its parts. The screen fades the whole card
    /// through go but hides only its start button, so the length and the points stay readable on a
    /// rest that cannot be chosen.
    /// </summary>
    static BloqueOpcionMinijuegoDescanso Option()
    {
        var (length, points) = (Text.Title().Centred(), Text.Number(28));
        var start = Buttons.Main("minijuego_empezar", null).WithPrice(Icons.Energy, out var cost);
        return new(
            Panels
                .Card(length, Panels.Centred(points, Text.Muted("carrera_descanso_puntos")), Panels.Spacer(), start)
                .Growing(),
            length,
            points,
            start,
            cost
        );
    }
}
