namespace Zaltimora.Protocol;

/// <summary>How hard a rival is. It travels as a number.</summary>
public enum NivelDesafio
{
    FACIL,
    NORMAL,
    DESAFIANTE,
    IMBATIBLE,
    DIFICIL,
}

/// <summary>A rival as lists show him.</summary>
public sealed class Rival
{
    public int idjuego;

    /// <summary>Negative when no valid rival was chosen.</summary>
    public int idusuario;

    public string nombre = "";
    public int nivel;
    public int? posicion;
    public DatosBaseEquipo? datosbaseequipo;

    /// <summary>A <see cref="NivelDesafio"/>.</summary>
    public int niveldesafio;
}

/// <summary>The rivals that a player may challenge.</summary>
public sealed class ListaRivales
{
    public Rival[] rivales = [];
}

/// <summary>A rival's looks. Every index counts from 1.</summary>
public sealed class FisicoRival
{
    public int cabeza;
    public int pelo;
    public int piel;
    public int barba;
    public int colorpelo;
    public bool chinegro;

    public Jugador_Fisico ToFisico() =>
        new()
        {
            cabeza = cabeza,
            pelo = pelo,
            piel = piel,
            barba = barba,
            colorpelo = colorpelo,
            chinegro = chinegro,
        };
}

/// <summary>A rival's footballer: looks, skills and kits.</summary>
public sealed class DetalleRival
{
    public DetalleRival() { }

    /// <summary>Shares the other's members, except for its content path and difficulty.</summary>
    public DetalleRival(DetalleRival other)
    {
        fisico = other.fisico;
        habilidades = other.habilidades;
        equipacion = other.equipacion;
        equipacionoficial = other.equipacionoficial;
        imagenlow = other.imagenlow;
        imagenultralow = other.imagenultralow;
        bonusequipo = other.bonusequipo;
    }

    public FisicoRival? fisico;
    public Jugador_Habilidades? habilidades;
    public Equipo? equipacion;
    public Equipo? equipacionoficial;
    public ImagenCacheable? imagenlow;
    public ImagenCacheable? imagenultralow;
    public Incremento? bonusequipo;
    public int niveldesafio;

    /// <summary>Where his kit textures are; empty for the configured content path.</summary>
    public string cdn = "";
}
