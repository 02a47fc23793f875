/*
 * Builds the details screen for the rival, with his figure beside a panel of crest, names and
 * skills. The screen object is created first with its widgets, and those same instances are then
 * placed in the layout, so whatever is written to them later shows up here.
 */
using static Zaltimora.Game.Match.GUIDetallesJugador;

namespace Zaltimora.Game.Match;

/// <summary>The look of <see cref="GUIDetallesJugador"/>.</summary>
static class DetailsLayout
{
    /// <summary>
    /// Shared by the captions and the number cells; both must use it or the columns stop lining up.
    /// </summary>
    const float NumberWidth = 72;

    public static Widget Build()
    {
        var screen = new GUIDetallesJugador
        {
            EsJugador = false,
            Jugador = new(FootballerView.Guest(), new(88), Text.Title(), Text.Muted()),
            Habilidades =
            [
                .. MatchSkill.All.Select(skill => new SkillLine(
                    skill,
                    Meters.Bar(skill.Colour, 10),
                    Text.Number(),
                    Text.Number().Tinted(Palette.Go),
                    Text.Number(30).Tinted(skill.Colour)
                )),
            ],
        }.WithoutBars();

        var footballer = screen.Jugador;
        // The spacer fills the room above the icon and the skill's name, which leaves the captions
        // over the numbers.
        var captions = Lists.Header(
            Panels.Spacer(),
            Caption("finalreto_habilidades"),
            Caption("finalreto_bonus_club"),
            Caption("finalreto_total")
        );
        var panel = Panels.Side(
            new Row(16).With(footballer.Crest, Lists.TwoLines(footballer.Name, footballer.Team)),
            new Column(8).Growing().With(captions).With(screen.Habilidades.Select(Line)),
            Panels.Actions(Buttons.Back(screen.OnCerrar))
        );
        return Screen.Of(screen, Panels.Split(footballer.Figure, panel));
    }

    static Label Caption(string key) => Text.Overline(key).Wrapped().Centred().Wide(NumberWidth);

    /// <summary>
    /// Own, bonus and total must keep the order of the captions in Build.
    /// </summary>
    static Row Line(SkillLine line) =>
        Lists
            .Row(
                Icons.Of(line.Skill.Icon, 52),
                Lists.TwoLines(Text.Heading(line.Skill.Key), line.Bar.Spaced(top: 4)),
                line.Own.Centred().Wide(NumberWidth),
                line.Bonus.Centred().Wide(NumberWidth),
                line.Total.Centred().Wide(NumberWidth)
            )
            .Growing();
}
