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

    /// <summary>Posts that the server answers at once, touching no saved game: what the socket alone costs.</summary>
    public Timings BarePosts { get; } = new();

    /// <summary>Posts a form of a game request's size to an address that the server knows nothing of.</summary>
    public void TimeBare()
    {
        var call = new WebCall(
            new(host.MasterUrl + BarePath),
            new WebBody("application/x-www-form-urlencoded", BareForm)
        );
        var start = Stopwatch.GetTimestamp();
        var answer = transport.Send(call, new Progress<float>(), CancellationToken.None).Result;
        BarePosts.Add(Stopwatch.GetElapsedTime(start));
        if (answer.Status != 404)
            throw new InvalidOperationException($"The bare post was answered {answer.Status}.");
    }

    const string BarePath = "/nothing-here";
    static readonly byte[] BareForm = new byte[1024];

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
