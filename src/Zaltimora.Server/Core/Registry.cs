namespace Zaltimora.Server;

/// <summary>
/// The table of everything that the server does. It is filled once in a process, by the areas, and only read after.
/// </summary>
public sealed class Registry
{
    readonly Dictionary<string, Served> operations = [];
    readonly Dictionary<string, Func<Visit, Form, ServerResponse>> pages = [];
    readonly Dictionary<string, Func<byte[]>> files = [];
    readonly Dictionary<Type, List<Delegate>> hooks = [];

    internal Registry(IEnumerable<Action<Registry>> areas)
    {
        foreach (var register in areas)
            register(this);

        // What nothing in the game sends gets a refusal that says so, rather than a fault.
        foreach (var unserved in OperationInfo.All.Where(operation => !operation.IsServed))
            operations.TryAdd(unserved.Name, new());
    }

    /// <summary>Whether the server carries out the operation, rather than refusing it as one that it does not offer.</summary>
    public static bool Serves(OperationInfo operation) =>
        operation.IsServed && Areas.All.operations.ContainsKey(operation.Name);

    /// <summary>
    /// An operation for a player in a session, who has a footballer. It is handed its record, read from the posted
    /// fields, and answers what the record reads.
    /// </summary>
    public void Operation<TRequest, TAnswer>(Func<Player, TRequest, TAnswer?> answer)
        where TRequest : Request<TAnswer> =>
        Add<TRequest>(needsSession: true, (visit, request) => answer(visit.RequirePlayer(), request));

    /// <summary>An operation whose answer is only its result.</summary>
    public void Command<TRequest>(Action<Player, TRequest> act)
        where TRequest : Request =>
        Add<TRequest>(
            needsSession: true,
            (visit, request) =>
            {
                act(visit.RequirePlayer(), request);
                return null;
            }
        );

    /// <summary>An operation that any device may send, with or without an account.</summary>
    public void OpenOperation<TRequest, TAnswer>(Func<Visit, TRequest, TAnswer?> answer)
        where TRequest : Request<TAnswer> =>
        Add<TRequest>(needsSession: false, (visit, request) => answer(visit, request));

    /// <summary>
    /// An address outside the game's protocol, such as a web page. It is handed the record of its fields, read from the
    /// query or the posted form as an operation's are.
    /// </summary>
    public void Page<TFields>(string path, Func<Visit, TFields, ServerResponse> answer) =>
        pages.Add(path, (visit, form) => answer(visit, form.Read<TFields>()));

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

    void Add<TRequest>(bool needsSession, Func<Visit, TRequest, object?> answer)
        where TRequest : Request
    {
        var operation = OperationInfo.Of<TRequest>();
        if (!operation.IsServed || operation.NeedsSession != needsSession)
        {
            throw new InvalidOperationException(
                $"{operation} is registered against its record, which says that it is "
                    + (operation.IsServed ? $"{(needsSession ? "open" : "for a session")}." : "not served.")
            );
        }

        if (!operations.TryGetValue(operation.Name, out var served))
            operations.Add(operation.Name, served = new());
        served.Add(operation, (visit, request) => answer(visit, (TRequest)request));
    }

    internal Served? FindOperation(string name) => operations.GetValueOrDefault(name);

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

    /// <summary>
    /// What carries out one operation. An operation whose answer is read in two ways has a record for each, and is
    /// handed the one that reads every field posted with the fewest fields of its own.
    /// </summary>
    internal sealed class Served
    {
        readonly List<(OperationInfo Record, Func<Visit, Request, object?> Answer)> records = [];

        public void Add(OperationInfo record, Func<Visit, Request, object?> answer)
        {
            if (records.Exists(each => each.Record == record))
                throw new InvalidOperationException($"{record.Type.Name} is registered twice.");
            records.Add((record, answer));
            records.Sort((one, other) => one.Record.Fields.Count.CompareTo(other.Record.Fields.Count));
        }

        /// <summary>Refuses a field that is missing or unreadable, and changes nothing then.</summary>
        public object? Answer(Visit visit, Form form)
        {
            if (records.Count == 0)
                throw new Refusal("unknown_operation");

            var (record, answer) = records.Count == 1 ? records[0] : Reading(form);
            return answer(visit, form.Read(record));
        }

        (OperationInfo Record, Func<Visit, Request, object?> Answer) Reading(Form form)
        {
            var posted = records.SelectMany(each => each.Record.Fields).Where(form.Has).ToHashSet();
            var whole = records.Find(each => posted.IsSubsetOf(each.Record.Fields));
            return whole.Record is not null ? whole : records.MaxBy(each => each.Record.Fields.Count(posted.Contains));
        }
    }
}
