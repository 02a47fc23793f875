/*
 * Holds back what the creator needs, a shirt's picture or the list of kit sets, and checks that
 * the screen catches up once it can; a last test checks where the camera stands after a portrait.
 * Each test has its own driver, and game time is passed by hand with Pass, so the waits have to be
 * long enough for the game to react.
 */
using Zaltimora.Art;
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Screens;
using Zaltimora.Game.Startup;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Journeys;

/// <summary>The creator's looks and kits, while what they need is still on its way.</summary>
public sealed class CreatorLooksJourney : IDisposable
{
    /// <summary>
    /// Seconds to pass for the spoiled download to be given up; too short a wait would leave him
    /// unready.
    /// </summary>
    const float ImageTimeOut = 31;

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALookPickedWhileTheKitIsLoadingIsPutOnOnceHeIsReady()
    {
        var creator = game.Launch().EnterCreatorAsGuest();
        var footballer = creator.Stage.Character;
        game.Until(() => footballer.IsReadyAndTexturesLoaded);

        // A shirt that nobody has fetched yet, and whose picture is slow to come.
        var shirt = TeamStrip.Of(KitPattern.Hoops, Colour.Hex(0x7a1f3d), Colour.Hex(0xf2c14e)).Shirt;
        game.Network.SpoilDownload("textura-camisa", Mishap.TimedOut);
        footballer.ShowItem(new() { textura = new(shirt.TextureName, 1) });
        // The next head, wrapping to 0 after the last, so the pick is a valid tile and differs
        // from what he wears.
        var head = (footballer.GetSkinOptions().head + 1) % FigureLooks.Heads;
        game.ClickNamed($"creador_cabeza_{head}");
        // Proves that the pick fell while the shirt was loading; otherwise the test would pass
        // without trying that case.
        Assert.False(footballer.IsCharacterReady);

        game.Pass(ImageTimeOut);
        game.Until(() => footballer.IsReadyAndTexturesLoaded);
        Assert.Equal(head, footballer.GetSkinOptions().head);
    }

    [Fact]
    public void TheKitSetsFillInWhenTheyArriveAfterTheCreatorOpened()
    {
        game.Connect();
        var sets = Config.Configuracion!.setsiniciales;
        // Emptied before the creator opens, with the real list kept aside to arrive later.
        Config.Configuracion.setsiniciales = [];
        game.Tolerate("MostrarEquipamientos");
        game.Jump(SceneNames.CreadorPersonaje);
        var creator = game.Until<GUICreadorPersonajes>();
        game.Pass(1);
        Assert.Empty(creator.PanelRopa.Children);

        Config.Configuracion.setsiniciales = sets;
        game.Pass(1);
        Assert.Equal(sets!.Length, creator.PanelRopa.Children.Count);
        game.ClickKey("creador_ropa");
        game.Click((Widget)creator.PanelRopa.Children[^1]);
        game.Until(() => creator.Stage.Character.IsReadyAndTexturesLoaded);
        Assert.Equal(sets.Length - 1, creator.RopaSeleccionada);
        Assert.Contains(sets[^1].objetos!.camiseta!.textura!.ruta, creator.Stage.Character.GetConfigString());
    }

    [Fact]
    public void AfterThePortraitTheCameraIsBackOnHisHead()
    {
        var creator = game.Launch().EnterCreatorAsGuest();
        game.ClickKey("creador_ropa");
        Assert.Equal(EPosicionesCamaraJugador.General, creator.Stage.Controls.Ancla);

        game.NameFootballer("Ana");
        game.ClickKey("atras");
        game.Until<GUICreadorPersonajes>();
        // Amuleto is the anchor for the head view; entering the clothes had moved it to General.
        Assert.Equal(EPosicionesCamaraJugador.Amuleto, creator.Stage.Controls.Ancla);
    }
}
