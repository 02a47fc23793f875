namespace Zaltimora.Game.Screens;

/// <summary>What stays shut until the player has reached a level.</summary>
public enum SeccionesBloqueables
{
    fans,
    crafting,
    tienda_materiales,
    ligas,
    propiedades,
    crafting_materiales,
    torneos,
}

/// <summary>The locks that the configuration puts on sections.</summary>
public static class BloqueoSubsecciones
{
    public static bool CheckPermitido(SeccionesBloqueables seccion) =>
        (DatosJugador.Jugador.recursos?.nivel ?? 0) >= LevelOf(seccion);

    /// <summary>The level that opens a section; 0 without a configuration.</summary>
    public static int LevelOf(SeccionesBloqueables seccion) =>
        Config.Configuracion?.bloqueosecciones is not { } locks
            ? 0
            : seccion switch
            {
                SeccionesBloqueables.fans => locks.fans,
                SeccionesBloqueables.crafting => locks.crafting,
                SeccionesBloqueables.tienda_materiales => locks.tienda_materiales,
                SeccionesBloqueables.ligas => locks.ligas,
                SeccionesBloqueables.propiedades => locks.propiedades,
                SeccionesBloqueables.crafting_materiales => locks.crafting_materiales,
                SeccionesBloqueables.torneos => locks.torneos,
                _ => 0,
            };
}
