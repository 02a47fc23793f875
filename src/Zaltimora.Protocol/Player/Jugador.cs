using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>The client's copy of the logged-in footballer. A member is null until an answer has brought it.</summary>
public sealed class Jugador
{
    public Jugador_Habilidades? habilidades;
    public Jugador_Fisico? fisico;
    public Jugador_Recursos recursos = new();
    public bool sinpublicidad;
    public Equipo? equipo;
    public Equipamiento? equipamiento;
    public Inventario? inventario;
    public IndiceCrafting recetario = new();
    public Tienda tienda = new();
    public Carrera? carrera;
    public InfoFans? fans;
    public InfoRegalos? regalos;
    public PropiedadesJugador? propiedades;
    public Misiones? misiones;
    public ListaMensajesMail? mensajesMail;
    public Liga? liga;
    public ListaNoticias? PrimerPeriodico;

    /// <summary>A daily bonus that was ready at log-in.</summary>
    public DatosDailyBonus? PrimerDailyBonus;

    /// <summary>
    /// When the next daily bonus is due, on the game's own steady clock (the frame clock's real seconds): the wait that
    /// the server counted, from when its answer came, so that a wall clock moved meanwhile changes nothing.
    /// </summary>
    [JsonIgnore]
    public double SiguienteDailybonus;

    /// <summary>The home screen has already offered the news in this run.</summary>
    [JsonIgnore]
    public bool NoticiasPrimero;

    /// <summary>True until the home screen has finished its first load of the run.</summary>
    [JsonIgnore]
    public bool PrimerAccesoEjecucion = true;

    public void ActualizarObjeto(Item nuevaversion)
    {
        if (equipo?.GetEquipado(nuevaversion) == true)
            equipo.SetEquipado(nuevaversion);
        equipamiento?.ActualizarObjeto(nuevaversion);
    }

    public void ActualizarOAnyadirAEquipamiento(Item item)
    {
        if (equipamiento?.objetos is not { } owned)
            return;
        if (owned.Find(other => other.idobjeto == item.idobjeto) is { } older)
            owned.Remove(older);
        item.state = Item.State.Bought;
        owned.Add(item);
    }
}
