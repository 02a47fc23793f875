/*
 * Holds a fixed list of titles with actions and offers it in a selector, from which the chosen
 * entry is opened. An entry follows a link to a scene, calls an opener directly or queues a
 * pop-up. The two level-up views need a certain screen to be current; when it is not, the entry
 * goes to its scene instead, and has to be chosen again there.
 */
namespace Zaltimora.Game;

/// <summary>What nothing in the game leads to, and a developer opens from the tab at the window's edge.</summary>
public static class DeveloperScreens
{
    /// <summary>
    /// The actions run when an entry is opened, not when the list is built, so building it opens
    /// nothing. Titles keeps this order.
    /// </summary>
    static readonly Entry[] All =
    [
        // Start-up and home
        new("Account notice", () => Scenes.Add(MessageLayouts.AccountNotice())),
        // The footballer
        Link("Player details and newspaper", SceneNames.CreadorPersonaje, ScreenNames.GUIDatosPersonaje),
        Link("Level-up screen", SceneNames.Home, nameof(GUISubidaNivel)),
        new("Level-up pop-up", () => ColaMensajes.EncolarMensajeSubidaNvl(666, new() { camiseta = true })),
        new("Level-up view (on a career day)", OpenDayLevelUp),
        Link("Workshop", SceneNames.Crafting),
        Link("Materials", SceneNames.Home, ScreenNames.GUIInventario),
        // The shop
        new("Older pack screen", () => StateManager.Instance.LoadLevel(SceneNames.Tienda, ScreenNames.GUITiendaPacks)),
        new("Currency chooser", ColaMensajes.EncolarMensajeTienda),
        // Career and minigames
        new("Rest job (on a career day)", JobsWithoutMinigame.OpenRest),
        new("Placeholder job (on a career day)", JobsWithoutMinigame.OpenPlaceholder),
        Link("Keeping the ball up, on its own", SceneNames.EjemploUsoToques),
        Link("The interview, on its own", SceneNames.EjemploUsoEntrevista),
        // Matches
        Link("Scene tester", SceneNames.SceneTester),
        new("Tournament statistics", () => UIEstadisticasTorneo.OpenSample()),
        new("Tweet the last score", () => StateManager.Instance.StartRoutine(ResultPost.TwitterStatus())),
        // Competitions
        new("Level-up view (in the World Cup)", OpenWorldCupLevelUp),
        // Outside services
        new("Twitter", () => TestTwitter.Open()),
        // The screen framework
        new("More games", MoreGames.Open),
        new("Small components", SmallComponentsSample.Open),
        Link("Fatal error", SceneNames.FatalError),
        Link("Build settings", SceneNames.Developer),
    ];

    /// <summary>
    /// Gives the names without exposing the private Entry type.
    /// </summary>
    public static IEnumerable<string> Titles => All.Select(entry => entry.Title);

    /// <summary>
    /// The chosen object comes back without its type; the cast to Entry rests on All being the list
    /// handed over.
    /// </summary>
    public static void Offer() =>
        ColaMensajes.EncolarMensajeSelector(All, null, entry => ((Entry)entry).Open(), "Developer");

    static void OpenDayLevelUp()
    {
        // With another screen current, or none, this goes to the career and stops there. The view
        // appears when the entry is chosen while a GUICiudad is showing.
        if (StateManager.Instance.CurrentScreen is GUICiudad day)
            day.AjustarWidgetsSubidaNivel();
        else
            LinkSeccion.OnLink(SceneNames.Carrera, null);
    }

    static void OpenWorldCupLevelUp()
    {
        // Works like the career entry, but its link names the very screen that this test looks
        // for.
        if (StateManager.Instance.CurrentScreen is GUIWorldCupMatch hub)
            hub.AnimateLevelUp();
        else
            LinkSeccion.OnLink(SceneNames.WorldCup, ScreenNames.GUIWorldCupMatch);
    }

    /// <summary>
    /// Without a screen the link names the scene alone and passes null for the rest.
    /// </summary>
    static Entry Link(string title, string scene, string? screen = null) =>
        new(title, () => LinkSeccion.OnLink(scene, screen));

    sealed record Entry(string Title, Action Open)
    {
        /// <summary>
        /// A record's generated ToString would print the type name with both properties; this gives
        /// the bare title, fit for a label.
        /// </summary>
        public override string ToString() => Title;
    }
}
