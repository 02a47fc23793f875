namespace Zaltimora.Game.Platform;

/// <summary>The two windows of the games service's stand-in.</summary>
static class GamesServiceWindows
{
    const float Width = 912;

    /// <summary>
    /// Indexed by the grade less one, so grade 1 takes the first colour and grade 3 the last; a
    /// fourth grade would need a fourth colour here.
    /// </summary>
    static readonly Colour[] GradeColours = [Colour.Hex(0xd98a4e), Colour.Hex(0xc9d6ea), Palette.Gold];

    public static Widget Achievements(LocalGamesService service, Action close)
    {
        var unlocked = Achievement.All.Count(service.IsUnlocked);
        var list = Lists.Scrolling(columns: 2);
        // GroupBy keeps the order of Achievement.All within each family, and Card relies on that
        // order to find the next grade.
        list.Items.With(Achievement.All.GroupBy(each => each.Family).Select(grades => Card(service, [.. grades])));

        return Window(
            "juegos_logros",
            "juegos_local_logros",
            close,
            new Row(16)
                .Spaced(right: 24)
                .With(
                    Icons.Of("icon-trophy"),
                    Progress(unlocked, Achievement.All.Count, Palette.Gold, 12).Growing(),
                    Text.Number().Saying($"{unlocked} / {Achievement.All.Count}")
                ),
            list.Tall(364)
        );
    }

    public static Widget Leaderboards(LocalGamesService service, Action close)
    {
        // The player's row is marked by Entry.IsPlayer and not by this name, so it still stands
        // out when there is no account.
        var player = Config.Cuenta?.nombreusuario ?? "";
        return Window(
            "juegos_clasificaciones",
            "juegos_local_clasificaciones",
            close,
            new Grid(columns: Leaderboard.All.Count, gap: 16) { SortsByName = false }.With(
                Leaderboard.All.Select(board => Table(board, board.Rank(player, service.BestScore(board.Id))))
            )
        );
    }

    static Column Window(string titleKey, string noticeKey, Action close, params IEnumerable<Widget?> content) =>
        Panels.Popup(Text.Title(titleKey), Width, [.. content, StandInWindow.Notice(noticeKey), Buttons.Close(close)]);

    static Row Card(LocalGamesService service, List<Achievement> grades)
    {
        // The first locked grade in list order, or null once the family is complete. With grades 1
        // and 2 unlocked and 3 locked, the card describes grade 3; with all three unlocked, it
        // falls back to the last one.
        var next = grades.Find(grade => !service.IsUnlocked(grade));
        var shown = next ?? grades[^1];
        var icon = Icons.Of(shown.Icon);
        if (!service.IsUnlocked(grades[0]))
            icon.Tinted(Colour.White.WithAlpha(0.4f));

        return Lists
            .Row(
                Icons.OnDisc(icon, 64),
                new Column(2, Alignment.Center)
                    .Growing()
                    .With(
                        new Row(2)
                            .With(Text.Heading(shown.Family, 18).Growing())
                            .With(grades.Select(grade => Star(grade, service.IsUnlocked(grade)))),
                        Text.Muted(size: 16).Saying(shown.Description),
                        next is { Steps: > 1 } ? Counter(service.StepsDone(next), next.Steps) : null
                    )
            )
            .Tall(88)
            .On(next is null ? Surfaces.ChosenCard : Surfaces.Row);
    }

    /// <summary>
    /// A grade of 0 has no colour of its own and takes the last one through ^1; a locked star
    /// ignores its grade.
    /// </summary>
    static Picture Star(Achievement grade, bool unlocked) =>
        Icons.Glyph("star", 20).Tinted(unlocked ? GradeColours[grade.Grade > 0 ? grade.Grade - 1 : ^1] : Palette.Line);

    static Row Counter(int done, int steps) =>
        new Row(8).With(Progress(done, steps, Palette.Go, 8).Growing(), Text.Caption().Saying($"{done} / {steps}"));

    static Bar Progress(int done, int total, Colour colour, float height)
    {
        var bar = Meters.Bar(colour, height);
        // The cast has to come before the division: 3 / 12 in whole numbers would give 0 instead
        // of 0.25.
        bar.Value = (float)done / total;
        return bar;
    }

    /// <summary>
    /// The entries must arrive ranked, as a row's place is only its position counted from 1. Ties
    /// get separate places: with 340 on leaderboard_balon_de_oro the player is 3 and Brennick 4.
    /// </summary>
    [BuildsNames(ContentKind.Text, "{leaderboard_balon_de_oro|leaderboard_world_champion|ranking_fama}_unidad")]
    static Column Table(Leaderboard board, IEnumerable<Leaderboard.Entry> entries) =>
        new Column(6)
            .With(
                new Row(12)
                    .Spaced(bottom: 6)
                    .With(
                        Icons.Of(board.Icon, 48),
                        Lists.TwoLines(Text.Heading(board.Id), Text.Caption($"{board.Id}_unidad"))
                    )
            )
            .With(entries.Select((entry, i) => Line(i + 1, entry)));

    [BuildsNames(ContentKind.Picture, "medal-{1..3}")]
    static Row Line(int place, Leaderboard.Entry entry) =>
        Lists
            .Row(
                place <= 3
                    ? Icons.Of($"medal-{place}", 28)
                    : Text.Number(18).Tinted(Palette.Muted).Centred().Wide(28).Saying($"{place}"),
                Text.Body().Saying(entry.Name.ToUpperInvariant()).Growing(),
                Text.Number(18).Saying(entry.Score is { } score ? I18N.Number(score) : "–")
            )
            .On(entry.IsPlayer ? Surfaces.OwnRow : Surfaces.Row);
}
