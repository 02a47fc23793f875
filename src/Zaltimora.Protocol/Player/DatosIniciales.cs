namespace Zaltimora.Protocol;

/// <summary>The player's data as the configuration and log-in answers carry it.</summary>
public sealed class DatosIniciales
{
    public Equipo? equipo;
    public Jugador_Fisico? fisico;
    public PropiedadesJugador? propiedades;
    public Jugador_Habilidades? habilidades;
    public ListaNoticias? news;
    public UpdateBasicaHome? inicialeshome;
    public DatosDailyBonus? dailybonus;
    public Inventario? inventario;
}

/// <summary>What waits for the player at home: gifts, mail and missions.</summary>
public sealed class UpdateBasicaHome
{
    public List<Regalo> regalos = [];
    public List<MensajeMail> mensajes = [];
    public List<MensajeMailRecarga> mensajesrecargas = [];
    public List<Mision> misiones = [];
}
