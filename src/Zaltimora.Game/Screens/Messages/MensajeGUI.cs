namespace Zaltimora.Game.Screens;

/// <summary>One pop-up: what it says, which panel shows it, and who hears the answer.</summary>
public class MensajeGUI(TiposPanelesMensajes tipo = TiposPanelesMensajes.Basico)
{
    public delegate void CallBackMensajeConfirmacion(bool aceptado);

    public TiposPanelesMensajes tipoPanelNecesario { get; } = tipo;
    public string? titulo { get; init; } = "";
    public string mensaje { get; init; } = "";
    public Texture? IconoDirecto { get; init; }
    public ImagenCacheable? IconoRemoto { get; init; }

    /// <summary>A picture of the game's own, for a message that brings none from the network.</summary>
    public string? PackedIcon { get; init; }

    /// <summary>A key of the configuration's image dictionary; for a tutorial, its background picture.</summary>
    public string? DictIconoRemoto { get; init; }

    /// <summary>The shields that a level-up brought.</summary>
    public int EscudosGanados { get; init; }

    /// <summary>The kit slots in which a level-up unlocked items.</summary>
    public Jugador_Recursos.NewObjects? DesbloqTienda { get; init; }

    public CallBackMensajeConfirmacion? callback { get; set; }

    public bool EsMensajeConfirmacion() => callback is not null;
}

/// <summary>A pop-up about something that the player has received.</summary>
public sealed class MensajeGUIObtencion(
    TiposElementosObtenibles elemento,
    TiposPanelesMensajes tipo = TiposPanelesMensajes.Obtenciones
) : MensajeGUI(tipo)
{
    public TiposElementosObtenibles tipoElementoRecibido { get; } = elemento;
    public Item? itemRecibido { get; init; }
    public List<MaterialInventario>? materialesRecibidos { get; init; }
    public RecetaObjeto? materialObtenido { get; init; }
    public PremioFans? premioFans { get; init; }
    public Mision? mision { get; init; }
    public RecompensaMision? recompensa { get; init; }

    /// <summary>Whether the item was bought or upgraded.</summary>
    public bool comprado { get; init; }
}

/// <summary>The offer to refill energy or tickets, or to unlock a career day.</summary>
public sealed class MensajeGUIRecarga(eRecargables tipo) : MensajeGUI(TiposPanelesMensajes.Recarga)
{
    public delegate void CallbackMensajeRecarga(bool acept, bool videoVisto);

    public eRecargables tipoRecarga { get; } = tipo;
    public CallbackMensajeRecarga? callbackRecarga { get; init; }
}

/// <summary>A choice from a list of options, each shown by its text form.</summary>
public sealed class MensajeGUISelector() : MensajeGUI(TiposPanelesMensajes.Selector)
{
    public delegate void CallBackMensajeSelector(object seleccionado);

    public required IReadOnlyList<object> opciones { get; init; }

    /// <summary>The option that is shown as the current one.</summary>
    public object? defecto { get; init; }

    public CallBackMensajeSelector? cbSelector { get; init; }
}
