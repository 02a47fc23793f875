using System.Globalization;
using System.Net;
using System.Text;
using Zaltimora.Protocol;
using Zaltimora.Server;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Server;

/// <summary>A server on a manual clock, and one device that sends it real forms. A logged error fails the test.</summary>
public sealed class TestServer : IDisposable
{
    static readonly Uri Root = new("http://server.test");

    readonly string? folder;
    readonly List<string> errors = [];
    readonly Dictionary<string, string> tickets = [];
    (LoopbackHost Host, HttpClient Http, string Key)? wire;

    public TestServer(string? folder = null, Func<ServerOptions, ServerOptions>? settings = null)
    {
        this.folder = folder;
        Server = Start(settings);
    }

    public GameServer Server { get; private set; }
    public ManualClock Clock { get; } = new();
    public SharedSecrets Secrets { get; } = SharedSecrets.Draw();
    public string Device { get; set; } = "device-1";

    /// <summary>A server whose device already has a footballer.</summary>
    public static TestServer WithPlayer(Action<Player>? arrange = null)
    {
        var test = new TestServer();
        test.Server.SignUp(test.Device);
        test.Arrange(player => arrange?.Invoke(player));
        return test;
    }

    /// <summary>
    /// From now on the device's forms go over a socket to the server's loopback host, with the launch key, as the
    /// game's do.
    /// </summary>
    public TestServer OverHttp()
    {
        var key = LoopbackHost.NewKey();
        wire = (new LoopbackHost(Server, key), new HttpClient(new HttpClientHandler { UseProxy = false }), key);
        return this;
    }

    public void Arrange(Action<Player> change) => Server.Arrange(Device, change);

    public T Inspect<T>(Func<Player, T> read) => Server.Inspect(Device, read);

    /// <summary>
    /// Starts the server anew on the same saved games, with its settings changed as asked, after making a change to
    /// its files while it is stopped, if one is given: the running server keeps its file to itself.
    /// </summary>
    public void Restart(Func<ServerOptions, ServerOptions>? settings = null, Action? whileStopped = null)
    {
        var overHttp = wire is not null;
        CloseWire();
        Server.Dispose();
        whileStopped?.Invoke();
        Server = Start(settings);
        if (overHttp)
            OverHttp();
    }

    /// <summary>
    /// Sends "section/task" with the device's ticket, as the game does, and returns the envelope, whatever it says.
    /// The configuration goes without one, and its answer's ticket is the one sent from then on.
    /// </summary>
    public RespuestaBase Send(string operation, params (string Name, object Value)[] fields)
    {
        if (operation == "configuracion/getContenido")
        {
            var envelope = SendBare(operation, fields);
            if (envelope.error!.isOK())
                tickets[Device] = Json.Read<ConfigInicialCompleta>(envelope.respuesta!)!.ticket!;
            return envelope;
        }
        if (fields.Any(field => field.Name == "ticket"))
            return SendBare(operation, fields);
        return SendBare(operation, [.. fields, ("ticket", TicketOf(Device))]);
    }

    /// <summary>Sends "section/task" with only the fields given, and returns the envelope.</summary>
    public RespuestaBase SendBare(string operation, params (string Name, object Value)[] fields)
    {
        var name = operation.Split('/');
        var response = Post(
            GameServer.GamePath,
            [.. fields, ("deviceuid", Device), ("seccion", name[0]), ("task", name[1])]
        );
        Assert.Empty(errors);
        return Json.Read<RespuestaBase>(response.Text)!;
    }

    /// <summary>Sends an operation's record, as the game writes it, and returns the envelope.</summary>
    public RespuestaBase Send(Request request) =>
        Send(
            request.Info.Name,
            [.. request.Fields().Select(field => (field.Name, (object)FormValue.Write(field.Value)))]
        );

    /// <summary>Sends an operation's record that must succeed, and returns its answer as the game reads it.</summary>
    public T Ask<T>(Request<T> request)
    {
        var envelope = Send(request);
        Assert.True(envelope.error!.isOK(), $"{request.Info} was refused: {envelope.error.mensaje}");
        return Json.Read<T>(envelope.respuesta!)!;
    }

    /// <summary>The ticket of the device's current session, opening one if it has none.</summary>
    public string TicketOf(string device) =>
        tickets.TryGetValue(device, out var ticket) ? ticket : tickets[device] = Server.OpenSession(device);

    /// <summary>Sends an operation that must succeed, and returns its answer.</summary>
    public T Ask<T>(string operation, params (string Name, object Value)[] fields)
    {
        var envelope = Send(operation, fields);
        Assert.True(envelope.error!.isOK(), $"{operation} was refused: {envelope.error.mensaje}");
        return Json.Read<T>(envelope.respuesta!)!;
    }

    public ServerResponse Post(string path, params (string Name, object Value)[] fields)
    {
        var pairs = fields.Select(field =>
            $"{field.Name}={WebUtility.UrlEncode(Convert.ToString(field.Value, CultureInfo.InvariantCulture))}"
        );
        var body = Encoding.UTF8.GetBytes(string.Join('&', pairs));
        if (wire is not { } socket)
            return Server.Handle(new(new(Root, path), body));

        using var request = new HttpRequestMessage(HttpMethod.Post, socket.Host.MasterUrl + path)
        {
            Content = new ByteArrayContent(body),
        };
        request.Headers.Add(LoopbackHost.KeyHeader, socket.Key);
        using var answer = socket.Http.Send(request);
        return new(
            (int)answer.StatusCode,
            answer.Content.Headers.ContentType?.ToString() ?? "",
            answer.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult()
        );
    }

    /// <summary>The account page's address as the device's configuration gives it, with the device's pass.</summary>
    public string AccountPage()
    {
        var config = Ask<ConfigInicialCompleta>("configuracion/getContenido").status!.config!;
        return string.Format(CultureInfo.InvariantCulture, config.URL_ZNDACCOUNT_CREATE, "en");
    }

    public ServerResponse Get(string path) => Server.Handle(new(new(Root, path)));

    public void Dispose()
    {
        CloseWire();
        Server.Dispose();
        Assert.Empty(errors);
    }

    void CloseWire()
    {
        if (wire is not { } socket)
            return;
        socket.Http.Dispose();
        socket.Host.Dispose();
        wire = null;
    }

    GameServer Start(Func<ServerOptions, ServerOptions>? settings = null)
    {
        var options = new ServerOptions
        {
            Keys = Secrets,
            DataFolder = folder,
            Clock = Clock,
            Seed = 7,
            LogError = errors.Add,
        };
        return new(settings?.Invoke(options) ?? options);
    }
}
