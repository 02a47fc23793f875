namespace Zaltimora.Protocol;

/// <summary>A friend's place on the route and best scores. With no id, they are the player's own.</summary>
public sealed class AmigoCarrera
{
    public string idfacebook = "";
    public int idciudad;
    public List<DatosRanking> records = [];

    /// <param name="jugada">For the team job, the set piece whose record it is.</param>
    public int GetRecord(Carrera.TiposTrabajo tipo, int? jugada = null) =>
        records.Find(entry => entry.minijuego == tipo && entry.jugada == jugada)?.record ?? 0;
}

/// <summary>The best score at one minigame.</summary>
public sealed class DatosRanking
{
    public Carrera.TiposTrabajo minijuego;
    public int record;

    /// <summary>The set piece of a team job's record (0 free kick, 1 penalty, 2 corner), each of which has its own.</summary>
    public int? jugada;
}
