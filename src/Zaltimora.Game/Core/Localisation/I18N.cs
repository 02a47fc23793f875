using System.Globalization;

namespace Zaltimora.Game.Core;

/// <summary>Texts by key, in the player's language. A missing one is logged, and shows as "[*key*]".</summary>
public static class I18N
{
    /// <summary>How the player's language writes numbers.</summary>
    public static CultureInfo Culture
    {
        get
        {
            try
            {
                return CultureInfo.GetCultureInfo(Config.Localizacion?.idioma ?? "");
            }
            catch (CultureNotFoundException)
            {
                return CultureInfo.InvariantCulture;
            }
        }
    }

    public static bool ExisteCadena(string clave) => Find(clave) is not null;

    public static string GetString(string clave) => Find(clave) ?? Missing(clave);

    /// <summary>The text with its first letter in upper case.</summary>
    public static string GetStringCap(string clave) =>
        Find(clave) switch
        {
            null => Missing(clave),
            "" => "",
            var text => char.ToUpperInvariant(text[0]) + text[1..],
        };

    /// <summary>For what must be said even before any texts have arrived.</summary>
    public static string GetStringOr(string clave, string english) => Find(clave) ?? english;

    public static string Upper(string clave) => GetString(clave).ToUpperInvariant();

    /// <summary>The text of a key with its placeholders filled.</summary>
    public static string Format(string clave, params ReadOnlySpan<object?> values) => Fill(GetString(clave), values);

    /// <summary>Fills the placeholders of a server's text. One that does not fit its values is shown as it is.</summary>
    public static string Fill(string text, params ReadOnlySpan<object?> values)
    {
        try
        {
            return string.Format(Culture, text, values);
        }
        catch (FormatException failure)
        {
            Log.Error($"The text \"{text}\" cannot be filled: {failure.Message}");
            return text;
        }
    }

    /// <summary>A place in a ranking as the language writes it: 1st, 12th, 22nd; 1.º, 12.º.</summary>
    public static string Ordinal(int place)
    {
        var key = (place % 100) switch
        {
            >= 11 and <= 13 => "ordinal_n",
            var last => (last % 10) switch
            {
                1 => "ordinal_1",
                2 => "ordinal_2",
                3 => "ordinal_3",
                _ => "ordinal_n",
            },
        };
        return Format(key, place);
    }

    /// <summary>A whole number with its thousands set apart.</summary>
    public static string Number(long value) => value.ToString("N0", Culture);

    static string? Find(string clave) => Config.Diccionario?.GetValueOrDefault(clave.ToLowerInvariant());

    static string Missing(string clave)
    {
        var key = clave.ToLowerInvariant();
        Log.Missing("text", key);
        return $"[*{key}*]";
    }
}
