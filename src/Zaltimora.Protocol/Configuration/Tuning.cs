namespace Zaltimora.Protocol;

/// <summary>A kit that a new footballer may start in.</summary>
public sealed class IdSet
{
    public int id;
    public ImagenCacheable? imagen;
    public Equipo? objetos;
}

/// <summary>The skills and resources that a new footballer starts with.</summary>
public sealed class StartingValues
{
    public int tecnica;
    public int ataque;
    public int velocidad;
    public int defensa;
    public int energia;
    public int moral;
    public int tickets;
    public int dinero;
    public int escudos;
}

/// <summary>The level that opens each section.</summary>
public sealed class DatosBloqueoNivel
{
    public int fans;
    public int crafting;
    public int tienda_materiales;
    public int ligas;
    public int propiedades;
    public int crafting_materiales;
    public int torneos;
}

/// <summary>From which level adverts show, and whose they are.</summary>
public sealed class DatosPublicidad
{
    public int nivelminimo;
    public string proveedorpublicidad = "";
}

/// <summary>What watching a video gives back.</summary>
public sealed class DatosRecarga
{
    public int energia;
    public int tickets;
}

/// <summary>How far one deed moves an achievement.</summary>
public sealed class AchievementProgressData
{
    public string id = "";
    public double step;
}

/// <summary>The shields given for linking a kind of credential.</summary>
public sealed class PremioCredencial
{
    public string plataforma = "";
    public int escudos;
}
