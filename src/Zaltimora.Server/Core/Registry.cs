namespace Zaltimora.Server;

/// <summary>
/// The table of everything that the server does. It is filled once in a process, by the areas, and only read after.
/// </summary>
public sealed class Registry
{
    readonly Dictionary<string, Func<Visit, Form, object?>> operations = [];
    readonly Dictionary<string, Func<Visit, Form, ServerResponse>> pages = [];
    readonly Dictionary<string, Func<byte[]>> files = [];
    readonly Dictionary<Type, List<Delegate>> hooks = [];

    internal Registry(IEnumerable<Action<Registry>> areas)
    {
        foreach (var register in areas)
            register(this);
    }

    /// <summary>An operation, named "section/task", for a player who has a footballer.</summary>
    public void Operation(string name, Func<Player, Form, object?> answer) =>
        OpenOperation(name, (visit, form) => answer(visit.RequirePlayer(), form));

    /// <summary>An operation whose answer is only its result.</summary>
    public void Command(string name, Action<Player, Form> act) =>
        Operation(
            name,
            (player, form) =>
            {
                act(player, form);
                return null;
            }
        );

    /// <summary>An operation that any device may send, with or without an account.</summary>
    public void OpenOperation(string name, Func<Visit, Form, object?> answer) => operations.Add(name, answer);

    /// <summary>An address outside the game's protocol, such as a web page. It gets the query or the posted form.</summary>
    public void Page(string path, Func<Visit, Form, ServerResponse> answer) => pages.Add(path, answer);

    /// <summary>A bundle on the content network, baked when it is first asked for.</summary>
    public void Bundle(string file, Func<byte[]> bake) => files.Add(file, bake);

    /// <summary>A bundle that the game loads at start-up and keeps under its name.</summary>
    public void StartupBundle(string name, Func<byte[]> bake)
    {
        var file = new BundleFile { fichero = $"{name}.bundle", version = ContentNetwork.Version };
        Bundle(file.fichero, bake);
        Configuration(config => config.bundles = [.. config.bundles, new() { nombre = name, fichero = file }]);
    }

    /// <summary>A picture that the game fetches at start-up and looks up by a name of its own.</summary>
    public void NamedPicture(string name, string picture) =>
        Configuration(config =>
            config.imagenesdiccionario = [
                .. config.imagenesdiccionario,
                new() { nombre = name, imagen = ContentNetwork.Picture(picture) },
            ]
        );

    public void Configuration(Action<ConfigData> fill) => Configuration((_, config) => fill(config));

    public void Configuration(Action<Visit, ConfigData> fill) => Hook<ConfigData>(fill);

    public void Localisation(Action<Visit, DatosLocalizacion> fill) => Hook<DatosLocalizacion>(fill);

    /// <summary>Adds to what a player is sent when he starts the game, logs in or is created.</summary>
    public void InitialData(Action<Player, DatosIniciales> fill) => Hook<DatosIniciales>(fill);

    /// <summary>Adds to what the home screen asks for; the initial data holds it too.</summary>
    public void HomeData(Action<Player, UpdateBasicaHome> fill) => Hook<UpdateBasicaHome>(fill);

    /// <summary>Adds to every answer that a player gets, refusals included. Its resources are already there.</summary>
    public void Envelope(Action<Player, RespuestaBase> fill) => Hook<RespuestaBase>(fill);

    /// <summary>Listens, within the same transaction, to what <see cref="Player.Raise"/> announces.</summary>
    public void On<TEvent>(Action<Player, TEvent> listen)
        where TEvent : IGameEvent => Hook<TEvent>(listen);

    internal Func<Visit, Form, object?>? FindOperation(string name) => operations.GetValueOrDefault(name);

    internal Func<Visit, Form, ServerResponse>? FindPage(string path) => pages.GetValueOrDefault(path);

    internal Func<byte[]>? FindBundle(string file) => files.GetValueOrDefault(file);

    /// <summary>Hands a record to every area that asked for its kind, in the order of the areas.</summary>
    internal T Pass<TContext, T>(TContext context, T record)
    {
        foreach (var hook in hooks.GetValueOrDefault(typeof(T)) ?? [])
            ((Action<TContext, T>)hook)(context, record);
        return record;
    }

    void Hook<T>(Delegate hook)
    {
        if (!hooks.TryAdd(typeof(T), [hook]))
            hooks[typeof(T)].Add(hook);
    }
}
