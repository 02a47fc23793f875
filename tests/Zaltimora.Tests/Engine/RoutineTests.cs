/*
 * Checks how routines start, wait, stop and fail. A bare Runner component hosts them, and the
 * tests compare a counter after a known number of steps. A routine runs up to its first wait as
 * soon as it is started, so Count stands one ahead of the steps taken.
 */
namespace Zaltimora.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    readonly BareWorld world = new();
    readonly Runner runner = new();
    int count;

    public RoutineTests() => Scenes.Add(new Node().Having(runner));

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_routine_outlives_its_disabled_component_but_not_its_deactivated_node()
    {
        runner.Enabled = false;
        runner.StartRoutine(Count());
        world.Step(2);
        // One count at the start and one for each of the two steps, though the component is
        // disabled throughout.
        Assert.Equal(3, count);

        runner.Node.Active = false;
        // Deactivating ended the routine for good, so activating the node again doesn't bring it
        // back.
        runner.Node.Active = true;
        world.Step(2);
        Assert.Equal(3, count);
    }

    /// <summary>
    /// Stopping the parent leaves the child running, so its 1 arrives without the parent's 10.
    /// </summary>
    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 1)]
    public void A_finishing_child_resumes_its_parent_in_the_same_frame_unless_that_was_stopped(bool stop, int expected)
    {
        runner.StartRoutine(Parent(), nameof(Parent));
        if (stop)
            runner.StopRoutine(nameof(Parent));
        world.Pass(0.08f);
        Assert.Equal(0, count);
        // The step in which the child's 0.1 s run out. Parent and child must both finish in it, as
        // 11 shows.
        world.Step();
        Assert.Equal(expected, count);

        Routine Parent()
        {
            yield return runner.StartRoutine(Child());
            count += 10;
        }

        Routine Child()
        {
            yield return Wait.Seconds(0.1f);
            count++;
        }
    }

    [Fact]
    public void Game_time_stands_still_at_a_scale_of_naught_and_the_wall_clock_goes_on()
    {
        var (game, wall) = (0, 0);
        runner.StartRoutine(Tick(() => Wait.Seconds(0.1f), () => game++));
        runner.StartRoutine(Tick(() => Wait.RealSeconds(0.1f), () => wall++));
        Time.Scale = 0;
        world.Pass(1);
        // One real second holds ten waits of 0.1 s, while game time, with a delta of 0, completes
        // none. The next half second adds five to each.
        Assert.Equal((0, 10, 0f), (game, wall, Time.Delta));

        Time.Scale = 1;
        world.Pass(0.5f);
        Assert.Equal((5, 15), (game, wall));

        static Routine Tick(Func<Wait> wait, Action count)
        {
            while (true)
            {
                // Asks for a new wait each round, which is why a function is passed and not a
                // single Wait.
                yield return wait();
                count();
            }
        }
    }

    [Fact]
    public void A_routine_may_restart_itself()
    {
        runner.StartRoutine(Loop(), nameof(Loop));
        world.Step(4);
        Assert.Equal(4, count);

        Routine Loop()
        {
            yield return Wait.Frame;
            count++;
            // Called from inside the routine it replaces. The old run ends at its next yield and
            // never adds its 100, while the new one counts in the next step.
            runner.RestartRoutine(Loop(), nameof(Loop));
            yield return Wait.Frame;
            count += 100;
        }
    }

    [Fact]
    public void One_that_throws_is_logged_and_the_frame_goes_on()
    {
        // Started ahead of the counting routine, so the throw would cut that one off if it ended
        // the frame. The wait before it makes it throw within a step and not in StartRoutine.
        runner.StartRoutine(Throw());
        runner.StartRoutine(Count());
        world.Step(2);

        Assert.Equal(3, count);
        // RemoveAll returns how many it removed, so this checks for exactly one logged exception
        // and takes it out of the entries.
        Assert.Equal(1, world.Entries.RemoveAll(entry => entry.Level == LogLevel.Exception));

        static Routine Throw()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException();
        }
    }

    Routine Count()
    {
        for (; ; )
        {
            count++;
            yield return Wait.Frame;
        }
    }

    sealed class Runner : Component;
}
