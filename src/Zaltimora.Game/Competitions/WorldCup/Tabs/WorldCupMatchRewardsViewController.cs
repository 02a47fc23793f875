/*
 * Draws one row for each prize category of the season. UpdateStatus rebuilds the table when the
 * status brings a different rewards array, and leaves it alone otherwise. Each new
 * WorldCupPrizeCategoryRow is added to the grid and then configured once, choosing its heading and
 * picture by category type and adding a box for each kind of prize it can show.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The season's prize table. It only shows; prizes are collected on the match tab.</summary>
public sealed class WorldCupMatchRewardsViewController : WorldCupTab
{
    SeasonRewardContainer[]? _rewards;

    public required ScrollView RewardTable { get; init; }

    protected override void UpdateStatus(WorldCupStatus status)
    {
        // Compares the arrays by reference, so a status that still holds the same array costs no
        // rebuild.
        if (_rewards == status.rewards)
            return;
        _rewards = status.rewards;
        // Rows are made anew and not reused, because Configure adds children: a second call on the
        // same row would add a second set of boxes.
        RewardTable.Items.DestroyChildren();
        ((Grid)RewardTable.Items).Lines = _rewards.Length;
        foreach (var (index, category) in _rewards.Index())
            RewardTable
                .Items.Add(new WorldCupPrizeCategoryRow().Named($"RewardTable_{index:D4}"))
                .Configure(category, index);
    }
}

/// <summary>What is won for a range of places, or for an honour.</summary>
public sealed class WorldCupPrizeCategoryRow : Row
{
    /// <summary>
    /// Runs parallel to SeparatorColors: grade is limited by the length of Cups but indexes both,
    /// so they must keep the same length.
    /// </summary>
    static readonly string[] Cups = ["trophy-world", "trophy-silver", "trophy-bronze", "medal-star"];
    static readonly Colour[] SeparatorColors = [Palette.Gold, Palette.Text, Palette.Attack, Palette.Sky];

    [BuildsNames(ContentKind.Text, "premios_worldcup_{1_a_1|2_a_3|4_a_10|11_a_32}")]
    public void Configure(SeasonRewardContainer category, int index)
    {
        // Rows past the third share the last entry: index 5 gives grade 3, the star medal and the
        // sky separator.
        var grade = Math.Min(index, Cups.Length - 1);
        // The heading key is built from the range, so places 2 to 3 give premios_worldcup_2_a_3,
        // one of the names listed in the attribute. The grade's cup is used for places alone;
        // honours have pictures of their own.
        var (key, picture) = category.type switch
        {
            SeasonRewardCategory.SeasonPlace => ($"premios_worldcup_{category.from}_a_{category.to}", Cups[grade]),
            SeasonRewardCategory.GoldenBall => ("premios_worldcup_goldenball", "golden-ball"),
            SeasonRewardCategory.RevelationTeam => ("premios_worldcup_revelacion", "ico_ascenso"),
            _ => ("premios_worldcup", "icon-gift"),
        };
        MinHeight = 56;
        this.Padded(12, 0)
            .On(Surfaces.Card)
            .With(
                new Widget().Sized(5, 40).On(Surfaces.Slanted(SeparatorColors[grade])),
                Icons.Of(picture, 52),
                Text.Heading(key).Growing()
            );
        // A kind of prize has one box, and a later prize of that kind takes the place of an earlier one.
        var boxes = category.rewards.GroupBy(prize => prize.tipo).Select(kind => kind.Last());
        foreach (var prize in boxes.OrderByDescending(prize => prize.tipo))
        {
            // An Item without extra data falls through to IconOf, which has no icon for it, so it
            // gets no box.
            if (prize is { tipo: SeasonRewardType.Item, extra: { } item })
            {
                var remote = new Picture().Attach(new UIRemoteTexture());
                Add(Box(remote.Texture, Text.Strong(size: 14).Wrapped().Saying(item.nombre)));
                remote.LoadTexture(Config.CDN, prize.imagen);
            }
            else if (IconOf(prize.tipo) is { } icon)
            {
                Add(Box(new Picture(icon), Text.Number(18).Saying($"+{I18N.Number(prize.cantidad)}")));
            }
        }
    }

    static Row Box(Picture icon, Label label) =>
        new Row(6).Sized(116, 48).Padded(8, 0).On(Surfaces.Well).With(icon.Sized(34), label.Growing());

    /// <summary>
    /// Null means that the type has no box in the row.
    /// </summary>
    static string? IconOf(SeasonRewardType type) =>
        type switch
        {
            SeasonRewardType.Shields => Icons.Shield,
            SeasonRewardType.Cash => Icons.Cash,
            SeasonRewardType.XP => Icons.Fame,
            SeasonRewardType.SkillPoints => Icons.SkillPoint,
            _ => null,
        };
}
