/*
 * Checks the rules that turn a career's state into what a day shows and offers. DayPlan.Of is
 * judged by its flags, written out as words so that a whole plan fits in one row of test data. The
 * other tests cover the handing out of jobs, the wrapping of weekdays and the choice of rewards to
 * show. None of them needs a world, since the results follow from the arguments alone.
 */
using Zaltimora.Game.Career;
using Zaltimora.Protocol;
using static Zaltimora.Protocol.Carrera;

namespace Zaltimora.Tests.Game.Career;

public sealed class DayPlanTests
{
    // A match every third day: day 3 is a match day, day 2 the eve of one, day 4 the day after.
    [Theory]
    [InlineData(3, "", "", "match")]
    [InlineData(4, "", "", "yesterday-match free assigning do-job")]
    [InlineData(2, "AB", "", "free tomorrow-match jobs do-job locked-collect")]
    [InlineData(2, "ab", "", "free tomorrow-match jobs collect")]
    [InlineData(7, "aB", "ab", "jobs do-job locked-collect")]
    [InlineData(7, "", "ab", "assigning do-job")]
    public void A_day_shows_and_offers_what_its_state_calls_for(int day, string today, string yesterday, string plan)
    {
        var career = new Carrera
        {
            tiempos = new()
            {
                dia = day,
                semana = 1,
                diasentrepartidos = 3,
            },
            proximoenfrentamiento = new(),
            trabajosasignados = Jobs(today),
            trabajosasignadosprevios = Jobs(yesterday),
        };

        // The order of these pairs is the order of the words in the expected plans, so a new flag
        // has to be placed to match the rows above. "free" is left out on a match day, where an
        // empty yesterday would otherwise add it.
        var shown = DayPlan.Of(career) switch
        {
            var p => new (bool, string)[]
            {
                (p.YesterdayWasMatchDay, "yesterday-match"),
                (p.YesterdayWasFree && !p.IsMatchDay, "free"),
                (p.IsMatchDay, "match"),
                (p.TomorrowIsMatchDay, "tomorrow-match"),
                (p.IsAssigning, "assigning"),
                (p.ShowsJobs, "jobs"),
                (p.CanDoJob, "do-job"),
                (p.CanCollect, "collect"),
                (p.ShowsLockedCollect, "locked-collect"),
            },
        };
        Assert.Equal(plan, string.Join(' ', shown.Where(each => each.Item1).Select(each => each.Item2)));

        // A capital is a job still to do, a small letter one done.
        static List<TrabajoCarreraAsignado> Jobs(string jobs) =>
            [.. jobs.Select(job => new TrabajoCarreraAsignado { terminado = char.IsLower(job) })];
    }

    /// <summary>
    /// The rotation has four jobs, so a count of 5 starts again with the first. Zero and negative
    /// counts give an empty day, and 20 is cut to eight, two full rounds.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(-2, "")]
    [InlineData(3, "entrenar jackpot medios")]
    [InlineData(5, "entrenar jackpot medios equipo entrenar")]
    [InlineData(20, "entrenar jackpot medios equipo entrenar jackpot medios equipo")]
    public void A_day_is_assigned_the_rotation_round_and_round_and_no_more_than_it_holds(int count, string jobs) =>
        Assert.Equal(jobs, string.Join(' ', DayPlan.Assignment(count).Select(job => job.tipo)));

    /// <summary>
    /// Weekdays run from 1 to 7 and wrap at both ends: 0 becomes 7 and 8 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 1)]
    [InlineData(7, 7)]
    [InlineData(8, 1)]
    public void A_day_before_the_first_is_the_last_of_the_week_and_one_after_the_last_the_first(int day, int week) =>
        Assert.Equal(week, DayPlan.DayOfWeek(day));

    [Fact]
    public void Only_a_reward_that_came_and_was_not_shown_is_flown_in_and_the_total_is_of_the_shown_ones()
    {
        // The four jobs are one already shown, one waiting, one without a reward and one waiting
        // beyond the visible rows.
        var career = new Carrera
        {
            trabajosasignados =
            [
                new()
                {
                    recompensa = new() { creditos = 50 },
                    recompensaProcesada = true,
                },
                new()
                {
                    recompensa = new() { creditos = 30 },
                    recompensaProcesada = false,
                },
                new() { recompensa = null, recompensaProcesada = false },
                new()
                {
                    recompensa = new() { creditos = 9 },
                    recompensaProcesada = false,
                },
            ],
        };

        // Of the two waiting rewards, the one at index 3 falls outside the three rows. The index
        // is the place in the whole list, not among the waiting ones.
        Assert.Equal([1], DayPlan.Unshown(career, rows: 3).Select(job => job.Index));
        // The waiting 30 and 9 stay out of the total until they have been shown.
        Assert.Equal(50, DayPlan.ShownTotal(career).creditos);
    }
}
