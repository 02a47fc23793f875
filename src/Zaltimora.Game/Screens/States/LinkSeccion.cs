namespace Zaltimora.Game.Screens;

/// <summary>Takes the player to any screen of any scene.</summary>
public static class LinkSeccion
{
    public static void OnLink(string? sec, string? subsec = null)
    {
        if (string.IsNullOrEmpty(sec) || StateManager.Existing is not { } manager)
            return;

        var screen = GetReplacedSubsection(subsec ?? "");
        if (sec == Scenes.CurrentName)
        {
            if (screen != "")
                manager.currentState = screen;
        }
        else if (!manager.IsChangingScene)
        {
            if (screen != "" && Scenes.Exists(sec))
                Prefs.SetString(StateManager.InitialStateKey, screen);
            if (sec == StateManager.loadedLevelName)
                manager.LoadLevelForced(sec);
            else
                manager.LoadLevel(sec);
        }
    }

    /// <summary>The screen that has taken over from one which links may still name.</summary>
    public static string GetReplacedSubsection(string subsec) =>
        subsec switch
        {
            ScreenNames.GUITiendaObjetos => ScreenNames.GUILocker,
            ScreenNames.GUITiendaPacks => ScreenNames.GUIPacksStore,
            _ => subsec,
        };
}
