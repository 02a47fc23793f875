namespace Zaltimora.Game.Screens;

/// <summary>The kinds of pop-up. Each has its own panel in the overlay.</summary>
public enum TiposPanelesMensajes
{
    Basico,
    Confirmacion,
    TiendaEscudos,
    Obtenciones,
    ObtencionesEspecial,
    Selector,
    TiendaDinero,
    Tienda,
    Tutorial,
    EscudosGratis,
    Recarga,
    RecompensaAnimada,
    Habilidades,
    SubidaNvl,
}

/// <summary>What a <see cref="MensajeGUIObtencion"/> shows.</summary>
public enum TiposElementosObtenibles
{
    ItemIndividual,
    ItemMejorado,
    MaterialIndividual,
    ItemCashVender,
    PremioPorFans,
    MisionRecibida,
    MisionCompletada,
    VariosMateriales,
    Otros,
}
