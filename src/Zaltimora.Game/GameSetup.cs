namespace Zaltimora.Game;

/// <summary>How a host, the desktop program or the driver, puts the game into a world.</summary>
public static class GameSetup
{
    /// <summary>Gives the world the game's art, scenes and way to its server. No scene is loaded yet.</summary>
    public static void Install(World world, ITransport transport, SharedSecrets secrets, string masterUrl)
    {
        world.MakeCurrent();
        world.Provide<IAssets>(new ArtAssets()).Provide(transport).Provide(secrets);
        KORF_Settings.Instance.MasterURL = masterUrl;
        Pointer.Current.Clicking += _ => Sound.Play("tap");
        GameScenes.Register();
    }

    /// <summary>In place of the boot: why the game cannot start, in the player's words, and a way out.</summary>
    /// <param name="spanish">The reason in Spanish, shown in place of the English where the system speaks it.</param>
    public static void CannotStart(World world, string reason, string spanish)
    {
        world.MakeCurrent();
        world.Provide<IAssets>(new ArtAssets());
        Scenes.Register(SceneNames.NoStart, () => BootLayout.NoStart(reason, spanish));
        Scenes.Load(SceneNames.NoStart);
    }

    public static void Boot() => Scenes.Load(App.IsDeveloper ? SceneNames.Developer : SceneNames.Preloader);
}
