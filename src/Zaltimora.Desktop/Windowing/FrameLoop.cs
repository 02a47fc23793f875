using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zaltimora.Desktop;

/// <summary>Runs a world in a window until either of them, or the system, asks to stop.</summary>
/// <param name="frameRate">In place of the rate that the game asks for; 0 is unlimited.</param>
sealed class FrameLoop(Window window, Speaker? speaker, World world, int? frameRate)
{
    readonly WindowInput input = new(window, world.InputFeed);
    readonly DrawList frame = new();
    readonly Stopwatch watch = Stopwatch.StartNew();
    volatile bool signalled;
    double due;

    bool ShouldStop => signalled || input.CloseRequested || world.QuitRequested;
    double Now => watch.Elapsed.TotalSeconds;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopGently);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopGently);
        var last = Now;
        for (input.Poll(); !ShouldStop; input.Poll())
        {
            if (window.IsMinimised)
            {
                SleepWhileMinimised();
                last = Now;
                continue;
            }

            var now = Now;
            world.DisplaySize = Vector2.Max(window.Size, Vector2.One);
            world.Step((float)(now - last));
            last = now;
            window.Present(frame.Fill());
            AwaitNextFrame();
        }
    }

    void StopGently(PosixSignalContext signal)
    {
        // A second signal ends a game that hangs.
        signal.Cancel = !signalled;
        signalled = true;
    }

    void SleepWhileMinimised()
    {
        world.SetPaused(true);
        speaker?.Pause();
        for (; window.IsMinimised && !ShouldStop; input.Poll())
            Thread.Sleep(100);
        speaker?.Resume();
        world.SetPaused(false);
    }

    void AwaitNextFrame()
    {
        if ((frameRate ?? world.FrameRate) is not (> 0 and var rate))
            return;

        // Polling while it waits catches clicks that are shorter than a frame. The clock is read once a nap, so that
        // a thread held up between two readings never asks for a nap of less than none.
        due = Math.Max(due + 1.0 / rate, Now);
        for (var left = due - Now; left > FramePacing.Slack; left = due - Now)
        {
            Thread.Sleep(FramePacing.Nap(left));
            input.Poll();
        }
    }
}
