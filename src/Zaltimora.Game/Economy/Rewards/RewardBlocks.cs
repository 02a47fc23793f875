/*
 * Builds the widgets of a reward block together with the component that fills them. The two public
 * builders differ in the container and in the look of an entry, and both leave the work to
 * Assemble, which adds a hidden entry for each amount and slot and hangs the block on the
 * container. The caller places the returned widget and keeps the block from the out parameter,
 * whose Configurar later turns on the entries that have something to show.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The two looks of a <see cref="UIBloqueRecompensas"/>. Each starts empty.</summary>
public static class RewardBlocks
{
    const float TileWidth = 96;

    /// <summary>
    /// The gold border tells an item's slot from a material's, which keeps the plain card.
    /// </summary>
    static readonly Surface ItemGround = Surfaces.Card with { Border = Palette.Gold, BorderWidth = 1.5f };

    /// <summary>Small cards in centred lines, for pop-ups and results.</summary>
    public static Widget Tiles(
        out UIBloqueRecompensas block,
        int slots = 5,
        int columns = 5,
        RewardEntries entries = RewardEntries.All
    )
    {
        var grid = new Grid(columns)
        {
            SortsByName = false,
            CellWidth = TileWidth,
            Justify = Alignment.Center,
        };
        // The grounds go in the order material, item, as SlotGrounds reads them. Line passes
        // default instead, so its slots get no ground at all.
        return Assemble(grid, Tile, slots, (Surfaces.Card, ItemGround), entries, out block);
    }

    /// <summary>Icons and numbers on one line, for the rows of a list.</summary>
    public static Widget Line(
        out UIBloqueRecompensas block,
        int slots = 2,
        RewardEntries entries = RewardEntries.All
    ) => Assemble(new Row(16), Chip, slots, default, entries, out block);

    static Widget Assemble(
        Widget view,
        Func<Picture, string?, WidgetsElementosBasico> entry,
        int slots,
        (Surface?, Surface?) grounds,
        RewardEntries entries,
        out UIBloqueRecompensas block
    )
    {
        // Initialisers run in the order written and each Add appends to the view, so this order is
        // also the one on screen. It matches the order in which the block fades entries in, with a
        // job's skill points last, after the slots.
        block = new()
        {
            Creditos = Add(Icons.Cash, "dinero"),
            Fama = Add(Icons.Fame, "fama"),
            Tickets = entries.HasFlag(RewardEntries.Tickets) ? Add(Icons.Ticket, "tickets") : null,
            Energia = entries.HasFlag(RewardEntries.Energy) ? Add(Icons.Energy, "energia") : null,
            Escudos = entries.HasFlag(RewardEntries.Shields) ? Add(Icons.Shield, "escudos") : null,
            wgItems = [.. Enumerable.Range(0, slots).Select(_ => Add(null, null))],
            PuntosHabilidad = entries.HasFlag(RewardEntries.SkillPoints)
                ? Add(Icons.SkillPoint, "recompensa_puntos_corto")
                : null,
            SlotGrounds = grounds,
        };
        return view.Having(block);

        WidgetsElementosBasico Add(string? icon, string? nameKey)
        {
            // Slots pass null for both icon and name, since the block sets these from the material
            // or item that lands there.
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

    /// <summary>
    /// The name is hidden but must exist: the block writes a name into every slot it fills,
    /// whatever the look.
    /// </summary>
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

/// <summary>The entries that a rewards block may go without: cash and fame it always has.</summary>
[Flags]
public enum RewardEntries
{
    /// <summary>
    /// Each entry has a bit of its own, so HasFlag can test it alone: Mission is 1 + 2 + 4 = 7, Job
    /// is 1 + 2 + 8 = 11.
    /// </summary>
    Tickets = 1,
    Energy = 2,
    Shields = 4,
    SkillPoints = 8,

    /// <summary>What a mission, a pop-up or a match gives.</summary>
    Mission = Tickets | Energy | Shields,

    /// <summary>What a job gives: never shields.</summary>
    Job = Tickets | Energy | SkillPoints,
    All = Mission | SkillPoints,
}
