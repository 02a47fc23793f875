using System.Collections.Frozen;
using System.Globalization;
using System.Net;
using System.Text.Json;

namespace Zaltimora.Server;

/// <summary>The fields of a request. A reader refuses the request when its field is missing or not what it must be.</summary>
public sealed class Form
{
    /// <summary>What every form carries besides the operation's own fields.</summary>
    internal static readonly IReadOnlyList<string> Common =
    [
        "ticket",
        "deviceuid",
        "version",
        "franquicia",
        "tlast",
        "seccion",
        "task",
    ];

    readonly Dictionary<string, string> fields = [];
    readonly SharedSecrets secrets;
    (string Operation, FrozenSet<string> Fields)? expected;

    /// <summary>Reads URL-encoded pairs. Of a repeated field the first counts.</summary>
    internal Form(string encoded, SharedSecrets secrets)
    {
        this.secrets = secrets;
        foreach (var pair in encoded.Split('&'))
        {
            if (pair.Split('=', 2) is [var name, var value])
                fields.TryAdd(WebUtility.UrlDecode(name), WebUtility.UrlDecode(value));
        }
    }

    public bool Has(string name) => fields.ContainsKey(Checked(name));

    public string? Optional(string name) => fields.GetValueOrDefault(Checked(name));

    /// <summary>From now on, reading a field that the operation's record does not send is a fault of the server.</summary>
    /// <param name="fields">What the operation sends, <see cref="Common"/> fields included.</param>
    internal void Expect(string operation, FrozenSet<string> fields) => expected = (operation, fields);

    string Checked(string name) =>
        expected is not { } operation || operation.Fields.Contains(name)
            ? name
            : throw new InvalidOperationException(
                $"{operation.Operation} reads \"{name}\", which its record does not send."
            );

    public string Text(string name) => Optional(name) ?? throw Refusal.BadRequest();

    public int Int(string name, int min = int.MinValue, int max = int.MaxValue) => (int)Long(name, min, max);

    public long Long(string name, long min = long.MinValue, long max = long.MaxValue) =>
        long.TryParse(Text(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
        && value >= min
        && value <= max
            ? value
            : throw Refusal.BadRequest();

    /// <summary>A finite number, written with a decimal point or comma.</summary>
    public double Number(string name, double min = double.MinValue, double max = double.MaxValue) =>
        double.TryParse(Text(name).Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value >= min
        && value <= max
            ? value
            : throw Refusal.BadRequest();

    /// <summary>Written 1 and 0, or as a word.</summary>
    public bool Flag(string name) =>
        Text(name).ToLowerInvariant() switch
        {
            "1" or "true" => true,
            "0" or "false" => false,
            _ => throw Refusal.BadRequest(),
        };

    /// <summary>A member of an enumeration, by name or number.</summary>
    public T Choice<T>(string name)
        where T : struct, Enum =>
        Enum.TryParse(Text(name), out T value) && Enum.IsDefined(value) ? value : throw Refusal.BadRequest();

    public string Unscrambled(string name)
    {
        try
        {
            return secrets.Unscramble(Text(name));
        }
        catch (FormatException)
        {
            throw Refusal.BadRequest();
        }
    }

    /// <summary>A record or a list, sent as JSON.</summary>
    public T Record<T>(string name, bool scrambled = false)
    {
        try
        {
            return Json.Read<T>(scrambled ? Unscrambled(name) : Text(name)) ?? throw Refusal.BadRequest();
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest();
        }
    }

    /// <summary>Refuses the request unless the field holds the signature that its values call for.</summary>
    public void CheckSignature(string name, string expected) =>
        Refusal.Unless(Signatures.Match(expected, Optional(name)), "bad_signature");
}
