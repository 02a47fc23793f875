/*
 * Checks that the resource bar refreshes its money from the player's record once a second: 0.8
 * seconds after the first text the old amount still stands, and by 1.2 seconds the new one shows.
 */
using Zaltimora.Game.Core;
using Zaltimora.Game.Screens;

namespace Zaltimora.Tests.Screens;

public sealed class ResourceBarTests
{
    [Fact]
    public void TheBarReadsThePlayersRecordOnceASecond()
    {
        using var game = TwoScenes.Open();
        game.Until(() => BarraRecursosBehavior.barraActual?.ValorDinero.Text is { Length: > 0 });
        var (bar, resources) = (BarraRecursosBehavior.barraActual!, DatosJugador.Jugador.recursos);
        game.Pass(0.1f);
        var before = bar.ValorDinero.Text;

        resources.creditos += 1000;
        game.Pass(0.7f);
        Assert.Equal(before, bar.ValorDinero.Text);
        game.Pass(0.4f);
        Assert.Equal(I18N.Number(resources.creditos), bar.ValorDinero.Text);
    }
}
