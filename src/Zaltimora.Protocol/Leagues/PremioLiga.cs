namespace Zaltimora.Protocol;

/// <summary>The change of division that goes with a prize.</summary>
public enum PremioLigaAscensoDescenso
{
    nada,
    ascenso1,
    ascenso2,
    descenso,
}

/// <summary>The prize for a range of places in a division or the cup.</summary>
public sealed class PremioLiga
{
    public int posmin;
    public int posmax;
    public int escudos;
    public int fama;
    public int creditos;
    public int puntoshabilidad;
    public PremioLigaAscensoDescenso ascensodescenso;

    public bool Ascenso1 => ascensodescenso == PremioLigaAscensoDescenso.ascenso1;

    public bool Ascenso2 => ascensodescenso == PremioLigaAscensoDescenso.ascenso2;

    public bool Descenso => ascensodescenso == PremioLigaAscensoDescenso.descenso;

    public bool AscensoDescenso => ascensodescenso != PremioLigaAscensoDescenso.nada;

    /// <summary>A row whose <see cref="posmax"/> is 0 covers every place.</summary>
    public bool Covers(int place) => PlaceRange.Holds(posmin, posmax, place);
}

/// <summary>The answer to collecting a league's or a cup's prize.</summary>
public sealed class RecogidoPremioLiga
{
    public int nivelsubido;
    public Jugador_Habilidades? habilidades;
}
