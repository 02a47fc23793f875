/*
 * Waits until the client's requests have settled, then compares its copy of the player with the
 * server's. Both sides are reduced to tuples or JSON text, so that equality goes by value. The
 * first difference fails the game with both values in the message.
 */
using Zaltimora.Game.Career;
using Zaltimora.Protocol;
using Zaltimora.Server.Career;

namespace Zaltimora.Tools;

/// <summary>Checks that the client shows what the server holds.</summary>
static class Agreement
{
    public static void Check(GameDriver game)
    {
        // One answer often leads to the next request a frame or two later.
        var quietFrames = 0;
        // A busy check sets the count back to zero, so it takes six idle ones in a row to pass.
        game.Until(() => (quietFrames = WebRequestManager.Instance.IsIdle ? quietFrames + 1 : 0) > 5, seconds: 90);
        if (!game.Server.HasFootballer(GameDriver.Device))
            return;

        var held = DatosJugador.Jugador;
        Same("balances", Balances(held.recursos), game.OnServer(player => Balances(player.Resources())));
        if (held.habilidades is { } skills)
            Same("skills", Json.Write(skills), game.OnServer(player => Json.Write(player.Skills)));
        if (held.equipo is { } kit)
            Same("kit", Worth(kit), game.OnServer(player => Worth(player.WornKit())));
        // The day is compared only while the career screen is ready and no scene change is under
        // way.
        if (
            StateManager.Existing is { CurrentScreen: GUICarrera { IsReady: true }, IsChangingScene: false }
            && held.carrera is { } career
        )
            Same(
                "career day",
                (career.tiempos.diaTotal, career.jornadaresuelta),
                game.OnServer(player => (CareerState.Of(player).Clock().diaTotal, CareerState.Of(player).DayIsOver))
            );

        void Same<T>(string what, T client, T server)
        {
            if (!Equals(client, server))
                game.Fail($"The client holds {what} {client}, and the server {server}.");
        }
    }

    static (int, int, int, int) Balances(Jugador_Recursos held) => (held.creditos, held.escudos, held.fama, held.nivel);

    static (int, int) Worth(Equipo kit) => (kit.CalcularIncrementoTotalAcumulado(), kit.moralextra);
}
