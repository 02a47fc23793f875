/*
 * Feeds one side's list of scorers to a pager that reuses its rows. Show stores the match and the
 * team colour, and the pager then asks back through GetTotalElements and FillElementForIndex,
 * which read those fields. Each row is configured in full whenever it is filled, so nothing of its
 * previous entry remains.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>Lists the footballers who have made one side's points.</summary>
public sealed class WorldCupMatchPlayersController : UIInfiniteDataSource
{
    /// <summary>
    /// Starts as an empty match, so that a question from the pager before the first Show does not
    /// meet null.
    /// </summary>
    WorldCupMatch match = new();
    Colour rankingColor;

    public required UIInfinitePageController PageController { get; init; }
    public required WorldCupMatch.RankingType RankingType { get; init; }

    public void Show(WorldCupMatch shown, Colour colour)
    {
        (match, rankingColor, PageController.DataSource) = (shown, colour, this);
        // A side without entries hides its whole list.
        Node.Active = match.GetRankingLength(RankingType) > 0;
        // A new match may have fewer pages than the last: page 2 of a list that now has 2 fails
        // the test, as 2 >= 2, and goes back to page 0.
        if (PageController.PageNumber >= PageController.GetTotalPages())
            PageController.GotoPage(0, anim: false);
        PageController.Refresh();
    }

    public override int GetTotalElements(UIInfinitePageController controller) => match.GetRankingLength(RankingType);

    public override void FillElementForIndex(UIInfinitePageController controller, Widget element, int index)
    {
        // An index without an entry leaves the row as it was.
        if (match.GetRankingEntry(RankingType, index) is { } entry)
            ((WorldCupMatchPlayerRow)element).Configure(
                entry,
                index,
                entry.UserIdStr == Config.Account.idusuario,
                rankingColor
            );
    }
}

/// <summary>A footballer's level, name and points in a match.</summary>
public sealed class WorldCupMatchPlayerRow : Row
{
    readonly Widget spColored = new Widget().Sized(4, 22).On(Surfaces.Slanted(Colour.White));
    readonly Label playerLevel = Text.Caption().Centred().Wide(20);
    readonly Label playerName = Text.Body(size: 16).Growing();
    /// <summary>
    /// Gold is only the starting tint: Configure swaps the colours of name and points on the
    /// player's own row.
    /// </summary>
    readonly Label playerPoints = Text.Number(18).RightAligned().Tinted(Palette.Gold);

    public WorldCupMatchPlayerRow() => this.Padded(10, 0).With(spColored, playerLevel, playerName, playerPoints);

    /// <param name="position">The row's place in the list, from 0: the rows take turns with two grounds.</param>
    public void Configure(WorldCupMatch.RankingEntry entry, int position, bool isPlayer, Colour color)
    {
        (playerName.Text, playerLevel.Text, playerPoints.Text) = (entry.Name, entry.LevelStr, entry.PointsStr);
        (spColored.Colour, Surface) = (
            color,
            isPlayer ? Surfaces.OwnRow
            : position % 2 == 0 ? Surfaces.Glass
            : Surfaces.OtherGlass
        );
        (playerName.Colour, playerPoints.Colour) = isPlayer
            ? (Palette.Gold, Palette.Text)
            : (Palette.Text, Palette.Gold);
    }
}
