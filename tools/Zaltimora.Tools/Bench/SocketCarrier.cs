using System.Diagnostics;
using Zaltimora.Server;

namespace Zaltimora.Tools;

/// <summary>Sends a driven game's calls to its server over a real socket, as the program does, and times the posts.</summary>
sealed class SocketCarrier : IDisposable
{
    readonly LoopbackHost host;
    readonly HttpTransport transport = new();
    readonly Action? afterEachPost;

    /// <param name="afterEachPost">Done once each post is answered, and not timed with it.</param>
    public SocketCarrier(GameDriver game, Action? afterEachPost = null)
    {
        host = new(game.Server);
        this.afterEachPost = afterEachPost;
        game.Network.Carrier = Carry;
    }

    public Timings Posts { get; set; } = new();

    public void Dispose()
    {
        transport.Dispose();
        host.Dispose();
    }

    ServerResponse Carry(ServerRequest request)
    {
        var body = request.Body is { } form ? new WebBody("application/x-www-form-urlencoded", form) : null;
        var call = new WebCall(new(host.MasterUrl + request.Address.PathAndQuery), body);
        var start = Stopwatch.GetTimestamp();
        var answer = transport.Send(call, new Progress<float>(), CancellationToken.None).Result;
        if (body is not null)
        {
            Posts.Add(Stopwatch.GetElapsedTime(start));
            afterEachPost?.Invoke();
        }
        return new(answer.Status, "", answer.Bytes);
    }
}
