namespace Zaltimora.Game.Economy;

/// <summary>The two looks of a <see cref="UIBloqueRecompensas"/>. Each starts empty.</summary>
public static class RewardBlocks
{
    const float TileWidth = 96;

    static readonly Surface ItemGround = Surfaces.Card with { Border = Palette.Gold, BorderWidth = 1.5f };

    /// <summary>Small cards in centred lines, for pop-ups and results.</summary>
    public static Widget Tiles(out UIBloqueRecompensas block, int slots = 5, int columns = 5)
    {
        var grid = new Grid(columns)
        {
            SortsByName = false,
            CellWidth = TileWidth,
            Justify = Alignment.Center,
        };
        return Assemble(grid, Tile, slots, (Surfaces.Card, ItemGround), out block);
    }

    /// <summary>Icons and numbers on one line, for the rows of a list.</summary>
    public static Widget Line(out UIBloqueRecompensas block, int slots = 2) =>
        Assemble(new Row(16), Chip, slots, default, out block);

    static Widget Assemble(
        Widget view,
        Func<Picture, string?, WidgetsElementosBasico> entry,
        int slots,
        (Surface?, Surface?) grounds,
        out UIBloqueRecompensas block
    )
    {
        block = new()
        {
            Creditos = Add(Icons.Cash, "dinero"),
            Fama = Add(Icons.Fame, "fama"),
            Tickets = Add(Icons.Ticket, "tickets"),
            Energia = Add(Icons.Energy, "energia"),
            Escudos = Add(Icons.Shield, "escudos"),
            wgItems = [.. Enumerable.Range(0, slots).Select(_ => Add(null, null))],
            PuntosHabilidad = Add(Icons.SkillPoint, "recompensa_puntos_corto"),
            SlotGrounds = grounds,
        };
        return view.Having(block);

        WidgetsElementosBasico Add(string? icon, string? nameKey)
        {
            var widgets = entry(new Picture { Sprite = icon }, nameKey);
            view.Add(widgets.goElemento.Hidden());
            return widgets;
        }
    }

    static WidgetsElementosBasico Tile(Picture icon, string? nameKey)
    {
        var (amount, name) = (Text.Number().Centred(), Text.Caption(nameKey).Centred().Wrapped());
        var card = new Column(2).On(Surfaces.Card).Padded(4, 10).With(icon.Sized(48), amount, name);
        return new()
        {
            goElemento = card,
            spIcono = icon,
            lbTexto = amount,
            lbNombre = name,
        };
    }

    static WidgetsElementosBasico Chip(Picture icon, string? nameKey)
    {
        var (amount, name) = (Text.Number(18), Text.Caption(nameKey).Hidden());
        var chip = new Row(4).With(icon.Sized(28), amount, name);
        return new()
        {
            goElemento = chip,
            spIcono = icon,
            lbTexto = amount,
            lbNombre = name,
        };
    }
}
