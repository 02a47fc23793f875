namespace Zaltimora.Game.Core;

/// <summary>The rules of the player's records, fed with the running game's clock, club and configuration.</summary>
public static class PlayerRules
{
    extension(Jugador player)
    {
        public Jugador_Habilidades GetHabilidadesConEquipoActual()
        {
            var skills = new Jugador_Habilidades(player.habilidades);
            player.equipo?.AplicarIncrementos(ref skills, Config.BonusEquipoActual);
            return skills;
        }
    }

    extension(Equipo kit)
    {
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
