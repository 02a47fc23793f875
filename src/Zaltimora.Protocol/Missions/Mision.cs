namespace Zaltimora.Protocol;

/// <summary>A task that the server sets and judges.</summary>
public sealed class Mision
{
    public int id;
    public string titulo = "";
    public string texto = "";
    public RecompensaMision? recompensa;
    public string? seccion;
    public string? subseccion;

    /// <summary>The extra step that the link asks of its screen, such as the tab to open.</summary>
    public string? subseccionextra;

    /// <summary>Not yet announced to the player.</summary>
    public bool nueva;

    /// <summary>Once it is completed, its pop-up leads nowhere rather than home.</summary>
    public bool novolverhome;

    public void Actualizar(Mision nuevosDatos) => (titulo, texto) = (nuevosDatos.titulo, nuevosDatos.texto);

    public void MarcarAcabada()
    {
        (seccion, subseccion) = novolverhome ? (null, null) : ("Home", "GUIPrincipal");
        subseccionextra = null;
    }
}

/// <summary>A player's current missions, in the order they arrived.</summary>
public sealed class Misiones
{
    public List<Mision> listado = [];

    /// <summary>Refreshes the known missions and adds the others as new. Nothing is ever removed.</summary>
    public void ProcesarMisiones(IEnumerable<Mision> nuevas)
    {
        foreach (var mission in nuevas)
        {
            if (Find(mission.id) is { } known)
            {
                known.Actualizar(mission);
            }
            else
            {
                mission.nueva = true;
                listado.Add(mission);
            }
        }
    }

    public Mision? Find(int id) => listado.Find(mission => mission.id == id);

    public int GetNuevasCount() => listado.Count(mission => mission.nueva);

    public Mision? PopMisionNueva()
    {
        var first = listado.Find(mission => mission.nueva);
        first?.nueva = false;
        return first;
    }
}

/// <summary>The missions completed since the client last asked, and what their rewards changed.</summary>
public sealed class ResultadosMisiones
{
    public List<Mision> listado = [];
    public Inventario? inventario;
    public int? puntoshabilidad;
}

/// <summary>An answer that carries only the missions that it advanced.</summary>
public sealed class ActualizacionMisiones
{
    public List<Mision>? misionesactualizadas;
}
