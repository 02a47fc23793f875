using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Zaltimora.Engine;

/// <summary>
/// One HTTP call, which a routine polls until <see cref="IsDone"/>. Nothing calls back from another thread.
/// Disposing drops a call that is still under way.
/// </summary>
public sealed class Transfer : IDisposable, IProgress<float>
{
    readonly CancellationTokenSource cancel = new();
    readonly Task<WebAnswer> answer;
    volatile float received;

    Transfer(string url, WebBody? body) =>
        answer = TryParseAddress(url, out var address)
            ? World.Service<ITransport>().Send(new(address, body), this, cancel.Token)
            : Task.FromException<WebAnswer>(new UriFormatException("Not an http or https address."));

    public bool IsDone => answer.IsCompleted;

    public bool Succeeded => IsDone && Error is null;

    /// <summary>Whether the server answered that it has nothing at that address.</summary>
    public bool IsMissing => answer.IsCompletedSuccessfully && answer.Result.Status == 404;

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1 : received;

    /// <summary>Why a finished transfer failed; null when it did not.</summary>
    public string? Error =>
        answer.Status switch
        {
            TaskStatus.Faulted => answer.Exception!.GetBaseException().Message,
            TaskStatus.Canceled => "The transfer was dropped.",
            TaskStatus.RanToCompletion when answer.Result.Status is < 200 or > 299 => $"HTTP {answer.Result.Status}",
            _ => null,
        };

    public byte[] Bytes => answer.IsCompletedSuccessfully ? answer.Result.Bytes : [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public static Transfer Get(string url) => new(url, null);

    public static Transfer Post(string url, WebForm form, params (string Name, string Value)[] headers) =>
        new(url, form.Encode() with { Headers = headers });

    /// <summary>False only for want of a network. A malformed address fails as a transfer, and at once.</summary>
    public static bool CanReach(string url) =>
        !TryParseAddress(url, out var address) || World.Service<ITransport>().CanReach(address);

    /// <summary>Accepts absolute http and https addresses, and nothing else.</summary>
    public static bool TryParseAddress(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>What a routine yields to wait for the end, but no longer than so many seconds.</summary>
    public Wait Within(float seconds)
    {
        var deadline = Time.RealNow + seconds;
        return Wait.Until(() => IsDone || Time.RealNow > deadline);
    }

    public void Dispose()
    {
        if (!IsDone)
            cancel.Cancel();
    }

    void IProgress<float>.Report(float value) => received = value;
}
