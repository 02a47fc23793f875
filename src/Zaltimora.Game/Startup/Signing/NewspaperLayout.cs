/*
 * Builds the screen object first, then arranges its name label, portrait and spinner among fixed
 * texts on a sheet of paper. The state later fills those same widgets through its properties, so
 * the instances placed here must be the ones it holds. Print and Brief give the small texts a
 * common ink and wrapping.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The signing, as a sports paper's front page.</summary>
static class NewspaperLayout
{
    public static Widget Build(SigningStage stage)
    {
        var screen = new GUIPeriodicoFichaje
        {
            Stage = stage,
            lbNombreJugador = Text.Heading(size: 64).Centred().Tinted(Paper.Print),
            TexturaRetrato = new() { Fit = PictureFit.Cover },
            txSpinner = Icons.Spinner(),
        }.WithoutBars();

        var masthead = new Row(12)
            .Tall(64)
            .Padded(16, 0)
            .On(new(Paper.Red))
            .With(
                Icons.Of("icon-ball", 48),
                Text.Display("periodico_nombre").Growing(),
                Text.Strong("periodico_edicion", 14)
            );
        // Photo and brief have fixed widths, 300 and 140, so this column grows into what the row
        // has left between them.
        var story = new Column()
            .Growing()
            .With(
                Text.Heading("periodico_titular", 22).Wrapped().Tinted(Paper.Red),
                Print("periodico_texto"),
                Paper.Rule(),
                Print("periodico_cita")
            );
        var brief = new Column(6)
            .Wide(140)
            .With(
                Brief("trophy-world", "periodico_breve_1"),
                Paper.Rule(),
                Brief("property-house-4", "periodico_breve_2")
            );
        // The tilt and the pop-in belong to the page alone; the buttons sit beside it in the outer
        // column and stay level.
        var page = new Column()
            .Growing()
            .On(Paper.Sheet)
            .Padded(24, 20)
            .Turned(0, 0, 1.2f)
            .With(
                masthead,
                screen.lbNombreJugador,
                Paper.Rule(3),
                new Row(16)
                    .Growing()
                    .With(Paper.Photo(screen.TexturaRetrato).Sized(300, 316).With(screen.txSpinner), story, brief)
            )
            .PoppingIn(TweenGroups.Screen);
        var actions = Panels.Actions(Buttons.Back(screen.OnAtras), Buttons.Main("continuar", screen.OnAceptar));
        return Screen.Of(screen, new Column(20).Sized(820, 596).Anchored(Anchor.Center).With(page, actions));
    }

    static Label Print(string key, float size = 16) => Text.Body(key, size).Wrapped().Tinted(Paper.Print);

    /// <summary>
    /// The text is set at 14 instead of Print's default 16, for a column 140 wide.
    /// </summary>
    static Column Brief(string picture, string key) =>
        new Column(4).With(Icons.Of(picture, 88), Print(key, 14).Centred());
}
