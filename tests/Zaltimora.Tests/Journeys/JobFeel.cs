/*
 * Measures whether the training and interview jobs can be played at human speed, by simulating
 * players with reaction times and errors drawn from seeded generators. Juggle and Interview each
 * open a job, step the game until enough rounds are over or a limit of game time is reached, and
 * return what happened for the theories to judge. The two ring tests run similar loops with fixed
 * timing, to check the cue itself. Each loop handles the end-of-round panel first, then plans a
 * click, and then either clicks or steps the game on.
 */
using Xunit.Abstractions;
using Zaltimora.Game.Core;
using Zaltimora.Game.Minigames;
using static Zaltimora.Protocol.Carrera;

namespace Zaltimora.Tests.Journeys;

/// <summary>Plays the jobs the way a person with a mouse would: late by a reaction, and off by a little each time.</summary>
public sealed class JobFeel(ITestOutputHelper output)
{
    public enum Juggler
    {
        /// <summary>Clicks a reaction after the ring under the ball lights up.</summary>
        WatchesTheRing,

        /// <summary>Has learnt the rhythm, and clicks when he reckons it is time.</summary>
        Practised,

        /// <summary>Clicks again and again while the ball is up.</summary>
        Eager,
    }

    [Theory]
    [InlineData(Juggler.WatchesTheRing, 0.1f)]
    [InlineData(Juggler.Practised, 0.1f)]
    [InlineData(Juggler.Practised, 0.05f)]
    [InlineData(Juggler.Eager, 0f)]
    public void A_new_player_keeps_the_ball_up_for_several_touches(Juggler juggler, float error)
    {
        // The reaction is drawn between 0.25 and 0.35 seconds. The fixed seed repeats the same
        // draws, so a change in the result comes from the game and not from luck. The average over
        // the rounds is judged, so one bad round may be made up for by others.
        var rounds = Juggle(juggler, error, 0.25f, 0.35f, seed: 7);
        output.WriteLine($"{juggler} ±{error}: {string.Join(", ", rounds)}");
        Assert.True(rounds.Average() >= 6, $"touches per round: {string.Join(", ", rounds)}");
    }

    /// <summary>
    /// The ring is the one cue to click, so it lights once as the ball comes down, and stays lit while one touch's moment
    /// runs into the next: going dark between them would tell a player to wait for a click that would have met the ball.
    /// </summary>
    [Fact]
    public void The_ring_lights_once_for_each_fall()
    {
        using var game = new GameDriver().OpenJob(
            TiposTrabajo.entrenar,
            arrange: player =>
            {
                // Each new round costs energy, so the player gets enough to go on through all the
                // rounds that the loop may need.
                player.Skills.energia = 300;
                player.Energy.Add(300);
            }
        );
        var job = (GUIMinijuegoEntrenamiento)game.ReachJob();
        var drill = job.Minijuego;
        var centre = Canvas.Extent * Canvas.Scale / 2;
        game.Click(job.PanelTutorial.btnEmpezar);
        var lightings = new List<int>();
        // lit holds the cue as it was one pass earlier, times counts how often it has lit in the
        // present fall, and end is 300 seconds of game time away, so the loop cannot run for ever.
        var (lit, times, end) = (false, 0, Time.Now + 300);
        float? clickAt = null;
        while (lightings.Count < 40 && Time.Now < end)
        {
            if (job.PanelPost.Node.Active && job.IsAsking)
            {
                game.Click(job.PanelPost.btnJugar);
                continue;
            }

            var falling = drill.GameState == ControlMinijuegoEntrenamiento.State.IN_AIR && drill.Balon.SpeedIn(0) < 0;
            // On the ground the kick-off is planned once; ??= keeps later passes from putting it
            // off. When a fall is over its count goes into the list. During a fall, each change
            // from dark to lit adds one, but the first alone plans a click, so a second lighting
            // is counted and not acted on.
            if (drill.GameState == ControlMinijuegoEntrenamiento.State.IN_GROUND && drill.Balon.EnSuelo)
                clickAt ??= Time.Now + 0.3f;
            else if (!falling && times > 0)
                (lightings, times) = ([.. lightings, times], 0);
            else if (falling && drill.IsCueLit && !lit && ++times == 1)
                clickAt = Time.Now + 0.3f;
            lit = drill.IsCueLit;

            // Comparing a null clickAt gives false, so without a planned click the game just
            // steps.
            if (clickAt <= Time.Now)
            {
                game.ClickAt(centre);
                clickAt = null;
            }
            else
                game.Step();
        }

        // Without enough falls the check below would prove little, or nothing at all on an empty
        // list.
        Assert.True(lightings.Count >= 20, $"only {lightings.Count} falls");
        Assert.All(lightings, count => Assert.Equal(1, count));
    }

    /// <summary>The ring and the click agree: a click at the very first moment of the gold meets the ball, as the how-to says.</summary>
    [Fact]
    public void A_click_as_soon_as_the_ring_turns_gold_meets_the_ball()
    {
        using var game = new GameDriver().OpenJob(
            TiposTrabajo.entrenar,
            arrange: player =>
            {
                player.Skills.energia = 300;
                player.Energy.Add(300);
            }
        );
        var job = (GUIMinijuegoEntrenamiento)game.ReachJob();
        var drill = job.Minijuego;
        var centre = Canvas.Extent * Canvas.Scale / 2;
        game.Click(job.PanelTutorial.btnEmpezar);
        var (clicks, met, end, wasLit) = (0, 0, Time.Now + 300, false);
        while (clicks < 30 && Time.Now < end)
        {
            if (job.PanelPost.Node.Active && job.IsAsking)
            {
                game.Click(job.PanelPost.btnJugar);
                continue;
            }

            // Both values are read before any click, because the click changes them: touches is
            // the mark to compare with, and isLit becomes the next pass's wasLit.
            var touches = drill.TotalToques;
            var isLit = drill.IsCueLit;
            if (drill.GameState == ControlMinijuegoEntrenamiento.State.IN_GROUND && drill.Balon.EnSuelo)
                game.ClickAt(centre);
            else if (isLit && !wasLit)
            {
                game.ClickAt(centre);
                clicks++;
                // The touch need not come in the frame of the click, so it gets up to 60 steps to
                // show in the count. A click that meets nothing adds to clicks and not to met, and
                // the final comparison fails.
                for (var frame = 0; frame < 60 && drill.TotalToques == touches; frame++)
                    game.Step();
                met += drill.TotalToques > touches ? 1 : 0;
            }
            else
                game.Step();
            wasLit = isLit;
        }

        Assert.True(clicks >= 20, $"only {clicks} clicks");
        Assert.Equal(clicks, met);
    }

    /// <summary>
    /// Plays up to five rounds, or 400 seconds, as the given juggler and returns the touches of
    /// each finished round. slowest and fastest bound the reaction in seconds; error is the most by
    /// which a planned click strays either way.
    /// </summary>
    List<int> Juggle(Juggler juggler, float error, float slowest, float fastest, int seed)
    {
        var hand = new Random(seed);
        using var game = new GameDriver().OpenJob(TiposTrabajo.entrenar);
        var job = (GUIMinijuegoEntrenamiento)game.ReachJob();
        var drill = job.Minijuego;
        var centre = Canvas.Extent * Canvas.Scale / 2;
        var rounds = new List<int>();
        game.Click(job.PanelTutorial.btnEmpezar);
        float? clickAt = null;
        var widths = new List<float>();
        var (noticed, lastEager, end) = (false, 0f, Time.Now + 400);
        while (rounds.Count < 5 && Time.Now < end)
        {
            if (job.PanelPost.Node.Active && job.IsAsking)
            {
                // TotalToques counts the present round, so it must be read before the click that
                // starts the next.
                rounds.Add(drill.TotalToques);
                game.Click(job.PanelPost.btnJugar);
                continue;
            }

            var fallingToHim =
                drill.GameState == ControlMinijuegoEntrenamiento.State.IN_AIR && drill.Balon.SpeedIn(0) < 0;
            // noticed allows one planned click per fall and is cleared once the ball no longer
            // falls. The watcher adds reaction and error: 0.30 - 0.05 clicks 0.25 seconds after
            // the cue. The practised one aims at the middle of the window, so 0.2 to 0.4 gives 0.3
            // plus his error; the pattern fails on null, so he waits until there is a window. The
            // eager one clicks at once whenever more than 0.12 seconds have passed since his last
            // try.
            if (drill.GameState == ControlMinijuegoEntrenamiento.State.IN_GROUND && drill.Balon.EnSuelo)
                clickAt ??= Time.Now + Draw(slowest, fastest);
            else if (!fallingToHim)
                noticed = false;
            else if (!noticed && juggler == Juggler.WatchesTheRing && drill.IsCueLit)
                (noticed, clickAt) = (true, Time.Now + Draw(slowest, fastest) + Draw(-error, error));
            else if (!noticed && juggler == Juggler.Practised && Window(drill) is var (from, to))
            {
                (noticed, clickAt) = (true, Time.Now + (from + to) / 2 + Draw(-error, error));
                // Only the practised juggler asks for the window, so the widths are gathered and
                // reported for him alone.
                widths.Add(to - from);
            }
            else if (juggler == Juggler.Eager && Time.Now - lastEager > 0.12f)
                (lastEager, clickAt) = (Time.Now, Time.Now);

            if (clickAt <= Time.Now)
            {
                game.ClickAt(centre);
                clickAt = null;
            }
            else
                game.Step();
        }

        if (widths.Count > 0)
            output.WriteLine($"window {widths.Average():0.000} s, {widths.Min():0.000} to {widths.Max():0.000}");
        return rounds;

        float Draw(float from, float to) => from + (float)hand.NextDouble() * (to - from);
    }

    /// <summary>From how many seconds from now to how many a click would meet the ball, if it will.</summary>
    static (float From, float To)? Window(ControlMinijuegoEntrenamiento drill)
    {
        // Tries 240 moments, 1/120 of a second apart, which looks just under two seconds ahead.
        // The first and last that would meet the ball are returned, so a gap between them would
        // not show; with none the result is null.
        const float Step = 1 / 120f;
        var times = Enumerable.Range(0, 240).Select(i => i * Step).Where(drill.IsTimeToTouchIn).ToList();
        return times.Count == 0 ? null : (times[0], times[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_press_lasts_its_time_for_one_who_pays_attention_and_not_for_one_who_does_nothing(bool attentive)
    {
        var plays = Interview(attentive, seed: 11);
        output.WriteLine(
            $"attentive {attentive}: " + string.Join(", ", plays.Select(p => $"{p.Seconds:0.0} s, {p.Lives} lives"))
        );
        // Attention must leave lives in each play. Doing nothing must lose them all in under 15
        // seconds, which shows that the job does ask something of the player.
        if (attentive)
            Assert.All(plays, play => Assert.True(play.Lives > 0, $"lost after {play.Seconds:0.0} s"));
        else
            Assert.All(plays, play => Assert.True(play.Lives == 0 && play.Seconds < 15, $"{play.Seconds:0.0} s"));
    }

    /// <summary>
    /// Each question takes him a reaction to notice and a moment more to reach with the mouse, one at a time, the one
    /// that runs out first; he leaves the hearts alone.
    /// </summary>
    List<(float Seconds, int Lives)> Interview(bool attentive, int seed)
    {
        var hand = new Random(seed);
        using var game = new GameDriver().OpenJob(TiposTrabajo.medios);
        var job = (GUIMinijuegoMedios)game.ReachJob();
        var plays = new List<(float, int)>();
        game.Click(job.PanelTutorial.btnEmpezar);
        // Holds for each bubble the age at which he notices it, not the time at which it appeared.
        var seen = new Dictionary<BehaviourBocadillo, float>();
        (BehaviourBocadillo Bubble, float At)? reaching = null;
        float? started = null;
        var end = Time.Now + 400;
        while (plays.Count < 4 && Time.Now < end)
        {
            if (job.IsAsking && job.PanelPost.Node.Active)
            {
                // The time runs from the click on btnPlay. It is stored before the replay click,
                // and started is cleared so that the next play is timed afresh.
                plays.Add((Time.Now - started!.Value, job.vidas));
                (started, reaching) = (null, null);
                game.Click(job.PanelPost.btnJugar);
                continue;
            }

            if (started is null && game.CanClick(job.btnPlay))
            {
                game.Click(job.btnPlay);
                started = Time.Now;
                continue;
            }

            var bubbles = job.goRaizBocadillos.FindAll<BehaviourBocadillo>();
            // TryAdd keeps a bubble's first delay, but Draw runs for each bubble on every pass.
            // The random sequence therefore depends on how many passes the loop makes.
            foreach (var bubble in bubbles)
                seen.TryAdd(bubble, Draw(0.25f, 0.35f));
            if (attentive && reaching is null)
            {
                // Of the noticed bubbles with a positive valor, he takes the one with least time
                // left: 5 seconds long at age 3 comes before 4 seconds long at age 1. With none to
                // choose from, MinBy gives null.
                var next = bubbles
                    .Where(bubble => bubble.valor > 0 && bubble.Age >= seen[bubble])
                    .MinBy(bubble => bubble.duracion - bubble.Age);
                if (next is not null)
                    reaching = (next, Time.Now + Draw(0.45f, 0.75f));
            }

            if (reaching is { } aim && aim.At <= Time.Now)
            {
                // Cleared before the check, so that he turns to another bubble even when this one
                // ran out while he was reaching for it.
                reaching = null;
                if (aim.Bubble.IsAlive && game.CanClick(aim.Bubble.Widget))
                {
                    game.ClickAt(aim.Bubble.Widget.PixelAt());
                    continue;
                }
            }

            game.Step();
        }

        return plays;

        float Draw(float from, float to) => from + (float)hand.NextDouble() * (to - from);
    }
}
