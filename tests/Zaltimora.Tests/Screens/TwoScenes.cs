/*
 * Builds the small game that the screen tests run in, and adds waiting helpers to its driver. Open
 * signs a player up, connects, registers both scenes and jumps to "Here", so a test starts on
 * screen A with the bars present. The helpers let game time run until a condition holds, which
 * spares tests from guessing how long a change takes.
 */
using Zaltimora.Game.Screens;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Screens;

/// <summary>A logged-in game in the first of two scenes, "Here" and "There", each with the screens "A" and "B".</summary>
static class TwoScenes
{
    /// <summary>
    /// The content callback runs whenever a scene's screen A is built, not when the scene is
    /// registered. Variables that it assigns are therefore set only once Open has jumped to "Here".
    /// </summary>
    public static GameDriver Open(Action<Player>? arrange = null, Func<Widget>? content = null)
    {
        var game = new GameDriver().SignUp(arrange).Connect();
        foreach (var name in new[] { "Here", "There" })
        {
            Scenes.Register(
                name,
                () =>
                    Scene.WithBars(
                        EOpcionesBarraMenu.Home,
                        "A",
                        Screen.Of(new Probe(), content?.Invoke()).Named("A"),
                        Screen.Of(new Probe().WithoutBars()).Named("B")
                    )
            );
        }
        game.Jump("Here");
        return game;
    }

    extension(GameDriver game)
    {
        public Probe Current => game.Until<Probe>();

        public void UntilAt(string scene, string screen) =>
            game.Until(() => Scenes.CurrentName == scene && StateManager.Existing?.currentState == screen);

        /// <summary>Waits until a pop-up of this kind is open, and gives its panel.</summary>
        public T PopUp<T>()
            where T : GUIPanelesFront
        {
            // A panel that is already closing does not count as open. After the wait the search is
            // repeated to fetch the panel, with no game time in between.
            T? Open() => Scenes.FindAll<T>().Find(panel => panel is { pMain.Active: true, Cerrando: false });
            game.Until(() => Open() is not null);
            return Open()!;
        }
    }

    public sealed class Probe : GUIEstadoBase
    {
        public int Redirected { get; private set; }

        protected override Action? Redirection(string step) => step == "OnAllowed" ? () => Redirected++ : null;
    }
}
