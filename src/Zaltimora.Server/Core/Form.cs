using System.Net;

namespace Zaltimora.Server;

/// <summary>
/// The fields of a request, as posted. An operation and a page are handed the record of their fields instead (see
/// <see cref="Registry"/>), which is read here.
/// </summary>
public sealed class Form
{
    readonly Dictionary<string, string> fields = [];

    /// <summary>Reads URL-encoded pairs. Of a repeated field the first counts.</summary>
    internal Form(string encoded)
    {
        foreach (var pair in encoded.Split('&'))
        {
            if (pair.Split('=', 2) is [var name, var value])
                fields.TryAdd(WebUtility.UrlDecode(name), WebUtility.UrlDecode(value));
        }
    }

    public bool Has(string name) => fields.ContainsKey(name);

    public string? Optional(string name) => fields.GetValueOrDefault(name);

    /// <summary>The record of the fields, read as the game writes them; a missing or unreadable field is refused.</summary>
    public T Read<T>() => Refused(() => FormFields.Read<T>(Optional));

    /// <summary>The operation's record of the fields.</summary>
    /// <inheritdoc cref="Read{T}"/>
    public Request Read(OperationInfo operation) => Refused(() => operation.Read(Optional));

    static T Refused<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (UnreadableField unreadable)
        {
            throw new Refusal("unreadable_field", unreadable.Field);
        }
    }
}
