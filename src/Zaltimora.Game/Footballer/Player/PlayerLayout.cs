/*
 * Builds the tree of the player screen: the figure under a strip of skills, a side panel with the
 * kit and skills tabs, and the club bonus window. Build makes the view, the summary and the kit
 * cards first, because the screen takes them as required members, and then wires the buttons to
 * the screen's methods. The widgets made here start without the player's data; GUIJugador holds
 * the same instances and fills or shows them when it begins.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The look of <see cref="GUIJugador"/>: the footballer on the left, his kit and skills on two tabs beside him.</summary>
public static class PlayerLayout
{
    /// <summary>
    /// The order here is the order of the cards. The names of the slots also form text keys and
    /// widget names, so a new slot needs its text and an entry in the list on Line.
    /// </summary>
    static readonly EInventarioSlot[] Worn =
    [
        EInventarioSlot.Camiseta,
        EInventarioSlot.Pantalon,
        EInventarioSlot.Medias,
        EInventarioSlot.Botas,
        EInventarioSlot.Balon,
    ];

    /// <param name="back">The screen that closing returns to.</param>
    public static Widget Build(string back = ScreenNames.GUIPrincipal)
    {
        var view = new FootballerView(new(new() { ConfigPrefix = Character.OwnPrefix }));
        // This summary goes to the strip, the screen and the skills tab alike, so the refresh in
        // ShowSkills reaches the strip above the figure.
        var summaryStrip = SkillsLayout.Summary(out var summary, 16);
        // The spread runs Line once for each slot. The kit row below places those same cards in
        // the tree, which is why what ShowSkills writes to the slots appears on screen.
        var screen = new GUIJugador
        {
            TexturaJugador = view,
            SpinnerEquipando = Icons.Spinner(64).Anchored(Anchor.Center).Hidden(),
            lbNombre = Text.Title(),
            resumenHabilidades = summary,
            Flecha = TurnHint(),
            Slots = [.. Worn.Select(Line)],
            BonusPanel = new Widget("Club bonus").Floating().Hidden(),
            ReturnScreen = back,
        }.AsMenu();

        var kit = new Column(16)
            .Growing()
            .With(
                new Row(8).With(screen.Slots.Select(line => line.Row)),
                Panels.Centred(Buttons.Other("jugador_vestuario", screen.OnLocker).WithGlyph("shirt"))
            );
        var skills = SkillsLayout.Assignment(out _, summary: summary);
        // The tab ids must be the constants of GUIJugador: its OpenTab stores one of them as the
        // default tab, and links name them too.
        var tabs = Tabs.Bar(new Tab(GUIJugador.KitTab, kit, "shirt"), new Tab(GUIJugador.SkillsTab, skills, "star"));
        var panel = Panels.Side(
            Panels.Heading(screen.lbNombre, tabs.Wide(300)),
            new Widget().Growing().With(kit, skills),
            Panels.Actions(
                Buttons.Back(screen.OnCerrar),
                Buttons.Other("jugador_bonus_club", screen.OnBonus).Named("Club bonus button"),
                Buttons.Other("jugador_detalles", screen.OnDetalles).WithGlyph("info")
            )
        );
        // Filled only now, because the window's accept button needs the finished screen to close
        // it.
        screen.BonusPanel.With(Panels.Scrim(), ClubBonus(screen).Anchored(Anchor.Center));

        // The skills above him, and he below them: the strip never hides his head.
        var figure = new Column(4)
            .Named("Figure")
            .Growing()
            .Padded(8, 8)
            .With(summaryStrip, new Widget().Growing().With(view, screen.Flecha, screen.SpinnerEquipando));
        // The bonus window is handed over beside the split, not inside the side panel, so it is
        // not bound to the panel's area.
        return Screen.Of(screen, Panels.Split(figure, panel), screen.BonusPanel);
    }

    /// <summary>The window of the club's bonus: its crest and name, what it adds to each skill, and the sum.</summary>
    static Widget ClubBonus(GUIJugador screen)
    {
        // A second summary, apart from the strip's: it belongs to the bonus controller, which is
        // attached to the popup at the end.
        var shown = SkillsLayout.Summary(out var summary, 24);
        var bonus = new PanelMejorasEquipoController
        {
            EsJugador = true,
            lbEquipoActual = Text.Title(),
            escEquipo = new(72),
            Bonuses = Skill.All.ToDictionary(skill => skill, _ => Text.Number(30).Centred().Tinted(Palette.Go)),
            resumenHabilidades = summary,
        };
        // Each cell takes the label made for its skill above. Both run over Skill.All, so the
        // lookup finds a label for every skill.
        var cells = Skill.All.Select(skill =>
            new Column(6, Alignment.Center)
                .Growing()
                .On(Surfaces.Card)
                .Padded(8, 8)
                .With(
                    new Row(6, Alignment.Center).With(Icons.Of(skill.Icon, 32), Text.Caption(skill.Key)),
                    bonus.Bonuses[skill]
                )
        );
        return Panels
            .Popup(
                Text.Title("jugador_bonus_club"),
                640,
                new Row(20, Alignment.Center).With(
                    bonus.escEquipo,
                    Lists.TwoLines(Text.Overline("jugador_tu_club"), bonus.lbEquipoActual).Growing()
                ),
                Text.Paragraph("jugador_bonus_explicacion"),
                new Row(12).With(cells),
                Text.Overline("jugador_con_bonus"),
                shown,
                Panels.Centred(Buttons.Main("aceptar", screen.OnCloseBonus))
            )
            .Having(bonus);
    }

    /// <summary>
    /// Builds the card of one slot and returns the parts that KitSlotLine.Show fills in. The text
    /// key is the slot's name in lower case, so Camiseta gives "jugador_camiseta"; the invariant
    /// form keeps it the same in every culture.
    /// </summary>
    [BuildsNames(ContentKind.Text, "jugador_{camiseta|pantalon|medias|botas|balon}")]
    static KitSlotLine Line(EInventarioSlot slot)
    {
        var (icon, name) = (new Picture(), Text.Heading(size: 14).Wrapped().Centred());
        // Hidden until Show finds that the worn item's id is the one stored under LastItemKey.
        var mark = Meters.Tag(Text.Overline("jugador_ultimo"), Palette.Gold).Hidden().Floating(Anchor.TopRight, 4, 4);
        // The fixed heights of the card and of the name keep the row even, whether a name takes
        // one line or wraps. The points label must stay inside a parent, since Show hides that
        // parent when the slot is empty.
        var card = new Column(6, Alignment.Center)
            .Growing()
            .Tall(212)
            .On(Surfaces.Card)
            .Padded(6, 10)
            .With(
                new Row(4, Alignment.Center).With(
                    Icons.Glyph(Icons.SlotGlyph(slot), 14).Tinted(Palette.Muted),
                    Text.Caption($"jugador_{slot}".ToLowerInvariant())
                ),
                Goods.Lit(icon, 72),
                name.Tall(40),
                Goods.Points(out var shown),
                mark
            )
            .Named($"{slot}");
        return new(slot, card, icon.Attach(new UIRemoteTexture()), name, shown, mark);
    }

    /// <summary>
    /// Starts hidden; the screen shows it in BeginState and hides it again in EndState.
    /// </summary>
    static Widget TurnHint() =>
        new Row(6, Alignment.Center)
            .On(Surfaces.Pill(Palette.Ink.WithAlpha(0.7f)))
            .Padded(12, 6)
            .With(Icons.Glyph("rotate", 20).Tinted(Palette.Muted), Text.Caption("jugador_girar"))
            .Anchored(Anchor.BottomRight, 12, 12)
            .Hidden();
}
