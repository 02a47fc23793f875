using System.Runtime.CompilerServices;

namespace Zaltimora.Game.Core;

/// <summary>Hears the status of every envelope, before anything in it is applied.</summary>
public delegate void StatusCallback(int open, ServerStatusCode status, ErrorRedBase error);

/// <summary>Receives an operation's result and its answer as JSON text.</summary>
public delegate void CallbackDatosRed(ErrorRedBase error, string? datos);

/// <summary>Receives an operation's result and its answer, which is absent after a failure.</summary>
public delegate void CallbackGen<T>(ErrorRedBase error, T? respuesta);

/// <summary>The request layer: where the server is, what every form begins with, and what the last answers left.</summary>
public static partial class ComunRed
{
    public const string urlPage = "/index.php";

    const string DefaultAddress = "http://127.0.0.1:8080";

    public static StatusCallback? ServerStatusCallback
    {
        get => State.StatusHook;
        set => State.StatusHook = value;
    }

    /// <summary>Whether the last answer said that the missions have changed.</summary>
    public static bool flgMisionesCompletadas
    {
        get => State.MissionsChanged;
        set => State.MissionsChanged = value;
    }

    /// <summary>How many seconds the master server has to answer.</summary>
    public static float TimeoutPeticiones
    {
        get => State.MasterTimeout;
        set => State.MasterTimeout = value;
    }

    /// <summary>Fields for the next form alone.</summary>
    public static Dictionary<string, string>? ParametrosExtra
    {
        get => State.ExtraFields;
        set => State.ExtraFields = value;
    }

    /// <summary>The game server's complete endpoint, once it is known.</summary>
    public static string BaseURL
    {
        get => State.Endpoint;
        set => State.Endpoint = value;
    }

    public static string ServerURL => string.IsNullOrEmpty(BaseURL) ? DefaultAddress + urlPage : BaseURL;

    /// <summary>Written as the master server's base address, and read as its endpoint.</summary>
    public static string MasterURL
    {
        get => (string.IsNullOrEmpty(State.Master) ? DefaultAddress : State.Master.TrimEnd('/')) + urlPage;
        set => State.Master = value;
    }

    static Link State => World.State<Link>();

    public static string Md5Sum(string text) => Signatures.Md5Sum(text);

    /// <summary>
    /// The form of an operation, with its own fields. Absent ones are left out, and bytes go as a picture. The form
    /// goes with its record, so that whoever sends it knows what it does.
    /// </summary>
    public static WebForm Form(Request request)
    {
        var operation = request.Info;
        var form = GenerarPeticionBase().Add("seccion", operation.Section).Add("task", operation.Task);
        foreach (var (name, value) in request.Fields())
        {
            if (value is byte[] png)
                form.AddFile(name, png, $"{name}.png", "image/png");
            else
                form.Add(name, FormValue.Write(value));
        }
        State.Records.AddOrUpdate(form, request);
        return form;
    }

    public static WebForm GenerarPeticionBase()
    {
        var form = new WebForm();
        if (UtilidadesRedRegistro.TicketActual is { Length: > 0 } ticket)
            form.Add("ticket", ticket);
        form.Add("deviceuid", PlatformInfo.DeviceUUID)
            .Add("version", KORF_Settings.Instance.GetVersionString(cache: true))
            .Add("franquicia", KORF_Settings.Instance.Franquicia)
            .Add("tlast", GetTimeSinceLastRequest());

        foreach (var (name, value) in ParametrosExtra ?? [])
            form.Add(name, value);
        ParametrosExtra = null;
        return form;
    }

    /// <summary>Downloads one picture outside the cache. The callback always comes, with null after any failure.</summary>
    public static Routine GetImagen(string url, Action<Texture?> cb)
    {
        if (!Transfer.CanReach(url) && ServerStatusCallback is { } hook)
        {
            hook(0, ServerStatusCode.DISCONNECTED, NetworkFailures.NoNetwork());
            cb(null);
            yield break;
        }

        using var transfer = Transfer.Get(url);
        yield return transfer.Within(ImageManager.TimeoutSeconds);
        cb(transfer.Succeeded ? Texture.Decode(url, transfer.Bytes) : null);
    }

    static long GetTimeSinceLastRequest()
    {
        var (before, now) = (State.LastRequestTime, PlatformInfo.UnixTime);
        State.LastRequestTime = now;
        return now - before ?? 0;
    }

    sealed partial class Link
    {
        public StatusCallback? StatusHook;
        public bool MissionsChanged;
        public float MasterTimeout = 60;
        public Dictionary<string, string>? ExtraFields;
        public string Endpoint = "";
        public string Master = "";
        public long? LastRequestTime;

        /// <summary>The record that each form still in use was made of.</summary>
        public readonly ConditionalWeakTable<WebForm, Request> Records = [];
    }
}
