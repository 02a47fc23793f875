namespace Zaltimora.Protocol;

/// <summary>A friend's place on the route and best scores. With no id, they are the player's own.</summary>
public sealed class AmigoCarrera
{
    public string idfacebook = "";
    public int idciudad;
    public List<DatosRanking> records = [];

    public int GetRecord(Carrera.TiposTrabajo tipo) => records.Find(entry => entry.minijuego == tipo)?.record ?? 0;
}

/// <summary>The best score at one minigame.</summary>
public sealed class DatosRanking
{
    public Carrera.TiposTrabajo minijuego;
    public int record;
}
