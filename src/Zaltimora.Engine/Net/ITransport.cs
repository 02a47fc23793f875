namespace Zaltimora.Engine;

/// <summary>Carries HTTP calls. The desktop plugs in sockets, and tests a server in memory.</summary>
public interface ITransport
{
    /// <summary>Whether there is a network that could lead to the address.</summary>
    bool CanReach(Uri address);

    /// <summary>
    /// Sends a call and gives the whole answer. The task may be complete at once, or never, like a lost answer.
    /// A broken connection is an <see cref="HttpRequestException"/> or an <see cref="IOException"/>.
    /// </summary>
    Task<WebAnswer> Send(WebCall call, IProgress<float> progress, CancellationToken cancel);
}

/// <summary>A POST when it has a body, else a GET.</summary>
public sealed record WebCall(Uri Address, WebBody? Body = null);

/// <summary>The bytes of a POST, and how they are encoded.</summary>
public sealed record WebBody(string ContentType, byte[] Bytes)
{
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];
}

/// <summary>An HTTP status and the bytes that came with it.</summary>
public sealed record WebAnswer(int Status, byte[] Bytes);
