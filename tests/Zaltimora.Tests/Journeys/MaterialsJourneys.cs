/*
 * Plays the materials list through GameDriver, from a player set up on the server to the clicks he
 * makes. Tests of the list itself start in Open, which signs the player up, clears the home's
 * pop-ups and jumps there by the developer tab. The workshop button depends on both the player's
 * level and his materials, so the tests vary one while the other is held. DeclinePopUps must run
 * before anything on the home is clicked, since a panel in front can take the click.
 */
using Zaltimora.Engine;
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Screens;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Journeys;

/// <summary>The materials list: its rows, its empty block and its way to the workshop.</summary>
public sealed class MaterialsJourneys
{
    [Fact]
    public void EachMaterialShowsItsUnitsAndTheWorkshopIsAClickAway()
    {
        using var game = Open(player =>
        {
            // Without this fame the workshop stays locked, and the click on its button below would
            // find nothing to press.
            player.Grant(new() { Fame = Pace.Rules.FameAt(5) });
            player.Materials.Add(1, 12);
            player.Materials.Add(4, 3);
        });
        var screen = game.Until<GUIInventario>();

        game.UntilShown("x12");
        Assert.True(game.Shows("Cotton") && game.Shows("Leather") && game.Shows("x3"));
        Assert.False(screen.BloqueNinguno.Active);
        // The comparison is exact and in order: material 1 comes before material 4, and a material
        // he has no units of gets no row.
        Assert.Equal(["Cotton", "Leather"], screen.grListaItems.Children.Select(row => row.Name));

        game.ClickKey("inventario_ir_crafting");
        game.Until<GUICraft>();
        Assert.Equal(SceneNames.Crafting, StateManager.loadedLevelName);
    }

    [Fact]
    public void WithNoMaterialsTheListSaysWhyAndOffersTheCareer()
    {
        using var game = Open(player => player.Grant(new() { Fame = Pace.Rules.FameAt(5) }));
        var screen = game.Until<GUIInventario>();

        game.UntilShown(I18N.GetString("inventario_ninguno"));
        // The button's absence is checked only after the screen has had time to settle, so one
        // that appears late is caught too.
        game.Pass(1.5f);
        Assert.False(screen.btnIrACrafting.Active);
        Assert.Empty(screen.grListaItems.Children);

        game.ClickKey("menu_carrera");
        game.Until(() => StateManager.loadedLevelName == SceneNames.Carrera);
    }

    [Fact]
    public void WhileTheWorkshopIsLockedThereIsNoWayToIt()
    {
        // He has a material but is given no fame, so it is his level that keeps the button off.
        using var game = Open(player => player.Materials.Add(2, 1));
        var screen = game.Until<GUIInventario>();

        game.UntilShown("x1");
        game.Pass(1.5f);
        Assert.False(screen.btnIrACrafting.Active);
        game.ClickKey("atras");
        game.Until<Zaltimora.Game.Startup.GUIPrincipal>();
    }

    [Fact]
    public void AtLevelTwelveTheWorkshopOpensFromTheHomesMaterialsPinAndFromTheNewsThatSpeaksOfIt()
    {
        // The story is found by its Spanish title, so the language is fixed here. Developer mode
        // is left off because the way through the home is what is tested.
        using var game = new GameDriver(new() { Language = "Spanish" })
            .SignUp(player =>
            {
                player.Fame.JumpTo(12);
                player.Materials.Add(1, 2);
            })
            .Launch();

        // The first news of the day, with the workshop's story.
        game.UntilShown("Hecho a medida");
        game.Click("Hecho a medida");
        game.Until<GUICraft>();
        Assert.Equal(SceneNames.Crafting, StateManager.loadedLevelName);

        game.ClickKey("menu_inicio");
        var home = game.ReachHome();
        DeclinePopUps(game);
        game.Until(() => game.CanClick((Widget)home.btnInventario.Node));
        game.Click((Widget)home.btnInventario.Node);
        game.Until<GUIInventario>();
        game.ClickKey("inventario_ir_crafting");
        game.Until<GUICraft>();
    }

    /// <summary>The developer tab opens the list at once, without the walk through the home.</summary>
    static GameDriver Open(Action<Player> arrange)
    {
        var game = new GameDriver(new() { Developer = true }).SignUp(arrange).Launch();
        game.Click("JUGAR!");
        game.ReachHome();
        DeclinePopUps(game);
        game.ClickNamed("Developer");
        game.Click("Materials");
        return game;
    }

    /// <summary>Says no to what the home offers a footballer of a new level: spending his points, an offer.</summary>
    internal static void DeclinePopUps(GameDriver game)
    {
        // At most eight rounds of one second. The wait comes first so that a late pop-up can
        // arrive, and the method returns once no message is showing or queued. After eight rounds
        // it returns in silence, and the caller's next click has to show the trouble.
        for (var tries = 0; tries < 8; tries++)
        {
            game.Pass(1);
            if (!PanelesFullscreen.Instance.IsMostrandoMensaje() && !ColaMensajes.TieneMensajesPendientes())
                return;
            // The first clickable button found in the front panels is taken as the refusal, so
            // this relies on the order of buttons in a panel.
            var no = PanelesFullscreen
                .Instance.dcPanelesFront.Values.SelectMany(panel => panel.Node.FindAll<Button>())
                .FirstOrDefault(game.CanClick);
            if (no is not null)
                game.Click(no);
        }
    }
}
