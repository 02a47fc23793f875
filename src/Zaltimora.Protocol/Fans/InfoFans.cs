namespace Zaltimora.Protocol;

/// <summary>A player's fans, and the prizes that their number earns.</summary>
public sealed class InfoFans
{
    public List<PremioFans> premios = [];
    public List<Fan> fans = [];
    public string codigofan = "";
    public string cuerpomail = "";
    public string asuntomail = "";

    public PremioFans? GetProximoPremio() => premios.Find(prize => prize.sociosnecesarios > fans.Count);
}

/// <summary>The prize for reaching a number of fans.</summary>
public sealed class PremioFans
{
    public string descripcion = "";
    public ImagenCacheable? imagen;
    public int sociosnecesarios;

    /// <summary>Above 0 once delivered.</summary>
    public int entregado;
}

/// <summary>The answer to entering a fan's code.</summary>
public sealed class ResultadoAgregarFan
{
    public Fan? nuevofan;
    public List<Mision>? misionesactualizadas;

    /// <summary>The prize, when this fan completes one.</summary>
    public Item? objeto;
}
