using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Zaltimora.Game.Core;

/// <summary>What requests and support tickets say about this device.</summary>
public static class PlatformInfo
{
    /// <summary>A file of its own, since the account hangs on it and the preferences may be wiped.</summary>
    public const string DeviceIdFile = "device-id";

    /// <summary>Random, and made once for each data folder.</summary>
    public static string DeviceUUID => State.Id ??= LoadOrCreateId();

    /// <summary>The English name of the device's language, such as "Spanish". A host may say otherwise.</summary>
    public static string SystemLanguage
    {
        get => State.Language ??= LanguageOf(CultureInfo.CurrentUICulture);
        set => State.Language = value;
    }

    public static long UnixTime => World.Clock.GetUtcNow().ToUnixTimeSeconds();

    public static string DeviceModel => $"Desktop {RuntimeInformation.OSArchitecture}";
    public static string DeviceOS => RuntimeInformation.OSDescription;
    public static string DeviceName => Environment.MachineName;

    /// <summary>A desktop window has room for the tablet's layouts and pictures.</summary>
    public static bool IsTablet => true;

    static Facts State => World.State<Facts>();

    static string LanguageOf(CultureInfo culture) =>
        culture.Name == "" ? "English" : culture.EnglishName.Split(" (")[0];

    static string LoadOrCreateId()
    {
        var path = Path.Combine(App.DataFolder, DeviceIdFile);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } known)
            return known;

        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        AtomicFile.Write(path, Encoding.ASCII.GetBytes(id));
        return id;
    }

    sealed class Facts
    {
        public string? Id;
        public string? Language;
    }
}
