using System.Text;
using System.Web;

namespace Zaltimora.Driver;

/// <summary>What can happen to a call on its way.</summary>
public enum Mishap
{
    /// <summary>The connection breaks before the server hears the call.</summary>
    RequestLost,

    /// <summary>The server carries the call out, and the connection breaks before the answer.</summary>
    AnswerLost,

    /// <summary>The server carries the call out, and no answer ever comes.</summary>
    TimedOut,
    HttpError,

    /// <summary>The server carries the call out, and the answer arrives unreadable.</summary>
    Garbage,
}

/// <summary>A posted form, under its "seccion/task".</summary>
public sealed record SentForm(string Operation, IReadOnlyDictionary<string, string> Fields);

/// <summary>Takes the game's calls, as the very bytes that would cross a socket, straight to a server.</summary>
public sealed class MemoryNetwork(Func<GameServer> server) : ITransport
{
    public const string MasterUrl = "http://127.0.0.1";

    readonly List<(string Operation, Mishap Mishap)> planned = [];
    readonly List<(SentForm Form, ServerResponse Response)> answers = [];

    /// <summary>Every form that the game has posted, oldest first.</summary>
    public List<SentForm> Sent { get; } = [];

    /// <summary>Which of the last few requests the server refused, and why.</summary>
    public string LastRefusal =>
        answers
            .Where(answer => answer.Response.Status == 200)
            .Select(answer => (answer.Form.Operation, Json.Read<RespuestaBase>(answer.Response.Text)?.error))
            .Where(answer => answer.error?.isOK() == false)
            .Select(answer => $"{answer.Operation}: {answer.error!.mensaje}")
            .LastOrDefault("");

    /// <summary>While set, every connection is refused.</summary>
    public bool IsDown { get; set; }

    /// <summary>Another way to the server, such as a real socket.</summary>
    public Func<ServerRequest, ServerResponse>? Carrier { get; set; }

    /// <summary>Sees each form before the server does, and may spoil it.</summary>
    public Func<SentForm, Mishap?>? Saboteur { get; set; }

    /// <summary>Raised when the server has dealt with a form, whatever becomes of its answer.</summary>
    public event Action<SentForm>? Served;

    /// <summary>Spoils the next call of an operation ("tienda/getPacks"), or of a picture whose address holds the text.</summary>
    public void Spoil(string operation, Mishap mishap) => planned.Add((operation, mishap));

    public int Count(string operation) => Sent.Count(form => form.Operation == operation);

    public SentForm Last(string operation) => Sent.Last(form => form.Operation == operation);

    public bool CanReach(Uri address) => true;

    public Task<WebAnswer> Send(WebCall call, IProgress<float> progress, CancellationToken cancel)
    {
        var form = call.Body is null ? null : Record(call.Body);
        var index = planned.FindIndex(plan =>
            form is null ? call.Address.AbsolutePath.Contains(plan.Operation) : form.Operation == plan.Operation
        );
        Mishap? mishap = index >= 0 ? planned[index].Mishap : null;
        if (index >= 0)
            planned.RemoveAt(index);
        else if (form is not null)
            mishap = Saboteur?.Invoke(form);

        if (IsDown || mishap == Mishap.RequestLost)
            return Broken();
        if (mishap == Mishap.HttpError)
            return Task.FromResult(new WebAnswer(502, []));

        var response = (Carrier ?? server().Handle)(new(call.Address, call.Body?.Bytes));
        if (form is not null)
        {
            answers.Add((form, response));
            if (answers.Count > 5)
                answers.RemoveAt(0);
            Served?.Invoke(form);
        }
        return mishap switch
        {
            Mishap.AnswerLost => Broken(),
            Mishap.TimedOut => new TaskCompletionSource<WebAnswer>().Task,
            Mishap.Garbage => Task.FromResult(new WebAnswer(200, "<html>{\"status\":"u8.ToArray())),
            _ => Task.FromResult(new WebAnswer(response.Status, response.Body)),
        };

        static Task<WebAnswer> Broken() => Task.FromException<WebAnswer>(new IOException("The connection broke."));
    }

    SentForm Record(WebBody body)
    {
        var pairs = HttpUtility.ParseQueryString(Encoding.UTF8.GetString(body.Bytes));
        var fields = pairs.AllKeys.OfType<string>().ToDictionary(key => key, key => pairs[key]!);
        Sent.Add(new($"{pairs["seccion"]}/{pairs["task"]}", fields));
        return Sent[^1];
    }
}
