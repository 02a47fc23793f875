/*
 * Pairs each scene name with the function that builds that scene, so that Scenes.Load needs only
 * the name. GameSetup.Install calls Register after it has made the world current and provided its
 * assets, transport and secrets. The builders named here are passed as method groups and not run
 * during the pass; LoftScenes, JobScreens and StadiumScenes are called to register their own.
 */
namespace Zaltimora.Game;

/// <summary>Every scene of the game, with the function that builds it.</summary>
public static class GameScenes
{
    public static void Register()
    {
        // Start-up and home
        Scenes.Register(SceneNames.Preloader, BootLayout.Preloader);
        Scenes.Register(SceneNames.FalloServidor, BootLayout.FalloServidor);
        Scenes.Register(SceneNames.Login, LoginLayout.Build);
        Scenes.Register(SceneNames.CreadorPersonaje, CreatorLayout.Build);
        Scenes.Register(SceneNames.Home, HomeLayout.Build);
        Scenes.Register(SceneNames.Opciones, OptionsLayout.Build);
        LoftScenes.Register();

        // The footballer and the shop
        Scenes.Register(SceneNames.Tienda, ShopLayout.Build);
        Scenes.Register(SubidaNivelDinamico.SceneName, LevelUpLayout.Build);
        Scenes.Register(SceneNames.Propiedades, PropertiesLayout.Build);
        Scenes.Register(SceneNames.Crafting, CraftingLayout.Build);

        // Career
        Scenes.Register(SceneNames.HomeVisita, VisitLayout.Build);
        Scenes.Register(SceneNames.Oferta, OffersLayout.Build);
        Scenes.Register(SceneNames.Carrera, CareerScene.Build);

        // Minigames
        JobScreens.Register();

        // Matches
        Scenes.Register(SceneNames.Retos, RetosScene.Build);
        Scenes.Register(SceneNames.FinalReto, ResultLayout.Scene);
        StadiumScenes.Register();
        Scenes.Register(SceneNames.SceneTester, SceneTesterLayout.Build);
        Scenes.Register(SceneNames.JugarReto, MatchLayout.Build);

        // Competitions
        Scenes.Register(SceneNames.WorldCup, WorldCupLayout.Build);

        // The screen framework
        Scenes.Register(SceneNames.LoadScene, Scene.Loader);
        Scenes.Register(SceneNames.FatalError, FatalErrorLayout.Build);
        // GameSetup.Boot loads this scene under the same condition. Keep the two checks alike, or
        // a boot could ask for a name that was never registered.
        if (App.IsDeveloper)
            Scenes.Register(SceneNames.Developer, DeveloperLayout.Build);
    }
}
