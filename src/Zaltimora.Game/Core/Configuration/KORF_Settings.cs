namespace Zaltimora.Game.Core;

/// <summary>The settings of this build. What the host or the developer tools change lasts for the run.</summary>
public sealed class KORF_Settings
{
    string cachedVersion = "";

    public static KORF_Settings Instance => World.State<KORF_Settings>();

    public string Franquicia { get; set; } = "korf";
    public int VersionMajor { get; set; } = 1;
    public int VersionMinor { get; set; } = 3;
    public int VersionPatchLevel { get; set; }
    public int BuildNumber { get; set; }
    public bool IsKindle { get; set; }

    /// <summary>The master server's base address. The host points it at the local server unless told otherwise.</summary>
    public string MasterURL { get; set; } = "";

    /// <summary>"dev", "qa", "preprod" or "release".</summary>
    public string NetEnviron { get; set; } = "dev";
    public string ServerURL { get; set; } = "";

    /// <summary>Where support tickets go; without one, to the master server's host.</summary>
    public string? HelpDeskURL { get; set; }
    public string FacebookID { get; set; } = "";

    /// <summary>Where the social network keeps public profiles; by default, on the content network.</summary>
    public string? ProfilesURL { get; set; }

    /// <summary>Where each game of the promotion carousel is installed from, page by page.</summary>
    public IReadOnlyList<string> PromotedGameLinks { get; set; } = [];
    public string? AppBillingAndroidKey { get; set; }

    /// <summary>The store that the master server is told this build belongs to.</summary>
    public string Connector => IsKindle ? "amazon" : "android";

    /// <param name="cache">Whether the text built last time will do.</param>
    public string GetVersionString(bool cache)
    {
        if (!cache || cachedVersion == "")
            cachedVersion = $"{Franquicia.Trim()}-{GetVersionShort()}.{BuildNumber}";
        return cachedVersion;
    }

    public string GetVersionShort() => $"{VersionMajor}.{VersionMinor}.{VersionPatchLevel}";
}
