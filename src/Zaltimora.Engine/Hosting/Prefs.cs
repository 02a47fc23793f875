namespace Zaltimora.Engine;

/// <summary>Texts and numbers by key that survive a restart. Changes are saved by themselves after the frame.</summary>
public static class Prefs
{
    public static IReadOnlyCollection<string> Keys => [.. Store.Keys];

    static PreferenceStore Store => World.Current.Preferences;

    public static bool Has(string key) => Store[key] is not null;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store[key] is double number ? (int)number : fallback;

    public static void SetString(string key, string? value) => Store[key] = value ?? "";

    public static void SetInt(string key, int value) => Store[key] = (double)value;

    public static void Delete(string key) => Store[key] = null;

    public static void DeleteAll()
    {
        foreach (var key in Keys)
            Delete(key);
    }

    /// <summary>Waits until everything is on disk: for what must survive a crash in the very next step.</summary>
    public static void Flush() => Store.Flush();
}
