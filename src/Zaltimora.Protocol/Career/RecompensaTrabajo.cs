namespace Zaltimora.Protocol;

/// <summary>What a job has earned so far. It is paid when the day's rewards are collected.</summary>
public sealed class RecompensaTrabajo
{
    public int creditos;
    public int fama;
    public int phabilidad;
    public int tickets;
    public int energia;
    public List<ObjetoRecompensaTrabajo> items = [];

    /// <summary>The job's cost and tuning from the next play on.</summary>
    public TipoTrabajoCarrera? nuevaconfig;

    public static RecompensaTrabajo operator +(RecompensaTrabajo p1, RecompensaTrabajo p2)
    {
        var sum = new RecompensaTrabajo
        {
            creditos = p1.creditos + p2.creditos,
            fama = p1.fama + p2.fama,
            phabilidad = p1.phabilidad + p2.phabilidad,
            tickets = p1.tickets + p2.tickets,
            energia = p1.energia + p2.energia,
            items = p1.items.ConvertAll(item => item.Clone()),
        };
        foreach (var item in p2.items)
            sum.AddItem(item.Clone());
        return sum;
    }

    public void AddItem(ObjetoRecompensaTrabajo? item)
    {
        if (item is null)
            return;
        if (items.Find(other => other.id == item.id) is { } same)
            same.cantidad += item.cantidad;
        else
            items.Add(item);
    }
}

/// <summary>Some units of an item or material in a job's reward.</summary>
public sealed class ObjetoRecompensaTrabajo
{
    public int id;
    public ImagenCacheable? imagen;
    public int cantidad;

    public ObjetoRecompensaTrabajo Clone() => (ObjetoRecompensaTrabajo)MemberwiseClone();
}

/// <summary>The answer to collecting a day's rewards.</summary>
public sealed class ResolucionJornada
{
    public List<MaterialInventario> inventario = [];
    public int nivelsubido;
    public int nivelPrevio;
    public Jugador_Habilidades? habilidades;
}

/// <summary>What a career match paid, and what it opened of the route.</summary>
public sealed class ResolucionPartidoCarrera : RecompensaPartidoBase
{
    public ImagenCacheable? imagenciudaddesbloqueada;
    public ImagenCacheable? imagenciudadcompletada;
    public ImagenCacheable? imagenpais;
    public Carrera? nuevosdatoscarrera;
    public Item? objetorecompensa;
    public List<TipoTrabajoCarrera>? nuevainfotrabajos;
}
