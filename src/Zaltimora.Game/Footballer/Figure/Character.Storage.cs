using System.Text.Json;

namespace Zaltimora.Game.Footballer;

// The stored look: what each part type shows, and the six look indexes, in the preferences under his prefix.
public sealed partial class Character
{
    /// <summary>In the order in which a look is applied.</summary>
    string[] IndexKeys =>
        [
            .. ((string[])["Head", "Hair", "Skin", "HairColor", "Beard", "BeardColor"]).Select(index =>
                $"CharacterConfig{index}_{ConfigPrefix}"
            ),
        ];

    string PartsKey => $"CharacterConfig_{ConfigPrefix}";

    /// <summary>Hair and head are left out, since the look indexes restore them.</summary>
    public static string GetConfigString(IEnumerable<KeyValuePair<string, ConfigEntry>> config) =>
        Json.Write(new OrderedDictionary<string, ConfigEntry>(config.Where(e => e.Key is not (HairType or HeadType))));

    /// <summary>What he shows, counting a texture that is still on its way as shown.</summary>
    public string GetConfigString()
    {
        var config = new OrderedDictionary<string, ConfigEntry>(shownSet);
        foreach (var (type, fetch) in pending)
            config[type] = fetch.Entry;
        return GetConfigString(config);
    }

    public bool ShowFromConfig(string cfg)
    {
        OrderedDictionary<string, ConfigEntry?>? config;
        try
        {
            config = Json.Read<OrderedDictionary<string, ConfigEntry?>>(cfg);
        }
        catch (JsonException)
        {
            Log.Warning("Character: the stored look is in the older form");
            foreach (var entry in ReadOlderForm(cfg))
                ShowEntry(entry);
            return true;
        }
        if (config is null)
            return false;

        foreach (var entry in config.Values)
            if (entry is { material: not null })
                ShowEntry(entry);
        HideShowPartGroups();
        SetSkinType(selected.skin);
        return true;
    }

    public bool LoadConfig()
    {
        if (ConfigPrefix == "" || Prefs.GetString(PartsKey) is not { Length: > 0 } stored || !ShowFromConfig(stored))
            return false;
        var look = Array.ConvertAll(IndexKeys, key => Prefs.GetInt(key));
        SetSkinOptions(look[0], look[1], look[2], look[3], look[4], look[5]);
        return true;
    }

    public void SaveConfig()
    {
        if (ConfigPrefix == "")
            return;
        Prefs.SetString(PartsKey, GetConfigString());
        int[] look =
        [
            selected.head,
            selected.hair,
            selected.skin,
            selected.haircolor,
            selected.beard,
            selected.beardcolor,
        ];
        foreach (var (key, index) in IndexKeys.Zip(look))
            Prefs.SetInt(key, index);
        Prefs.Flush();
        AnalyticsZND.PersonajeSeleccionado(ConfigPrefix);
    }

    public void ClearConfig()
    {
        if (ConfigPrefix == "")
            return;
        foreach (var key in IndexKeys.Append(PartsKey))
            Prefs.Delete(key);
    }

    /// <summary>Fields between bars: one to ignore, then type, remote, version and texture for each part.</summary>
    static IEnumerable<ConfigEntry> ReadOlderForm(string text)
    {
        foreach (var fields in text.Split('|').Skip(1).Chunk(4))
            if (
                fields is [_, var flag, var number, var name]
                && bool.TryParse(flag, out var remote)
                && int.TryParse(number, out var version)
            )
                yield return new(remote, name, version);
    }

    void ShowEntry(ConfigEntry entry)
    {
        if (entry.remote)
            ShowRemotePart(getItemDenomination(entry.material).part, Config.CDN, entry.material, entry.version);
        else
            ShowPart(entry.material, hideGroups: false);
    }
}
