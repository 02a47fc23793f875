/*
 * Holds a text in English and Spanish and gives the one asked for. Phrases read from JSON pass
 * through Converter, which refuses a pair whose placeholders differ, so that the same values can
 * fill either language. In then returns the text as it stands, or formats it with the language's
 * number separators.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Zaltimora.Server.Localisation;

/// <summary>The languages that the game is written in.</summary>
public enum Language
{
    English,
    Spanish,
}

/// <summary>One text in both languages. In a data file it is a pair: <c>["Back", "Atrás"]</c>.</summary>
[JsonConverter(typeof(Converter))]
public sealed partial record Phrase(string English, string Spanish)
{
    /// <summary>
    /// With these, 1234.5 formatted as N1 reads 1.234,5; the invariant format used for English
    /// gives 1,234.5.
    /// </summary>
    static readonly NumberFormatInfo SpanishNumbers = new()
    {
        NumberGroupSeparator = ".",
        NumberDecimalSeparator = ",",
    };

    public string In(Language language) => language == Language.Spanish ? Spanish : English;

    /// <summary>Fills the placeholders. With no values they stay, for the client to fill.</summary>
    public string In(Language language, params object[] values) =>
        values.Length == 0
            ? In(language)
            : string.Format(
                language == Language.Spanish ? SpanishNumbers : NumberFormatInfo.InvariantInfo,
                In(language),
                Array.Exists(values, value => value is Phrase)
                    ? Array.ConvertAll(values, value => value is Phrase phrase ? phrase.In(language) : value)
                    : values
            );

    /// <summary>
    /// Distinct and sorted, so order and repeats may differ between the languages. The pattern
    /// stops before the closing brace: {0:N0} and {0} count as the same placeholder, while {0}
    /// against {1} is refused.
    /// </summary>
    static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal);

    [GeneratedRegex(@"\{\d+|\$\d")]
    private static partial Regex Placeholder();

    sealed class Converter : JsonConverter<Phrase>
    {
        public override Phrase Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // The elements are nullable so that a null reaches the pattern below, which takes
            // exactly two non-empty strings.
            var pair = JsonSerializer.Deserialize<string?[]>(ref reader, options);
            if (pair is not [{ Length: > 0 } english, { Length: > 0 } spanish])
                throw new JsonException("A text is a pair: English, then Spanish.");
            if (!Placeholders(english).SequenceEqual(Placeholders(spanish)))
                throw new JsonException("The two languages have different placeholders.");
            return new Phrase(english, spanish);
        }

        public override void Write(Utf8JsonWriter writer, Phrase phrase, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { phrase.English, phrase.Spanish }, options);
    }
}
