namespace Zaltimora.Game.Screens;

/// <summary>The main sections of the game, each named as its scene is.</summary>
public enum EOpcionesBarraMenu
{
    Home,
    Retos,
    Carrera,
    Propiedades,
    Crafting,
    Tienda,
    Opciones,
    WorldCup,
}

/// <summary>The bar with a button for each section that the player's level has opened.</summary>
public sealed class BarraMenuBehavior : SlidingBar
{
    public static BarraMenuBehavior? barraActual => Current<BarraMenuBehavior>.Value;

    public required EOpcionesBarraMenu opcionActual { get; init; }
    public required Widget btnPropiedades { get; init; }

    public static void GoTo(EOpcionesBarraMenu section) => StateManager.Instance.LoadLevel($"{section}");

    protected override void OnCreate()
    {
        Current<BarraMenuBehavior>.Value = this;
        base.OnCreate();
    }

    // Each frame, since the level-up that opens the section comes while the bar shows.
    protected override void OnUpdate()
    {
        if (DatosJugador.Jugador.recursos is { nivel: > 0 })
            btnPropiedades.Active = BloqueoSubsecciones.CheckPermitido(SeccionesBloqueables.propiedades);
    }

    protected override void OnEnable() => OnUpdate();
}
