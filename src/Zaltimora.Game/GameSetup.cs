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

    public static void Boot() => Scenes.Load(App.IsDeveloper ? SceneNames.Developer : SceneNames.Preloader);
}
