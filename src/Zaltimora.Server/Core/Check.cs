using System.Globalization;
using System.Text.Json;

namespace Zaltimora.Server;

/// <summary>
/// What a handler checks of its record's values beyond their types, which the registry has checked already. Each
/// refuses the request as one that the game never sends.
/// </summary>
public static class Check
{
    public static int Within(int value, int min = int.MinValue, int max = int.MaxValue) =>
        value >= min && value <= max ? value : throw Refusal.BadRequest();

    public static long Within(long value, long min = long.MinValue, long max = long.MaxValue) =>
        value >= min && value <= max ? value : throw Refusal.BadRequest();

    public static double Within(double value, double min = double.MinValue, double max = double.MaxValue) =>
        value >= min && value <= max ? value : throw Refusal.BadRequest();

    /// <summary>A whole number that travels as a record's text.</summary>
    public static int Whole(string? text, int min = int.MinValue, int max = int.MaxValue) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? Within(value, min, max)
            : throw Refusal.BadRequest();

    /// <summary>A yes or no that travels as a record's text: 1 or 0, or the word, in any case.</summary>
    public static bool Flag(string? text) =>
        text?.ToLowerInvariant() switch
        {
            "1" or "true" => true,
            "0" or "false" => false,
            _ => throw Refusal.BadRequest(),
        };

    /// <summary>A value that the client scrambles before it sends it.</summary>
    public static string Unscrambled(Visit visit, string text) => Unscrambled(visit.Secrets, text);

    /// <inheritdoc cref="Unscrambled(Visit, string)"/>
    public static string Unscrambled(SharedSecrets secrets, string text)
    {
        try
        {
            return secrets.Unscramble(text);
        }
        catch (FormatException)
        {
            throw Refusal.BadRequest();
        }
    }

    /// <summary>A record or a list that travels as text within a field of its own, such as a scrambled one.</summary>
    public static T Json<T>(string text)
    {
        try
        {
            return Protocol.Json.Read<T>(text) ?? throw Refusal.BadRequest();
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest();
        }
    }

    /// <summary>Refuses the request unless the field holds the signature that its values call for.</summary>
    public static void Signature(string? given, string expected) =>
        Refusal.Unless(Signatures.Match(expected, given), "bad_signature");
}
