using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Zaltimora.Engine;

/// <summary>An HTML form. Fields keep their order, and a name may come twice.</summary>
public sealed class WebForm
{
    readonly List<(string Name, string Value)> fields = [];
    readonly List<(string Name, string FileName, string Type, byte[] Bytes)> files = [];

    /// <summary>The first value under a name, if any.</summary>
    public string? this[string name] => fields.Find(field => field.Name == name).Value;

    public WebForm Add(string name, string? value)
    {
        fields.Add((name, value ?? ""));
        return this;
    }

    /// <summary>Adds a number as decimal text, whatever the player's culture.</summary>
    public WebForm Add<T>(string name, T value)
        where T : INumber<T> => Add(name, value.ToString(null, CultureInfo.InvariantCulture));

    /// <summary>Attaches a file, which makes the form travel as multipart.</summary>
    public WebForm AddFile(string name, byte[] bytes, string fileName, string type)
    {
        files.Add((name, fileName, type, bytes));
        return this;
    }

    public WebBody Encode() =>
        files.Count > 0 ? Multipart() : new("application/x-www-form-urlencoded", Encoding.UTF8.GetBytes(Query(fields)));

    /// <summary>The fields as one line for a log, with the value of each secret one replaced.</summary>
    public string Describe(Func<string, bool> isSecret, string mask) =>
        Query(fields.Select(field => isSecret(field.Name) ? (field.Name, mask) : field));

    static string Query(IEnumerable<(string Name, string Value)> fields) =>
        string.Join(
            '&',
            fields.Select(each => $"{WebUtility.UrlEncode(each.Name)}={WebUtility.UrlEncode(each.Value)}")
        );

    WebBody Multipart()
    {
        var boundary = RandomNumberGenerator.GetHexString(40);
        using var body = new MemoryStream();

        void Write(string text) => body.Write(Encoding.UTF8.GetBytes(text));
        void Open(string name) => Write($"--{boundary}\r\nContent-Disposition: form-data; name=\"{name}\"");

        foreach (var (name, value) in fields)
        {
            Open(name);
            Write($"\r\n\r\n{value}\r\n");
        }
        foreach (var (name, fileName, type, bytes) in files)
        {
            Open(name);
            Write($"; filename=\"{fileName}\"\r\nContent-Type: {type}\r\n\r\n");
            body.Write(bytes);
            Write("\r\n");
        }
        Write($"--{boundary}--\r\n");
        return new($"multipart/form-data; boundary={boundary}", body.ToArray());
    }
}
