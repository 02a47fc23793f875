/*
 * Builds the screen that sets the player and a rival face to face before a match. Build first
 * creates the screen object with its labels, buttons and two posed contenders, then arranges those
 * same objects into a left corner, a middle column and a right corner above a row of actions.
 * Clicks go to methods of the screen object. Because it holds the widgets that are laid out here,
 * it can change them later without rebuilding the layout.
 */
using static Zaltimora.Game.Match.GUISeleccionarRival;

namespace Zaltimora.Game.Match;

/// <summary>The look of <see cref="GUISeleccionarRival"/>: a footballer on either side of the player's skills.</summary>
static class PreviewLayout
{
    /// <summary>
    /// Used both for the plate and for the space under the figure: 96 - 12 leaves 84 below the
    /// figure's panel, so the plate overlaps it by 12 and covers the cut.
    /// </summary>
    const float PlateHeight = 96;

    static readonly Surface Shade = new(Palette.Panel.WithAlpha(0.94f)) { FillEnd = Palette.Panel.WithAlpha(0.3f) };

    public static Widget Build()
    {
        // Shared by the play button's price and the screen's CostIcon, so it is created first. In
        // the same way LabelTickets reads the price variable that WithPrice declares, so
        // BotonJugar must stay above it in the initialiser.
        var cost = Icons.Of(Icons.Ticket);
        var screen = new GUISeleccionarRival
        {
            LabelTitulo = Text.Title(),
            Jugador1 = Posing(),
            Jugador2 = Posing(),
            LabelNivelJugador = Text.Heading(size: 16).Tinted(Palette.Gold),
            LabelNivelOponente = new(),
            SkillPanels =
            [
                .. Skill.All.Select(skill => new SkillPanel(
                    skill,
                    Text.Number(24),
                    Icons.Of("icon-lock", 26).KeepingPlace()
                )),
            ],
            BotonJugar = Buttons.Main("jugar", null).WithPrice(cost, out var price),
            CostIcon = cost,
            LabelTickets = price,
            BotonSeleccionar = Buttons.Main("retos_elige_rival", null),
            ChangeRivalButton = Buttons.Other("retos_cambiar_rival", null),
            LabelSeleccionarOponente = Text.Muted("retos_seleccionar_oponente").Wrapped().Centred(),
            SpinnerCargandoRival = Icons.Spinner(64),
            UnknownRival = Text.Number(140).Saying("?").Centred().Tinted(Palette.Sky),
            Silhouette = Colour.Hex(0x0a1222),
        }
            .AsMenu()
            .WithoutMenuBar();

        var rivalPlate = screen.Jugador2.Plate(screen.LabelNivelOponente);
        // The "VS" is the growing part, so it takes the height left over by the ribbon and the
        // skill rows, which follow the order of Skill.All.
        var middle = new Column(8)
            .Wide(280)
            .With(
                Panels.Ribbon(screen.LabelTitulo, Palette.Gold),
                Text.Number(104).Saying("VS").Centred().Shadowed().Growing()
            )
            .With(screen.SkillPanels.Select(SkillRow));
        // Widgets passed after the plate go over the figure. Only the rival's corner has them, the
        // question mark and the spinner, and its plate also carries the prompt to choose an
        // opponent, filling it with a margin of 16.
        var faceOff = new Row(Metrics.Edge).With(
            Corner(screen.Jugador1, Palette.Sky, screen.Jugador1.Plate(screen.LabelNivelJugador)),
            middle,
            Corner(
                screen.Jugador2,
                Palette.Bad,
                rivalPlate.With(screen.LabelSeleccionarOponente.Floating(Anchor.Fill, 16)),
                screen.UnknownRival.Anchored(Anchor.Bottom, 0, 40),
                screen.SpinnerCargandoRival
            )
        );
        // Choosing and changing a rival are two buttons with different captions but one handler,
        // GoSelectRival.
        var actions = Panels.Actions(
            Buttons.Back(screen.BackButtonPressed),
            screen.BotonSeleccionar.WhenClicked(screen.GoSelectRival),
            screen.ChangeRivalButton.WhenClicked(screen.GoSelectRival),
            screen.BotonJugar.WhenClicked(screen.GoPlayChallenge)
        );
        // The shade comes before the column so that it lies behind the figures and buttons.
        return Screen.Of(
            screen,
            new Widget().On(Shade).Floating(),
            new Column(Metrics.Edge) { MaxWidth = Metrics.WidestPanel }.With(faceOff.Growing(), actions)
        );
    }

    // The idling's hops and stretches would carry him out of so close a frame.
    static Contender Posing()
    {
        var contender = Contender.Create();
        (contender.Figure.Character.IdleAnimationName, contender.Figure.Character.IdleAnimationAccents) = (
            "posefoto",
            []
        );
        contender.Figure.Booth.Camera.NarrowestAspect = 0.88f;
        return contender;
    }

    // The figure is cut at the thighs, and the plate hides the cut.
    static Widget Corner(Contender contender, Colour glow, Widget plate, params IEnumerable<Widget> overFigure) =>
        new Widget()
            .Growing()
            .With(
                new Widget()
                    .Spaced(bottom: PlateHeight - 12)
                    .On(new(glow.WithAlpha(0), 16) { FillEnd = glow.WithAlpha(0.75f) })
                    .With([contender.Figure.Tall(388).Floating(Anchor.BottomEdge), .. overFigure]),
                plate.Tall(PlateHeight).Anchored(Anchor.BottomEdge)
            );

    /// <summary>
    /// Lays out widgets that already belong to the panel, so a value or padlock changed through the
    /// panel changes this row. The padlock was made with KeepingPlace, so the columns stay aligned
    /// across rows whether or not it shows.
    /// </summary>
    static Row SkillRow(SkillPanel panel) =>
        Lists
            .Cells(
                panel.ValorJugador.Tinted(panel.Skill.Colour).Wide(44),
                Icons.Of(panel.Skill.Icon, 36),
                Text.Heading(panel.Skill.Key, 16).Growing(),
                panel.Candado
            )
            .On(Surfaces.Panel with { Radius = 10, HaloWidth = 0 });
}
