using System.Collections;
using System.Collections.Frozen;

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

        // What nothing in the game sends gets a refusal that says so, rather than a fault.
        foreach (var unserved in OperationInfo.All.Where(operation => !operation.IsServed))
            operations.TryAdd(unserved.Name, (_, _) => throw new Refusal("unknown_operation"));
    }

    /// <summary>Whether the server carries out the operation, rather than refusing it as one that it does not offer.</summary>
    public static bool Serves(OperationInfo operation) =>
        operation.IsServed && Areas.All.operations.ContainsKey(operation.Name);

    /// <summary>An operation for a player in a session, who has a footballer.</summary>
    public void Operation<TRequest>(Func<Player, Form, object?> answer)
        where TRequest : Request =>
        Add(OperationInfo.Of<TRequest>(), needsSession: true, (visit, form) => answer(visit.RequirePlayer(), form));

    /// <summary>An operation whose answer is only its result.</summary>
    public void Command<TRequest>(Action<Player, Form> act)
        where TRequest : Request =>
        Operation<TRequest>(
            (player, form) =>
            {
                act(player, form);
                return null;
            }
        );

    /// <summary>An operation that any device may send, with or without an account.</summary>
    public void OpenOperation<TRequest>(Func<Visit, Form, object?> answer)
        where TRequest : Request => Add(OperationInfo.Of<TRequest>(), needsSession: false, answer);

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

    void Add(OperationInfo operation, bool needsSession, Func<Visit, Form, object?> answer)
    {
        if (!operation.IsServed || operation.NeedsSession != needsSession)
        {
            throw new InvalidOperationException(
                $"{operation} is registered against its record, which says that it is "
                    + (operation.IsServed ? $"{(needsSession ? "open" : "for a session")}." : "not served.")
            );
        }

        // An operation may have two records, for two ways of reading its answer.
        var records = OperationInfo.All.Where(each => each.Name == operation.Name).ToArray();
        var fields = records.SelectMany(each => each.Fields).Concat(Form.Common).ToFrozenSet();
        Type[] answers = [.. records.Select(each => each.Answer)];
        var isList = answers.All(type => type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type));
        operations.Add(
            operation.Name,
            (visit, form) =>
            {
                form.Expect(operation.Name, fields);
                var given = answer(visit, form);
                if (
                    given is null
                    || isList && given is IEnumerable
                    || Array.Exists(answers, type => type.IsInstanceOfType(given))
                )
                    return given;
                throw new InvalidOperationException(
                    $"{operation} answered a {given.GetType().Name}, which its record does not read."
                );
            }
        );
    }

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
