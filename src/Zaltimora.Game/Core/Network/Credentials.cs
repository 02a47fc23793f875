using System.Text.RegularExpressions;

namespace Zaltimora.Game.Core;

/// <summary>Masks tickets, password digests and tokens in what is logged, since logs end up in support tickets.</summary>
static partial class Credentials
{
    const string Mask = "********";
    const string Names = @"ticket|contrasena|(?:access_)?token(?:_\w+)?|(?:fb|gp)signature";

    // An operation's answer is JSON inside a JSON string, so its quotes come escaped in one way or another.
    const string Quote = """(?:\\*"|\\+u0022)""";

    public static string Masked(WebForm form) => form.Describe(SecretField().IsMatch, Mask);

    public static string Masked(string json) => SecretMember().Replace(json, "$1" + Mask);

    [GeneratedRegex($"^(?:{Names})$")]
    private static partial Regex SecretField();

    [GeneratedRegex($@"((?:{Names}){Quote}\s*:\s*{Quote}).*?(?={Quote}|$)", RegexOptions.Singleline)]
    private static partial Regex SecretMember();
}
