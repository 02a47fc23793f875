namespace Zaltimora.Protocol;

/// <summary>A tournament of the challenge mode.</summary>
public sealed class Torneo
{
    public int idtorneo;
    public string nombre = "";
    public string descripcion = "";
    public int dias;
    public int horas;
    public int minutos;
    public int posicion;
    public int puntos;
    public int costetickets;
    public ImagenCacheable? imagen;
    public bool finalizado;
    public bool comenzado;
    public bool requiereaceptarterminos;
    public List<RequisitoTorneo> requisitos = [];
    public BannerInformativo? bannerinformativo;
    public List<PremioTorneo> premios = [];

    public bool GetCumplido() => requisitos.TrueForAll(requirement => requirement.cumplido);

    public PremioTorneo? GetPremio() => premios.Find(prize => PlaceRange.Holds(prize.posmin, prize.posmax, posicion));

    /// <summary>The worst place of the next better prize; null when there is no better one.</summary>
    public int? GetNextRango(int posicion) =>
        premios.TakeWhile(prize => prize.posmax != 0 && prize.posmax < posicion).LastOrDefault()?.posmax;

    /// <summary>What a tournament says about itself.</summary>
    public sealed class BannerInformativo
    {
        public string titulo = "";
        public string descripcion = "";
        public ImagenCacheable? imagen;
    }
}

/// <summary>A condition for entering a tournament.</summary>
public sealed class RequisitoTorneo
{
    public bool cumplido;
    public string texto = "";
}

/// <summary>The prize for a range of places. A <c>posmax</c> of 0 leaves the range open.</summary>
public sealed class PremioTorneo
{
    public int posmin;
    public int posmax;
    public int creditos;
    public int escudos;
    public int fama;
    public List<Item> objetos = [];
    public List<MaterialInventario> materiales = [];
}

/// <summary>What a collected tournament prize held.</summary>
public sealed class ContenidoSobre
{
    public List<MaterialInventario> items = [];
    public Inventario? inventario;
    public int escudosAumento;
}
