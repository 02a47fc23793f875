namespace Zaltimora.Game.Core;

/// <summary>
/// Posts forms one at a time, in the order that they were asked for. Each request is reported exactly once, whatever
/// becomes of it, and none is tried again.
/// </summary>
public sealed class WebRequestManager : MonoSingleton<WebRequestManager>
{
    const float TimeoutSeconds = 30;
    const int NetworkChecks = 30;

    readonly Queue<WebRequest> queue = [];
    WebRequest? current;
    string lastResponse = "";

    public delegate void WebRequestCallback(WebRequestStatus status, string text, string error);

    public enum WebRequestStatus
    {
        UNDEFINED,
        DONE,
        ERROR,
        TIMEOUT,
    }

    /// <summary>The last form sent, with its credentials masked.</summary>
    public string LastRequest { get; private set; } = "";

    /// <summary>The last answer with its credentials masked, or why there was none.</summary>
    public string LastResponse => Credentials.Masked(lastResponse);

    /// <summary>Whether nothing is queued or under way.</summary>
    public bool IsIdle => current is null && queue.Count == 0;

    public void Request(string url, WebForm form, WebRequestCallback callback) =>
        queue.Enqueue(new(url, form, callback));

    /// <summary>Fails the requests that have not been sent; the one under way goes on.</summary>
    public void ClearRequests()
    {
        var dropped = queue.ToList();
        queue.Clear();
        foreach (var request in dropped)
            Log.Guard(() => request.Callback(WebRequestStatus.ERROR, "", "WebRequestManager: Cancelled"));
    }

    protected override void Init() => StartRoutine(SendLoop());

    Routine SendLoop()
    {
        while (true)
        {
            if (queue.TryDequeue(out current))
                yield return StartRoutine(Send(current));
            else
                yield return Wait.EndOfFrame;
        }
    }

    Routine Send(WebRequest request)
    {
        for (var check = 1; !Transfer.CanReach(request.Url); check++)
        {
            if (check == NetworkChecks)
            {
                Report(WebRequestStatus.ERROR, "", NetworkFailures.NoNetworkText);
                yield break;
            }
            yield return Wait.RealSeconds(1);
        }

        LastRequest = Credentials.Masked(request.Form);
        lastResponse = "";
        using var transfer = Transfer.Post(request.Url, request.Form);
        var sentAt = Time.RealNow;
        do yield return Wait.EndOfFrame;
        while (!transfer.IsDone && Time.RealNow - sentAt <= TimeoutSeconds);

        if (!transfer.IsDone)
            Report(WebRequestStatus.TIMEOUT, "", "WebRequestManager: Timeout");
        else if (transfer.Error is { } error)
            Report(WebRequestStatus.ERROR, "", error);
        else
            Report(WebRequestStatus.DONE, transfer.Text, "");

        void Report(WebRequestStatus status, string text, string error)
        {
            lastResponse = status switch
            {
                WebRequestStatus.DONE => text,
                WebRequestStatus.TIMEOUT => "TIMEOUT",
                _ => error,
            };
            request.Callback(status, text, error);
        }
    }

    sealed record WebRequest(string Url, WebForm Form, WebRequestCallback Callback);
}
