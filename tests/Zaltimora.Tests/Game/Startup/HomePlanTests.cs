/*
 * Tests the decisions behind the home screen without building the screen: which step an arrival
 * turns to, which notices follow, and when prompts, badges, mail and gifts react. The rules are
 * called with plain values, and most results are flattened into a string of words so that one
 * comparison covers both content and order. Where a rule depends on what went before, the test
 * plays the part of the screens and updates the state between calls.
 */
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Game.Startup;

public sealed class HomePlanTests
{
    // The game's steady clock, in seconds since it started.
    const double Now = 4_000;

    // Bonus: "waiting" came with the log-in, "due" is past its time, "later" is not. News: whether the run has seen it.
    [Theory]
    [InlineData("later", false, false, true, "news")]
    [InlineData("later", false, true, true, "spared")]
    [InlineData("later", true, true, true, "")]
    [InlineData("due", false, false, true, "bonus news")]
    [InlineData("waiting", true, false, true, "bonus")]
    [InlineData("later", true, false, false, "refresh")]
    [InlineData("now", true, false, false, "refresh")]
    public void An_arrival_turns_to_the_bonus_and_the_news_only_while_they_are_due(
        string bonus,
        bool newsSeen,
        bool justCreated,
        bool firstArrival,
        string plan
    )
    {
        // With Now at 4000, "due" is 3999 and opens the bonus, while "now" is exactly 4000 and
        // does not: the time must have passed. "waiting" leaves the next bonus three hours off, so
        // only PrimerDailyBonus can open it.
        var player = new Jugador
        {
            PrimerDailyBonus = bonus == "waiting" ? new() : null,
            SiguienteDailybonus = bonus switch
            {
                "due" => Now - 1,
                "now" => Now,
                _ => Now + 3 * 3600,
            },
            NoticiasPrimero = newsSeen,
            PrimerAccesoEjecucion = firstArrival,
        };

        var arrival = HomeArrival.Of(player, Now, justCreated);

        // The words are listed in a fixed order and only the true ones are kept, so an arrival
        // with nothing to do gives an empty string.
        var shown = new (bool, string)[]
        {
            (arrival.OpensDailyBonus, "bonus"),
            (arrival.News is HomeNews.Opens, "news"),
            (arrival.News is HomeNews.Spared, "spared"),
            (arrival.Refreshes, "refresh"),
        };
        Assert.Equal(plan, string.Join(' ', shown.Where(each => each.Item1).Select(each => each.Item2)));
    }

    [Fact]
    public void A_run_arrives_at_the_bonus_then_the_news_then_the_loft_and_refreshes_from_its_second_arrival_on()
    {
        var player = new Jugador { SiguienteDailybonus = Now - 5 };
        var seen = new List<string>();
        // Without the changes made in the cases, every arrival would get the same answer. The
        // bonus is due at 3995 and moves to 90400, then the news is marked as seen, then the first
        // loft clears PrimerAccesoEjecucion, and only the fourth arrival refreshes.
        for (var arrival = 0; arrival < 4; arrival++)
        {
            // What the bonus and news screens and the routine's last step leave behind them.
            switch (HomeArrival.Of(player, Now, justCreated: false))
            {
                // This case has to stand before the news, because on the first arrival both are
                // due.
                case { OpensDailyBonus: true }:
                    seen.Add("bonus");
                    player.SiguienteDailybonus = Now + 86_400;
                    break;
                case { News: HomeNews.Opens }:
                    seen.Add("news");
                    player.NoticiasPrimero = true;
                    break;
                case var loft:
                    seen.Add(loft.Refreshes ? "loft+refresh" : "loft");
                    player.PrimerAccesoEjecucion = false;
                    break;
            }
        }
        Assert.Equal("bonus news loft loft+refresh", string.Join(' ', seen));
    }

    // The facts: r = review asked before in the run, q = review requested, u = review address, d = review done,
    // a = account checked before in the run, i = account imported, s = skill points grew, b = banner.
    [Theory]
    [InlineData("", 1, "Interstitial")]
    [InlineData("rqu", 1, "take ReviewDialog Interstitial")]
    [InlineData("rqud", 1, "take Interstitial")]
    [InlineData("qu", 1, "Interstitial")]
    [InlineData("rq", 1, "Interstitial")]
    [InlineData("i", 1, "Interstitial AccountNotice")]
    [InlineData("ai", 1, "Interstitial")]
    [InlineData("s", 4, "Interstitial SkillPoints level4")]
    [InlineData("rquisb", 9, "take ReviewDialog Interstitial AccountNotice SkillPoints level4 banner")]
    public void What_the_home_shows_once_it_stands_comes_in_one_order(string facts, int level, string notices)
    {
        // Each letter switches on one fact. With "rqud" the finished review drops the dialog but
        // the request is still taken; with "rq" the missing address means that it is not even
        // taken.
        var plan = HomeNotices.Of(
            new(
                ReviewAskedBefore: facts.Contains('r'),
                ReviewRequested: facts.Contains('q'),
                HasReviewAddress: facts.Contains('u'),
                ReviewDone: facts.Contains('d'),
                AccountCheckedBefore: facts.Contains('a'),
                AccountImported: facts.Contains('i'),
                SkillPointsGrew: facts.Contains('s'),
                Level: level,
                BannerPromo: facts.Contains('b')
            )
        );

        // Only the notices in Shown prove their own order; "take", "level4" and "banner" get their
        // places from this chain. Flags that are off add empty strings, which are filtered out
        // below.
        var shown = plan
            .Shown.Select(notice => $"{notice}")
            .Prepend(plan.TakesReviewRequest ? "take" : "")
            .Append(plan.ReachedLevel4 ? "level4" : "")
            .Append(plan.ShowsBanner ? "banner" : "");
        Assert.Equal(notices, string.Join(' ', shown.Where(each => each != "")));
    }

    [Theory]
    [InlineData("0 0 3", "- - prompt")]
    [InlineData("2 2 1 1 3", "prompt - - - prompt")]
    [InlineData("5 6 6 0 4", "prompt prompt - - prompt")]
    public void The_skill_points_prompt_comes_once_and_again_only_for_more_points_than_last_time(
        string points,
        string prompts
    )
    {
        // One prompt object serves the whole row, since it remembers the last count. In "5 6 6 0
        // 4" the final 4 prompts although 6 was seen earlier: it is compared with the 0 just
        // before it, not with the highest count.
        var prompt = new SkillPointsPrompt();
        var shown = points.Split(' ').Select(each => prompt.Grew(int.Parse(each)) ? "prompt" : "-");
        Assert.Equal(prompts, string.Join(' ', shown));
    }

    /// <summary>
    /// Points in the resources are used when there are some, and a 0 there falls back to the
    /// skills.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3)]
    [InlineData(0, 7, 7)]
    [InlineData(0, 0, 0)]
    public void The_skill_points_are_the_resources_and_else_the_skills(int resources, int skills, int points)
    {
        var player = new Jugador { habilidades = new() { phabilidad = skills } };
        player.recursos.phabilidad = resources;
        Assert.Equal(points, SkillPointsPrompt.PointsOf(player));
    }

    [Fact]
    public void New_missions_open_by_themselves_four_times_on_an_installation_and_then_only_ring()
    {
        var opened = 0;
        var newMissions = 6;
        // Traced from 6 new missions: 6, 5, 4 and 3 open by themselves and raise opened to 4. The
        // badge then still shows 2, but no longer opens, and the loop breaks.
        var seen = new List<string>();
        // Opening a mission takes it from the new ones and looks at the button again, which may open the next.
        while (MissionsBadge.Of(newMissions, opened) is { ShowsNew: true } badge)
        {
            seen.Add($"{badge.Count}");
            if (!badge.OpensByItself)
                break;
            (opened, newMissions) = (opened + 1, newMissions - 1);
        }
        Assert.Equal("6 5 4 3 2", string.Join(' ', seen));
        Assert.Equal(4, opened);
        // With no new missions the badge neither shows nor opens, even when none has opened by
        // itself yet.
        Assert.False(MissionsBadge.Of(0, 0) is { ShowsNew: true } or { OpensByItself: true });
    }

    /// <summary>
    /// The count before picks the effect: a rise from 0 gives Messages, a rise from 1 gives
    /// NewMessages, and an equal or lower count stays Still.
    /// </summary>
    [Theory]
    [InlineData(0, 0, MailEffect.Still)]
    [InlineData(3, 1, MailEffect.Still)]
    [InlineData(2, 2, MailEffect.Still)]
    [InlineData(0, 4, MailEffect.Messages)]
    [InlineData(1, 4, MailEffect.NewMessages)]
    public void The_mail_icon_animates_only_for_more_unread_mail_than_before(
        int before,
        int after,
        MailEffect effect
    ) => Assert.Equal(effect, HomeDisplays.Mail(before, after));

    /// <summary>
    /// A null before means that no number is known yet, so even 0 gifts call for a layout.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true)]
    [InlineData(2, 2, false)]
    [InlineData(2, 1, true)]
    public void The_gift_boxes_are_laid_out_again_only_when_the_number_of_gifts_changed(
        int? before,
        int after,
        bool again
    ) => Assert.Equal(again, HomeDisplays.GiftsChanged(before, after));
}
