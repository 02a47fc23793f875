/*
 * Holds a whole answer in memory as a status, a content type and bytes. The factories that take a
 * string go through Of, which encodes it as UTF-8 and adds that charset to the type.
 */
using System.Text;

namespace Zaltimora.Server;

/// <summary>An HTTP response, whatever carries it.</summary>
public sealed record ServerResponse(int Status, string ContentType, byte[] Body)
{
    /// <summary>
    /// Decodes as UTF-8 whatever ContentType says.
    /// </summary>
    public string Text => Encoding.UTF8.GetString(Body);

    public static ServerResponse Json(string json) => Of(200, "application/json", json);

    /// <summary>JSON that was written straight to UTF-8.</summary>
    public static ServerResponse Json(byte[] utf8) => new(200, "application/json; charset=utf-8", utf8);

    public static ServerResponse Html(string html) => Of(200, "text/html", html);

    public static ServerResponse Failure(int status, string reason) => Of(status, "text/plain", reason);

    static ServerResponse Of(int status, string type, string text) =>
        new(status, $"{type}; charset=utf-8", Encoding.UTF8.GetBytes(text));
}
