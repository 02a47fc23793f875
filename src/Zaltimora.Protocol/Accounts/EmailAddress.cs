/*
 * Checks the length first, then matches the whole text against a pattern, ignoring case.
 */
using System.Text.RegularExpressions;

namespace Zaltimora.Protocol;

/// <summary>What both ends take for an e-mail address.</summary>
public static partial class EmailAddress
{
    public const int MaxLength = 254;

    public static bool IsValid(string text) => text.Length <= MaxLength && Pattern().IsMatch(text);

    /// <summary>
    /// Unlike $, the closing \z refuses a trailing line break.
    /// </summary>
    [GeneratedRegex(
        """^("[^"]+"|[a-z0-9]((\.(?!\.)|[\w!#$%&'*+/=?^`{}|~-])*[a-z0-9])?)@(\[(\d{1,3}\.){3}\d{1,3}\]|([a-z0-9][\w-]*\.)+[a-z0-9]{2,17})\z""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex Pattern();
}
