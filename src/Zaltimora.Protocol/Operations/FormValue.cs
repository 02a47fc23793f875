using System.Globalization;
using System.Text.Json;

namespace Zaltimora.Protocol;

/// <summary>How a field's value is written in a form, and read back from it.</summary>
public static class FormValue
{
    /// <summary>Numbers in decimal, yes and no as 1 and 0, members of an enumeration by number, records as JSON.</summary>
    public static string Write(object value) =>
        value switch
        {
            string text => text,
            bool flag => flag ? "1" : "0",
            Enum member => Convert.ToInt64(member, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
            IFormattable number when value.GetType().IsPrimitive || value is decimal => number.ToString(
                null,
                CultureInfo.InvariantCulture
            ),
            _ => Json.Write(value),
        };

    /// <summary>
    /// Reads a field as <see cref="Write"/> writes a value of the type: a number that fits it, a finite real, 1 or 0,
    /// a member that the enumeration defines, or JSON that is not null. A yes or no may also be the word, and a member
    /// its name, as JSON writes it.
    /// </summary>
    /// <returns>Whether the text is such a value.</returns>
    public static bool TryRead(Type type, string text, out object? value)
    {
        var kind = Nullable.GetUnderlyingType(type) ?? type;
        value = null;
        if (kind == typeof(string))
            value = text;
        else if (kind == typeof(bool))
            value = text.ToLowerInvariant() switch
            {
                "1" or "true" => true,
                "0" or "false" => false,
                _ => null,
            };
        else if (kind.IsEnum)
            value = Enum.TryParse(kind, text, out var member) && Enum.IsDefined(kind, member!) ? member : null;
        else if (kind == typeof(float) || kind == typeof(double))
            value =
                double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
                && double.IsFinite(real)
                && (kind == typeof(double) || float.IsFinite((float)real))
                    ? Convert.ChangeType(real, kind, CultureInfo.InvariantCulture)
                    : null;
        else if (kind.IsPrimitive)
            value = ReadWhole(kind, text);
        else if (kind != typeof(byte[]))
            value = ReadJson(kind, text);
        return value is not null;
    }

    /// <summary>What a field of the type must hold, in a few words, for a message.</summary>
    public static string Expected(Type type)
    {
        var kind = Nullable.GetUnderlyingType(type) ?? type;
        return kind switch
        {
            _ when kind == typeof(bool) => "1 or 0",
            _ when kind.IsEnum => $"a value of {kind.Name}",
            _ when kind == typeof(float) || kind == typeof(double) => "a number",
            _ when kind.IsPrimitive => "a whole number",
            _ when kind == typeof(byte[]) => "a file",
            _ when typeof(System.Collections.IEnumerable).IsAssignableFrom(kind) => "a list in JSON",
            _ => $"a {kind.Name} in JSON",
        };
    }

    static object? ReadWhole(Type kind, string text)
    {
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
            return null;
        try
        {
            return Convert.ChangeType(whole, kind, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    static object? ReadJson(Type kind, string text)
    {
        try
        {
            return Json.Read(text, kind);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
