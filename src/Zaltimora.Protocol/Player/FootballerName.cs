using System.Globalization;
using System.Text;

namespace Zaltimora.Protocol;

/// <summary>
/// What a footballer's name may hold, on both ends: it goes on the back of his shirt, so it is made of the letters
/// that the game's typefaces draw (every accented letter of the Latin alphabets), spaces, hyphens, apostrophes and dots.
/// </summary>
public static class FootballerName
{
    /// <summary>The longest name, in letters: what fits across the back of a shirt.</summary>
    public const int MaxCaracteresDorsal = 12;

    /// <summary>A name's form as the game keeps it: trimmed, composed, and upper-cased where the client asks.</summary>
    public static string Normalise(string typed, bool upperCase = true)
    {
        var name = typed.Trim().Normalize(NormalizationForm.FormC);
        return upperCase ? name.ToUpperInvariant() : name;
    }

    /// <summary>How many letters a name counts: an accented letter is one, however it was typed.</summary>
    public static int Length(string name) =>
        new StringInfo(name.Normalize(NormalizationForm.FormC)).LengthInTextElements;

    /// <summary>The first <see cref="MaxCaracteresDorsal"/> letters of a name.</summary>
    public static string Cut(string name)
    {
        var info = new StringInfo(name);
        return info.LengthInTextElements <= MaxCaracteresDorsal
            ? name
            : info.SubstringByTextElements(0, MaxCaracteresDorsal);
    }

    /// <summary>Whether a letter or mark may stand in a name.</summary>
    public static bool Allows(Rune rune) =>
        rune.Value is ' ' or '-' or '\'' or '’' or '.'
        || (rune.Value is >= 'A' and <= 0x17F and not 0xB5 && Rune.IsLetter(rune));

    /// <summary>The characters of a text that may not stand in a name, once each, in order.</summary>
    public static string Disallowed(string text) =>
        string.Concat(text.EnumerateRunes().Where(rune => !Allows(rune)).Distinct().Select(rune => rune.ToString()));

    /// <summary>What is wrong with a name, as the key of a message, or null if nothing is.</summary>
    public static NameFault? Check(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return NameFault.Empty;
        if (Disallowed(name) != "")
            return NameFault.Characters;
        return Length(name) > MaxCaracteresDorsal ? NameFault.TooLong : null;
    }
}

public enum NameFault
{
    Empty,
    TooLong,
    Characters,
}
