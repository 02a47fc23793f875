/*
 * Steps one routine through its waits. Advance runs the steps until one blocks, and ResumeIfDue
 * calls it again once the stored wait is over. An end, a throw and a stop all finish in Stop,
 * which disposes the steps.
 */
namespace Zaltimora.Engine;

/// <summary>A started routine.</summary>
public sealed class RoutineHandle
{
    readonly Routine steps;
    Wait wait;
    long waitingSince;
    double due;
    bool stepping;
    /// <summary>
    /// Only a shortcut to go on sooner: a waiter that another has replaced here still finds the
    /// child done through IsBlocked.
    /// </summary>
    RoutineHandle? waiter;

    internal RoutineHandle(Routine steps, string? name) => (this.steps, Name) = (steps, name);

    /// <summary>Whether it has finished, thrown or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal string? Name { get; }

    /// <summary>Ends the routine. One that waits for it goes on in its next turn.</summary>
    public void Stop()
    {
        IsDone = true;
        // A routine that stops itself is still inside MoveNext, so Advance calls Stop again to
        // dispose it after the step.
        if (!stepping)
            Log.Guard(steps.Dispose);
    }

    internal void ResumeIfDue(FrameClock clock, bool endOfFrame)
    {
        if (IsDone || stepping || endOfFrame != (wait.Kind == WaitKind.EndOfFrame))
            return;
        var isDue = wait.Kind switch
        {
            WaitKind.Frame => clock.Frame > waitingSince,
            WaitKind.Seconds => clock.Frame > waitingSince && clock.Now >= due,
            WaitKind.RealSeconds => clock.Frame > waitingSince && clock.RealNow >= due,
            _ => true,
        };
        // Routine and Until waits count as due here, since RunToNextWait tests them through
        // IsBlocked before it steps.
        if (isDue)
            Advance(clock);
    }

    internal void Advance(FrameClock clock)
    {
        var finished = false;
        stepping = true;
        try
        {
            finished = RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            IsDone = true;
        }
        stepping = false;

        if (!finished && !IsDone)
            return;
        Stop();
        waiter?.ResumeIfDue(clock, endOfFrame: false);
    }

    bool RunToNextWait(FrameClock clock)
    {
        // Frame lengths are floats; without this slack a wait of a whole number of frames could take one more.
        const double Slack = 1e-5;

        while (!IsDone && !IsBlocked())
        {
            if (!steps.MoveNext())
                return true;
            wait = steps.Current;
            waitingSince = clock.Frame;
            // Half a second from 10 is due at 10.49999.
            due = (wait.Kind == WaitKind.RealSeconds ? clock.RealNow : clock.Now) + wait.Duration - Slack;
            if (wait.Subject is RoutineHandle child)
                child.waiter = this;
            // Waits with a subject loop back to IsBlocked, so a finished child or a true condition
            // costs no frame.
            if (wait.Subject is null)
                break;
        }
        return false;
    }

    bool IsBlocked() =>
        wait.Subject switch
        {
            RoutineHandle child => !child.IsDone,
            Func<bool> condition => !condition(),
            _ => false,
        };
}
