/*
 * Start runs a routine on a component of the world and steps it, so that a request reaches
 * Line.Send, which records the call with an open task. Answer completes the newest task and steps
 * again to let the receiver run, while Pass moves time on for waits and time-outs.
 */
using System.Text;
using Zaltimora.Game.Core;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Core;

/// <summary>A world with the request layer in it, whose every HTTP call waits for the test to answer it by hand.</summary>
sealed class ScriptedNetwork : IDisposable
{
    public const string Endpoint = "http://game.test/play";
    public const string Cdn = "http://content.test";

    /// <summary>
    /// Set only when no folder was handed in. A folder from outside stays with its owner and
    /// outlives this object.
    /// </summary>
    readonly TempFolder? ownFolder;
    readonly BareWorld world;
    readonly Component caller;

    public ScriptedNetwork(TempFolder? folder = null)
    {
        Folder = folder ?? (ownFolder = new());
        world = new(Folder.Path);
        world.World.Provide<ITransport>(new Line(this)).Provide(new SharedSecrets("key", "sig1", "sig2"));
        caller = Scenes.Add(new Node()).Attach(new Caller());
        PlatformInfo.SystemLanguage = "English";
        ComunRed.BaseURL = Endpoint;
    }

    public TempFolder Folder { get; }
    public bool Online { get; set; } = true;
    public List<(WebCall Call, TaskCompletionSource<WebAnswer> Answer)> Calls { get; } = [];
    /// <summary>
    /// Needs at least one recorded call, and one with a body.
    /// </summary>
    public string LastBody => Encoding.UTF8.GetString(Calls[^1].Call.Body!.Bytes);

    public RoutineHandle Start(Routine routine)
    {
        var handle = caller.StartRoutine(routine);
        Step();
        return handle;
    }

    public void Answer(string text, int status = 200) => Answer(Encoding.UTF8.GetBytes(text), status);

    public void Answer(byte[] bytes, int status = 200)
    {
        // Only the newest call can be answered this way, and only once: SetResult throws on a
        // finished task.
        Calls[^1].Answer.SetResult(new(status, bytes));
        Step();
    }

    public void Step() => world.Step(3);

    public void Pass(float seconds) => world.Pass(seconds);

    /// <summary>Gives the errors logged so far, which then no longer fail the test.</summary>
    public List<string> TakeErrors()
    {
        var errors = world
            .Entries.Where(entry => entry.Level >= LogLevel.Error)
            .Select(entry => entry.Message)
            .ToList();
        // Drops entries below error level as well.
        world.Entries.Clear();
        return errors;
    }

    public void Dispose()
    {
        // The world goes first, because it was built on the folder's path.
        world.Dispose();
        ownFolder?.Dispose();
    }

    sealed class Line(ScriptedNetwork net) : ITransport
    {
        public bool CanReach(Uri address) => net.Online;

        /// <summary>
        /// Ignores the cancel token, so a call the client has given up on can still get a late
        /// answer.
        /// </summary>
        public Task<WebAnswer> Send(WebCall call, IProgress<float> progress, CancellationToken cancel)
        {
            net.Calls.Add((call, new()));
            return net.Calls[^1].Answer.Task;
        }
    }

    sealed class Caller : Component;
}
