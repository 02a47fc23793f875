using System.Globalization;
using System.Text.Json;

namespace Zaltimora.Game.Core;

/// <summary>Records kept in the preferences, and colours that the server writes as text.</summary>
public static class ZNDExtensions
{
    public static void SetObjectPrefs<T>(string key, T record)
    {
        try
        {
            Prefs.SetString(key, Json.Write(record));
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or ArgumentException)
        {
            Log.Warning($"SetObjectPrefs: Serialize error {failure.Message}");
        }
    }

    /// <summary>The record under a key; null when there is none or it cannot be read.</summary>
    public static T? GetObjectPrefs<T>(string key)
        where T : class
    {
        try
        {
            return Prefs.GetString(key) is { Length: > 0 } text ? Json.Read<T>(text) : null;
        }
        catch (JsonException failure)
        {
            Log.Warning($"GetObjectPrefs:Deserialize error: {failure.Message}");
            return null;
        }
    }

    /// <summary>The colour written as RRGGBB, with or without a "#"; black for anything else.</summary>
    public static Colour ColorFromHexString(string? text, float alpha = 1)
    {
        var digits = text?.Replace("#", "").Trim();
        return digits is { Length: 6 } && int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgb)
            ? Colour.Hex(rgb, alpha)
            : Colour.Black.WithAlpha(alpha);
    }
}
