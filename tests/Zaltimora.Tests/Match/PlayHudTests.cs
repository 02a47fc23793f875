using Zaltimora.Game.Match;

namespace Zaltimora.Tests;

public class PlayHudTests
{
    [Fact]
    public void What_is_shown_during_a_hide_stays()
    {
        using var game = new GameDriver().SignUp().Connect();
        var hud = PlayHudLayout.Build(null, null);
        Scenes.Add(new Canvas().With(hud.Root));
        Show();
        game.Pass(1);

        hud.UIMensajes.OcultarMensaje();
        hud.UIExito.OcultarExito(anim: true);
        hud.UIBotones.Animar(false);
        game.Step();
        Show();
        game.Pass(1);

        Assert.All(
            [hud.UIMensajes.LabelMensaje, hud.UIExito.LabelExito, (Widget)hud.UIBotones.Node],
            widget => Assert.True(widget.IsVisible)
        );

        void Show()
        {
            hud.UIMensajes.MostrarMensaje("Line", reset_anim: false);
            hud.UIExito.MostrarExito("Banner", Colour.White);
            hud.UIBotones.Animar(true);
        }
    }
}
