/*
 * Lays out the missions screen, with the manager and a motto beside the list, and builds its rows.
 * The screen object is created first, with MissionRow as its row factory, and its widgets are then
 * placed in the panel. GUIMisiones fills them when it opens.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The look of <see cref="GUIMisiones"/>.</summary>
static class MissionsLayout
{
    public static Widget Build()
    {
        var screen = new GUIMisiones
        {
            tbListado = Lists.Scrolling(),
            PrefabMision = MissionRow,
            lbNingunElemento = Panels.Empty("missions", Text.Muted("misiones_vacio")),
        }.AsMenu();

        var manager = new Column(16, Alignment.Center).With(
            new Picture("managerrecibemision").Sized(280),
            new Widget()
                .Wide(296)
                .On(Surfaces.Glass)
                .Padded(20, 16)
                .With(Text.Body("misiones_lema", 20).Wrapped().Centred())
        );
        // The list and the empty note share one space; the note shows only when there are no rows.
        var list = new Widget().Growing().With(screen.tbListado, screen.lbNingunElemento);
        return Screen.Of(
            screen,
            Panels.Split(manager, Panels.Side("home_misiones", list, Panels.Actions(Buttons.Back(screen.OnCerrar))))
        );
    }

    static MisionListada MissionRow()
    {
        // The line of rewards goes into the layout, while the block is what Asignar fills.
        var rewards = RewardBlocks.Line(out var block, entries: RewardEntries.Mission);
        var row = new MisionListada
        {
            lbTitulo = Text.Heading(size: 18),
            lbTexto = Text.Muted(size: 16).Wrapped(),
            widgetsRecompensas = block,
        };
        var words = Lists.TwoLines(new Row(12).With(row.lbTitulo.Growing(), rewards), row.lbTexto);
        var button = Buttons.Row(
            row.OnClick,
            Icons.Of("icon-clipboard", 48),
            words,
            Icons.Glyph("right", 18).Tinted(Palette.Go)
        );
        button.MinHeight = 76;
        // Attaching the component to the button makes the button the row's Node, which GUIMisiones
        // names and adds to the list.
        return button.Attach(row);
    }
}
