namespace Zaltimora.Game.Core;

/// <summary>
/// A level-up that the server reported and no screen has shown yet, kept on the device, so that a game closed in
/// between (on a match's result screen, say) shows it, with its shields and new items, when it opens again.
/// </summary>
static class UnshownLevelUp
{
    const string Key = "NivelPendiente";

    /// <summary>Writes down the level-up that the resources hold back, or forgets one that has been shown.</summary>
    public static void Keep(Jugador_Recursos resources)
    {
        if (!resources.LevelUpPending)
        {
            Forget();
            return;
        }
        Prefs.SetString(Key, Json.Write(new Kept(Owner, resources.coinsearned, resources.newobjects)));
        Prefs.Flush();
    }

    /// <summary>
    /// Hands the first resources of a run the level-up that an earlier run of the same player left unshown; answers
    /// whether the run is past that point, which it is not while no account is known.
    /// </summary>
    public static bool CarryInto(Jugador_Recursos resources)
    {
        if (Owner == "")
            return false;
        if (Read() is not { } kept || kept.Owner != Owner)
            return true;
        resources.coinsearned = kept.Shields + (resources.levelup ? resources.coinsearned : 0);
        resources.newobjects = resources.levelup ? resources.newobjects ?? kept.NewObjects : kept.NewObjects;
        resources.levelup = true;
        return true;
    }

    public static void Forget()
    {
        if (!Prefs.Has(Key))
            return;
        Prefs.Delete(Key);
        Prefs.Flush();
    }

    static string Owner => Config.Cuenta?.idusuario ?? "";

    static Kept? Read()
    {
        if (!Prefs.Has(Key))
            return null;
        try
        {
            return Json.Read<Kept>(Prefs.GetString(Key));
        }
        catch (Exception error) when (error is System.Text.Json.JsonException or NotSupportedException)
        {
            Forget();
            return null;
        }
    }

    sealed record Kept(string Owner, int Shields, Jugador_Recursos.NewObjects? NewObjects);
}
