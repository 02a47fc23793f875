/*
 * Lays out the skill panels around their behaviours: a summary strip, the spending of points as a
 * column or a pop-up, and the paid redistribution. Both kinds of editing panel end in Editor,
 * which places the pool, a row for each of the panel's lines and the actions, and attaches the
 * panel to the column. A panel is created before its buttons are wired, because their handlers are
 * its own methods.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The skill panels, ready to be put into any screen.</summary>
public static class SkillsLayout
{
    /// <summary>A strip of the four skills and their total.</summary>
    public static Row Summary(out ResumenHabilidades summary, float size = 20)
    {
        summary = new()
        {
            widgets = Skill.All.ToDictionary(skill => skill, _ => Text.Number(size)),
            lblSuma = Text.Number(size).Tinted(Palette.Gold),
        };
        // The cells are made from the summary's own dictionary, so the labels on show are the ones
        // it updates. The icons are half as large again as the text: a size of 20 gives 30.
        return new Row(4)
            .On(Surfaces.Well)
            .Padded(8, 6)
            .Having(summary)
            .With(summary.widgets.Select(each => Cell(Icons.Of(each.Key.Icon, size * 1.5f), each.Value)))
            .With(Cell(Text.Overline("habilidades_total"), summary.lblSuma));

        static Row Cell(Widget name, Label number) => new Row(6, Alignment.Center).Growing().With(name, number);
    }

    /// <summary>The panel that spends points on the skills and on energy, about 400 tall.</summary>
    /// <param name="panel">Its behaviour.</param>
    /// <param name="back">The way out of the screen, which then shares the line of the panel's buttons.</param>
    /// <param name="summary">One that it keeps up to date.</param>
    /// <param name="own">False shows the current rival's skills.</param>
    public static Column Assignment(
        out PanelHabilidadesController panel,
        Widget? back = null,
        ResumenHabilidades? summary = null,
        bool own = true
    )
    {
        // Energy follows the four skills here, which makes five lines; the pop-up and the
        // redistribution leave it out.
        panel = new()
        {
            Lines = [.. Skill.All.Append(Skill.Energia).Select(Line)],
            lbPuntos = Points(),
            BotonesConfirmacion = new Row(12),
            BotonAutoAsignar = Buttons.Main("habilidades_auto", null),
            resumenHabilidades = summary,
            EsJugador = own,
        };
        return Spending(panel, back);
    }

    /// <summary>The assignment as a whole screen's content.</summary>
    public static Row BesideFootballer(Widget back) =>
        Panels.Split(FootballerView.Own(), Panels.Side("habilidades_titulo", Assignment(out _, back)));

    public static Column Redistribution(Widget back)
    {
        // Made before the panel because its price label becomes CosteEscudos; the click is added
        // below, once the panel exists.
        var buy = Buttons.Spend("personalizar_cambiar", null).WithPrice(Icons.Shield, out var price);
        // Energy has no line here, so the panel's edits leave it alone and the deal carries it
        // unchanged.
        var panel = new PanelRedistPuntos
        {
            Lines = [.. Skill.All.Select(Line)],
            lbPuntos = Points(),
            CosteEscudos = price,
        };
        return Editor(
            panel,
            Panels.Actions(
                back,
                Buttons.Round("refresh", panel.OnCancelar, Metrics.Control),
                buy.WhenClicked(panel.OnRedistPuntos)
            )
        );
    }

    /// <summary>The skills pop-up.</summary>
    public static Widget Window()
    {
        var points = new PanelMejoraPuntos
        {
            Lines = [.. Skill.All.Select(Line)],
            lbPuntos = Points(),
            BotonesConfirmacion = new Row(12),
            BotonAutoAsignar = Buttons.Main("habilidades_auto", null),
        };
        var window = new VentanaMejoraController { panelPuntos = points, areaPers = new Widget().Floating() };
        // The window takes the panel when it is created, so the link back can only be set now.
        // Through it, accepting closes the pop-up.
        points.Controlador = window;

        var booth = new Widget()
            .Sized(240, 420)
            .On(new(Palette.Highlight, 12) { FillEnd = Palette.Row })
            .With(window.areaPers);
        // No way back is passed, since the pop-up has a close button of its own.
        var body = new Row(24).With(booth, Spending(points, null).Tall(420));
        return PopUp.Of(
            window,
            Panels.Popup(Text.Title("habilidades_titulo"), 860, body, Buttons.Close(window.OnCerrar))
        );
    }

    static Label Points() => Text.Number(30).Tinted(Palette.Gold);

    /// <summary>
    /// The widgets are not bound to a panel yet; Editor does that. The names, such as ataque+ and
    /// ataque-, tell apart buttons that otherwise look the same on each line.
    /// </summary>
    static WidgetHabilidad Line(Skill skill) =>
        new(
            skill,
            Text.Number(24).Centred().Wide(52),
            Meters.Bar(skill.Colour, 10),
            Buttons.Round("plus", null).Named($"{skill.Key}+"),
            Buttons.Round("minus", null).Named($"{skill.Key}-")
        );

    static Column Spending(PanelHabilidadesController panel, Widget? back)
    {
        // Both go into the row that the panel shows or hides as a whole, depending on whether
        // points have been spent.
        panel.BotonesConfirmacion.With(
            Buttons.Other("cancelar", panel.Cancelar),
            Buttons.Main("aceptar", panel.Aceptar)
        );
        return Editor(
            panel,
            Panels.Actions(back, panel.BotonAutoAsignar.WhenClicked(panel.OnAsignar), panel.BotonesConfirmacion)
        );
    }

    static Column Editor(SkillEditor panel, Row actions)
    {
        var pool = new Row(12)
            .On(Surfaces.Well)
            .Padded(16, 6)
            .With(Icons.Of(Icons.SkillPoint, 40), Text.Heading("habilidades_puntos").Growing(), panel.lbPuntos);
        // Places the very widgets that the panel updates, and binds both buttons to their own
        // line. Lower and Raise limit the step themselves, so a repeat of 10 with 3 points in the
        // pool moves 3.
        var rows = panel.Lines.Select(line =>
            Lists.Row(
                Icons.Of(line.Skill.Icon, 42),
                new Column(4, Alignment.Center).Growing().With(Text.Heading(line.Skill.Key, 16), line.Share),
                Repeating(line.Sub, step => panel.Lower(line, step)),
                line.Valor,
                Repeating(line.Add, step => panel.Raise(line, step))
            )
        );
        // Without sorting by name, the rows keep the order of the panel's lines.
        var list = new Grid(1, 6) { Lines = panel.Lines.Count, SortsByName = false }
            .Growing()
            .With(rows);
        return new Column(12).Growing().Having(panel).With(pool, list, actions.Tall(Metrics.Control));
    }

    /// <summary>
    /// A click moves one point, and the repeat moves as many as getCantidad gives at that moment.
    /// Send looks the component up on the button because an object initializer cannot refer to the
    /// object it is creating.
    /// </summary>
    static Button Repeating(Button button, Action<int> move) =>
        button
            .WhenClicked(() => move(1))
            .Having(new UIButtonAutoRepeat { Send = () => move(button.Get<UIButtonAutoRepeat>()!.getCantidad()) });
}
