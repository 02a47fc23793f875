using System.Net;

namespace Zaltimora.Server;

/// <summary>
/// The fields of a request, as posted. An operation is handed its record instead (see <see cref="Registry"/>); a page
/// reads its fields here, and a reader refuses the request when its field is missing.
/// </summary>
public sealed class Form
{
    readonly Dictionary<string, string> fields = [];
    readonly SharedSecrets secrets;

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

    public bool Has(string name) => fields.ContainsKey(name);

    public string? Optional(string name) => fields.GetValueOrDefault(name);

    public string Text(string name) => Optional(name) ?? throw Refusal.BadRequest();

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
}
