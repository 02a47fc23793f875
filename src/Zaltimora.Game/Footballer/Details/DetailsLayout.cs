/*
 * Builds the widget tree of the details screen and wires its controllers to the labels they fill.
 * Build creates the screen, the club panel, the summary and a skills controller, then lays their
 * labels out as one row per skill: own value, club bonus, total. It computes no figures itself;
 * the controllers write them into the shared labels later.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The look of <see cref="GUIDetallesJugador"/>: one table of own points, club bonus and their sum.</summary>
public static class DetailsLayout
{
    /// <summary>
    /// Captions and figures share this width, which keeps each heading over its column.
    /// </summary>
    const float NumberWidth = 72;

    /// <param name="own">Whether it shows the player; otherwise the current rival.</param>
    /// <param name="back">The screen that closing returns to, when it is not the end of a challenge.</param>
    public static Widget Build(bool own, string back = ScreenNames.GUIFinalReto)
    {
        // The same own flag goes to the screen, the club panel and the skills controller; if they
        // differed, one footballer's title would stand over another's figures.
        var screen = new GUIDetallesJugador
        {
            EsJugador = own,
            ReturnScreen = back,
            Jugador = FootballerView.Guest(),
            LabelTituloVentana = Text.Title(),
        }.WithoutBars();
        // resumenHabilidades is left unset, so this panel writes only the bonuses and leaves the
        // totals alone.
        var club = new PanelMejorasEquipoController
        {
            EsJugador = own,
            lbEquipoActual = Text.Muted(),
            escEquipo = new(88),
            Bonuses = Skill.All.ToDictionary(skill => skill, _ => Number(20, Palette.Go)),
        };
        // Its labels are placed in the last column and in the footer, while the skills controller
        // gets the object itself.
        var summary = new ResumenHabilidades
        {
            widgets = Skill.All.ToDictionary(skill => skill, skill => Number(30, skill.Colour)),
            lblSuma = Number(30, Palette.Gold),
        };
        var skills = ReadOnlySkills(own, summary);

        var captions = Lists.Header(
            Panels.Spacer(),
            Caption("finalreto_habilidades"),
            Caption("finalreto_bonus_club"),
            Caption("finalreto_total")
        );
        // Bonuses, summary.widgets and Lines all come from Skill.All, so the lookups by line.Skill
        // find their labels. Building any of them from a shorter list would make this throw.
        var rows = skills.Lines.Select(line =>
            Lists
                .Row(
                    Icons.Of(line.Skill.Icon, 52),
                    Lists.TwoLines(Text.Heading(line.Skill.Key), line.Share.Spaced(top: 4)),
                    line.Valor,
                    club.Bonuses[line.Skill],
                    summary.widgets[line.Skill]
                )
                .Growing()
        );
        var panel = Panels.Side(
            new Row(16).With(club.escEquipo, Lists.TwoLines(screen.LabelTituloVentana, club.lbEquipoActual)),
            new Column(8).Growing().With(captions).With(rows),
            Panels.Actions(
                Buttons.Back(screen.OnCerrar),
                Text.Overline("habilidades_total"),
                summary.lblSuma.Spaced(right: 16)
            )
        );
        // The three controllers are not widgets in the layout, so they are attached to the panel
        // here.
        return Screen.Of(screen, Panels.Split(screen.Jugador, panel.Having(club, summary, skills)));
    }

    // Its buttons are never placed, so nothing can be spent here.
    static PanelHabilidadesController ReadOnlySkills(bool own, ResumenHabilidades summary) =>
        new()
        {
            EsJugador = own,
            resumenHabilidades = summary,
            Lines =
            [
                .. Skill.All.Select(skill => new WidgetHabilidad(
                    skill,
                    Number(20, Palette.Text),
                    Meters.Bar(skill.Colour, 10),
                    Buttons.Round("plus", null),
                    Buttons.Round("minus", null)
                )),
            ],
            lbPuntos = Text.Number(),
            BotonesConfirmacion = new(),
            BotonAutoAsignar = new(),
        };

    static Label Number(float size, Colour colour) => Text.Number(size).Centred().Wide(NumberWidth).Tinted(colour);

    static Label Caption(string key) => Text.Overline(key).Wrapped().Centred().Wide(NumberWidth);
}
