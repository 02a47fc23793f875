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

/// <summary>A posted form, under its "seccion/task", and the operation of that name if there is one.</summary>
public sealed record SentForm(string Name, OperationInfo? Operation, IReadOnlyDictionary<string, string> Fields)
{
    public bool Is<TRequest>()
        where TRequest : Request => Operation?.Name == OperationInfo.Of<TRequest>().Name;
}

/// <summary>Takes the game's calls, as the very bytes that would cross a socket, straight to a server.</summary>
public sealed class MemoryNetwork(Func<GameServer> server) : ITransport
{
    public const string MasterUrl = "http://127.0.0.1";

    readonly List<(string Target, bool IsPicture, Mishap Mishap)> planned = [];
    readonly List<(SentForm Form, ServerResponse Response)> answers = [];

    /// <summary>Every form that the game has posted, oldest first.</summary>
    public List<SentForm> Sent { get; } = [];

    /// <summary>Which of the last few requests the server refused, and why.</summary>
    public string LastRefusal =>
        answers
            .Where(answer => answer.Response.Status == 200)
            .Select(answer => (answer.Form.Name, Json.Read<RespuestaBase>(answer.Response.Text)?.error))
            .Where(answer => answer.error?.isOK() == false)
            .Select(answer => $"{answer.Name}: {answer.error!.mensaje}")
            .LastOrDefault("");

    /// <summary>While set, every connection is refused.</summary>
    public bool IsDown { get; set; }

    /// <summary>Another way to the server, such as a real socket.</summary>
    public Func<ServerRequest, ServerResponse>? Carrier { get; set; }

    /// <summary>Sees each form before the server does, and may spoil it.</summary>
    public Func<SentForm, Mishap?>? Saboteur { get; set; }

    /// <summary>Raised when the server has dealt with a form, whatever becomes of its answer.</summary>
    public event Action<SentForm>? Served;

    /// <summary>Spoils the next call of an operation.</summary>
    public void Spoil<TRequest>(Mishap mishap)
        where TRequest : Request => Spoil(OperationInfo.Of<TRequest>(), mishap);

    public void Spoil(OperationInfo operation, Mishap mishap) => planned.Add((operation.Name, false, mishap));

    /// <summary>Spoils the next download of a picture or bundle whose address holds the text.</summary>
    public void SpoilDownload(string address, Mishap mishap) => planned.Add((address, true, mishap));

    public int Count<TRequest>()
        where TRequest : Request => Count(OperationInfo.Of<TRequest>());

    public int Count(OperationInfo operation) => Sent.Count(form => form.Name == operation.Name);

    public SentForm Last<TRequest>()
        where TRequest : Request => Last(OperationInfo.Of<TRequest>());

    public SentForm Last(OperationInfo operation) => Sent.Last(form => form.Name == operation.Name);

    public bool CanReach(Uri address) => true;

    public Task<WebAnswer> Send(WebCall call, IProgress<float> progress, CancellationToken cancel)
    {
        var form = call.Body is null ? null : Record(call.Body);
        var index = planned.FindIndex(plan =>
            form is null
                ? plan.IsPicture && call.Address.AbsolutePath.Contains(plan.Target)
                : !plan.IsPicture && form.Name == plan.Target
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
        var name = $"{pairs["seccion"]}/{pairs["task"]}";
        Sent.Add(new(name, OperationInfo.Find(name), fields));
        return Sent[^1];
    }
}
