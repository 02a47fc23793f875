/*
 * Wraps calculations on the player's records as extension members that supply the running game's
 * values, so callers need not pass the kit bonus, the shield ratio or the clock themselves.
 */
namespace Zaltimora.Game.Core;

/// <summary>The rules of the player's records, fed with the running game's clock, club and configuration.</summary>
public static class PlayerRules
{
    extension(Jugador player)
    {
        // The bonus is applied to a new object made from the player's skills; a player without a
        // kit gets that object as it is.
        public Jugador_Habilidades GetHabilidadesConEquipoActual()
        {
            var skills = new Jugador_Habilidades(player.habilidades);
            player.equipo?.AplicarIncrementos(ref skills, Config.BonusEquipoActual);
            return skills;
        }

        /// <summary>The sum of those skills.</summary>
        public int Rating =>
            (player.habilidades?.CalcularTotalPuntosRepartidos() ?? 0)
            + (
                player.equipo is not null && Config.BonusEquipoActual is { } bonus
                    ? bonus.GetSumaIncremento() - bonus.moral
                    : 0
            );
    }

    extension(Equipo kit)
    {
        // Calls the overload that takes the bonus as an argument, so this is not a recursion.
        public int CalcularIncrementoTotalAcumulado() => kit.CalcularIncrementoTotalAcumulado(Config.BonusEquipoActual);
    }

    extension(RecetaObjeto recipe)
    {
        public int EscudosNecesariosParaComprarSegunDisponibles() =>
            recipe.EscudosNecesariosParaComprarSegunDisponibles(Config.Rules.ratioescudosporvalorobjeto);
    }

    extension(IndiceCrafting book)
    {
        public int GetCountRecetasFabricadas() => book.GetCountRecetasFabricadas(World.Clock.GetUtcNow());
    }
}
