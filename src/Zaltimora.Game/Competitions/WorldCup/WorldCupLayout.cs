/*
 * Builds the World Cup scene: a stadium with an orbiting camera, and over it the hidden match
 * stage, the menu, the hub, the roster and the event screens. Build makes the stadium, camera and
 * stage first because several of those layouts take them as arguments. Menu creates its own screen
 * object, and the two cards it gets from Card send their clicks to that object's methods.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The scene "WorldCup", in the greatest stadium, and its menu.</summary>
static class WorldCupLayout
{
    /// <summary>
    /// Each entry is joined to "flag-" to name a picture, so "brazil" shows "flag-brazil". The
    /// tournament card shows them in the order written here, since its grid has SortsByName off.
    /// </summary>
    static readonly string[] Flags =
    [
        "brazil",
        "france",
        "argentina",
        "spain",
        "england",
        "germany",
        "japan",
        "italy",
        "mexico",
        "morocco",
        "usa",
        "portugal",
    ];

    public static Node Build()
    {
        var stadium = new Node("Stadium").Having(new CargadorEstadioRetos { Tipo = TipoEstadio.Primera });
        // Kept in a variable because the hub and the match events both receive this same camera.
        var camera = stadium.Add(StadiumBackdrop.Camera().Having(StadiumBackdrop.Orbit(stadium), new CamaraAnclable()));
        var plays = PlayStage.Build(new Character(), new Character());
        return Scene
            .WithBars(
                EOpcionesBarraMenu.WorldCup,
                ScreenNames.GUIWorldCup,
                stadium,
                plays.Node.Hidden(),
                Menu(),
                WorldCupHubLayout.Build(stadium, camera),
                RosterLayout.Build(),
                PlayEventLayout.Build(plays, camera)
            )
            .WithoutBackdrop();
    }

    /// <summary>A prize before turning rays.</summary>
    public static Widget Shining(Widget prize, float size) =>
        new Widget()
            .Sized(size)
            .With(
                Icons
                    .Of("effect-rays", size * 1.7f)
                    .Floating(Anchor.Center)
                    .Tinted(Palette.Gold.WithAlpha(0.6f))
                    .Spinning(40),
                prize.Sized(size)
            );

    /// <summary>
    /// The flag names are put together at run time, so the pattern spells out what they can be.
    /// Every entry of Flags is among them, and a country added there needs to be here too.
    /// </summary>
    [BuildsNames(
        ContentKind.Picture,
        "flag-{argentina|australia|belgium|brazil|cameroon|canada|chile|colombia|croatia|denmark|egypt|england|france|germany|ghana|greece|ireland|italy|japan|mexico|morocco|netherlands|nigeria|norway|peru|poland|portugal|scotland|senegal|south-korea|spain|sweden|switzerland|turkey|uruguay|usa}"
    )]
    static Widget Menu()
    {
        // The order of the two initialisers matters: Keep hands out levelText while LevelNotice is
        // being built, and only then can LevelNoticeText take it.
        var screen = new GUIWorldCup
        {
            LevelNotice = new Row(8, Alignment.Center)
                .On(Surfaces.Pill(Palette.Gold.WithAlpha(0.16f)))
                .Padded(12, 6)
                .With(
                    Icons.Glyph("lock", 18).Tinted(Palette.Gold),
                    Text.Strong(size: 16).Tinted(Palette.Gold).Wrapped().Growing().Keep(out var levelText)
                ),
            LevelNoticeText = levelText,
        }.AsMenu();
        var emblem = new Column(8, Alignment.Center).With(
            Shining(new Picture("trophy-world"), 320),
            Panels.Ribbon(Text.Title("menu_mundial"), Palette.Gold).Wide(320),
            new Widget().Sized(300, 32).On(Surfaces.Glass).With(Text.Strong("worldcup_lema").Centred())
        );
        // Needs the finished screen, because the first card holds its LevelNotice inside and both
        // cards call its methods when clicked.
        var cards = new Column(16, Alignment.Center)
            .Wide(440)
            .With(
                Card(
                        "worldcup_torneo",
                        "icon-globe",
                        Palette.Go,
                        new Column(12).With(
                            new Grid(6, 10) { SortsByName = false }.With(
                                Flags.Select(country => new Picture($"flag-{country}").Tall(40))
                            ),
                            screen.LevelNotice
                        )
                    )
                    .WhenClicked(screen.GoWorldCupMatch),
                Card("worldcup_mi_seleccion", "icon-team", Palette.Line, null).WhenClicked(screen.GoMySelection)
            );
        return Screen.Of(screen, new Row(56, Alignment.Center).With(emblem.Wide(400), cards));
    }

    /// <summary>
    /// One key gives both texts: "worldcup_torneo" is the heading and "worldcup_torneo_detalle" the
    /// muted line under it. The accent colours the border and the arrow's pill, and an accent of
    /// Palette.Go turns the arrow itself to Ink instead of Text. A null in more stands for a card
    /// with nothing below its first row.
    /// </summary>
    [BuildsNames(ContentKind.Text, "worldcup_{mi_seleccion|torneo}_detalle")]
    static Button Card(string key, string icon, Colour accent, Widget? more) =>
        new Button(new(Surfaces.Panel with { Border = accent, BorderWidth = 2 }, Palette.Text)).With(
            new Column(16)
                .Padded(20)
                .With(
                    new Row(16).With(
                        Icons.Of(icon, 80),
                        Lists.TwoLines(Text.Heading(key, 26), Text.Muted($"{key}_detalle", 16).Wrapped()),
                        new Widget()
                            .Sized(40)
                            .On(Surfaces.Pill(accent))
                            .With(Icons.Glyph("right", 22).Tinted(accent == Palette.Go ? Palette.Ink : Palette.Text))
                    ),
                    more
                )
        );
}
