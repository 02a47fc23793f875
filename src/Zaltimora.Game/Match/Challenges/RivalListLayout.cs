/*
 * Builds the list from which a rival is picked. Build has Cell make a fixed number of cards, gives
 * them to the screen object, and then connects each card's click to SelectRival with its index.
 * The cards, the loading spinner and the empty-list notice share one area of the panel, above the
 * back and reload buttons.
 */
namespace Zaltimora.Game.Match;

/// <summary>The look of <see cref="GUIMenuRival"/>.</summary>
static class RivalListLayout
{
    /// <summary>
    /// Rows serve only to count the cells, 2 * 3 = 6; the grid itself is given the number of
    /// columns and wraps.
    /// </summary>
    const int RivalesFilas = 2;
    const int RivalesColumnas = 3;

    static readonly Surface Band = new(Colour.White.WithAlpha(0.34f), 12) { FillEnd = Colour.White.WithAlpha(0) };

    public static Widget Build()
    {
        // The reload button's parts are handed over separately: its caption, and a row with a
        // clock and the wait label added inside the button, so the screen can swap one for the
        // other.
        var reload = Buttons.Other("retos_recargar", null).Wide(264);
        var wait = Text.Heading().Inked();
        var screen = new GUIMenuRival
        {
            CeldasRivales = [.. Enumerable.Range(0, RivalesFilas * RivalesColumnas).Select(Cell)],
            BotonRecargar = reload,
            LabelRecargar = reload.Caption,
            Spinner = reload.Add(new Row(8, Alignment.Center).With(Icons.Glyph("clock", 22).Inked(), wait)),
            WaitLabel = wait,
            Loading = Icons.Spinner(64),
            NoRivals = Panels.Empty("search", Text.Muted("retos_sin_rivales")),
        }
            .AsMenu()
            .WithoutMenuBar();

        // The index is the cell's position in CeldasRivales, so SelectRival(0) means the first
        // card; rivals must be put into the cells in that same order.
        var cards = screen.CeldasRivales.Select((cell, i) => cell.Card.WhenClicked(() => screen.SelectRival(i)));
        var grid = new Grid(RivalesColumnas, 12) { SortsByName = false, CellHeight = 184 }.With(cards);
        var panel = Panels.Full(
            Panels.Heading("retos_elige_rival", Text.Caption("retos_rivales_pista")),
            new Widget().Tall(380).With(grid, screen.Loading, screen.NoRivals),
            Panels.Actions(Buttons.Back(screen.ReturnToPrevious), reload.WhenClicked(screen.ReloadList))
        );
        return Screen.Of(screen, new Column(0, Alignment.Center).With(panel));
    }

    /// <summary>
    /// The index counts from 0: it names the cards Rival1 to Rival6 and staggers their entrance,
    /// from no delay for the first to 5 * 0.04 = 0.2 for the last.
    /// </summary>
    static RivalCell Cell(int index)
    {
        var cell = new RivalCell(
            new Button(new(Surfaces.Card, Palette.Text)).Named($"Rival{index + 1}"),
            new Widget().On(Band),
            new UIEscudoConfigurable(92),
            Text.Heading().Centred(),
            Text.Caption().Centred(),
            Text.Overline().Tinted(Palette.Text),
            new()
        );
        cell.Card.PoppingIn(TweenGroups.Widget, delay: index * 0.04f)
            .With(
                cell.Band,
                new Column(0, Alignment.Center)
                    .Padded(12, 4)
                    .With(cell.Crest, cell.LabelNombre, cell.LabelEquipo, Panels.Centred(cell.LabelNivel).Tall(28)),
                new Row(6).Floating(Anchor.TopLeft, 10, 10).With(Icons.Of("icon-avatar", 24), cell.LabelPosicion)
            );
        return cell;
    }
}
