using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;

namespace Zaltimora.Protocol;

/// <summary>
/// A call to the game server, as a record of the fields that it sends. Its type is the operation: the
/// <see cref="OperationAttribute"/> says where it goes and what it may do, the answer type says what comes back, and
/// its constants name the codes of its refusals. Both ends know an operation only through its record.
/// </summary>
public abstract record Request
{
    /// <summary>The fields that the record sends, by name, in the order of its parameters. Absent ones are left out.</summary>
    public IEnumerable<(string Name, object Value)> Fields()
    {
        foreach (var field in OperationInfo.Of(GetType()).Properties)
        {
            if (field.GetValue(this) is { } value)
                yield return (field.Name, value);
        }
    }

    public OperationInfo Info => OperationInfo.Of(GetType());
}

/// <summary>A call whose answer the client reads as <typeparamref name="TAnswer"/>.</summary>
public abstract record Request<TAnswer> : Request;

/// <summary>Where an operation is sent, and what it may do.</summary>
/// <param name="section">The form's "seccion".</param>
/// <param name="task">The form's "task".</param>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OperationAttribute(string section, string task) : Attribute
{
    public string Section { get; } = section;

    public string Task { get; } = task;

    /// <summary>Only reads: an answer that is lost leaves nothing of the player in doubt.</summary>
    public bool Reads { get; init; }

    /// <summary>Any device may send it, with or without a footballer.</summary>
    public bool Open { get; init; }

    /// <summary>
    /// It is what a device sends to get a session (the configuration, registration and log-in), so it goes without a
    /// ticket; every other operation needs the device's current ticket.
    /// </summary>
    public bool OpensSession { get; init; }

    /// <summary>Nothing in the game sends it: the server refuses it as an operation that it does not offer.</summary>
    public bool Unserved { get; init; }
}

/// <summary>What the record of an operation says of it.</summary>
public sealed class OperationInfo
{
    static readonly ConcurrentDictionary<Type, OperationInfo> Known = new();
    static readonly Lazy<OperationInfo[]> Everything = new(() =>
        [
            .. typeof(Request)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Request)) && !type.IsAbstract)
                .Select(Of)
                .OrderBy(operation => operation.Name, StringComparer.Ordinal),
        ]
    );
    static readonly Lazy<FrozenDictionary<string, OperationInfo>> ByName = new(() =>
        All.GroupBy(operation => operation.Name).ToFrozenDictionary(same => same.Key, same => same.First())
    );

    OperationInfo(Type type)
    {
        var place =
            type.GetCustomAttribute<OperationAttribute>()
            ?? throw new InvalidOperationException($"{type.Name} does not say where it is sent.");
        (Type, Section, Task, Name) = (type, place.Section, place.Task, $"{place.Section}/{place.Task}");
        (ChangesPlayer, NeedsSession, IsServed) = (!place.Reads, !place.Open, !place.Unserved);
        NeedsTicket = !place.OpensSession;
        Answer = AnswerOf(type);

        var parameters = type.GetConstructors().Single().GetParameters();
        Properties = [.. parameters.Select(parameter => type.GetProperty(parameter.Name!)!)];
        Fields = [.. Properties.Select(property => property.Name)];
        Refusals = type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(int))
            .ToFrozenDictionary(field => field.Name, field => (int)field.GetRawConstantValue()!);
    }

    /// <summary>Every operation that the game knows, by name.</summary>
    public static IReadOnlyList<OperationInfo> All => Everything.Value;

    public Type Type { get; }

    public string Section { get; }

    public string Task { get; }

    /// <summary>"section/task".</summary>
    public string Name { get; }

    /// <summary>Whether it can change the player, so that a lost answer leaves his record in doubt.</summary>
    public bool ChangesPlayer { get; }

    /// <summary>Whether it is only for a player in a session, with a footballer.</summary>
    public bool NeedsSession { get; }

    /// <summary>Whether it needs the device's current ticket: everything but what opens a session.</summary>
    public bool NeedsTicket { get; }

    /// <summary>Whether the server carries it out. One that it does not is refused with a message.</summary>
    public bool IsServed { get; }

    /// <summary>What the client reads the answer as.</summary>
    public Type Answer { get; }

    /// <summary>The names of the fields of its own that it sends.</summary>
    public IReadOnlyList<string> Fields { get; }

    /// <summary>The codes of its refusals that the client treats apart, by name.</summary>
    public IReadOnlyDictionary<string, int> Refusals { get; }

    internal PropertyInfo[] Properties { get; }

    public static OperationInfo Of<TRequest>()
        where TRequest : Request => Of(typeof(TRequest));

    public static OperationInfo Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    /// <summary>The operation of a "section/task", if the game has one. Of two records that read its answer in two
    /// ways, the first by name.</summary>
    public static OperationInfo? Find(string name) => ByName.Value.GetValueOrDefault(name);

    public override string ToString() => Name;

    /// <summary>
    /// The record of a posted form, each field read as <see cref="FormValue.Write"/> writes it. A field that the record
    /// does not send is not looked at; one that it may leave out is then null, or its default.
    /// </summary>
    /// <param name="field">The posted text of a field, or null when the form does not carry it.</param>
    /// <exception cref="UnreadableField">A field that the record needs is missing, or not written as its type is.</exception>
    public Request Read(Func<string, string?> field) => (Request)FormFields.Of(Type).Read(field, Name);

    static Type AnswerOf(Type type)
    {
        for (var each = type; each is not null; each = each.BaseType)
        {
            if (each.IsGenericType && each.GetGenericTypeDefinition() == typeof(Request<>))
                return each.GetGenericArguments()[0];
        }
        throw new InvalidOperationException($"{type.Name} does not say what it answers.");
    }
}
