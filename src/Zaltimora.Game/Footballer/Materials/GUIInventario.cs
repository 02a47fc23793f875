/*
 * Draws the player's materials as rows that are thrown away and built again on each redraw.
 * BeginState draws what is in memory at once and raises a flag; OnUpdate redraws one more time
 * when the pending requests are over, then lowers it. Each redraw also restarts the routine that
 * decides whether the way to the workshop shows.
 */
namespace Zaltimora.Game.Footballer;

/// <summary>The materials that the player owns, a row each with its quantity, and the way to the workshop.</summary>
public sealed class GUIInventario : GUIEstadoBase
{
    /// <summary>
    /// True from BeginState until the redraw that follows the pending requests, so OnUpdate doesn't
    /// rebuild the rows every frame.
    /// </summary>
    bool cargaProcesandose;

    /// <summary>The rows' table, in the order of the inventory.</summary>
    public required Widget grListaItems { get; init; }
    public required Func<ItemInventarioController> PrefabItem { get; init; }
    public required Widget btnIrACrafting { get; init; }
    public required Widget BloqueNinguno { get; init; }

    static Jugador Player => DatosJugador.Jugador;

    public override void BeginState()
    {
        base.BeginState();
        // Only a missing inventory is asked for; one already in memory is drawn as it stands.
        if (Player.inventario is null)
            DatosJugador.ActualizarInventario();
        ActualizarInterfaz();
        cargaProcesandose = true;
    }

    public void OnCerrar() => CloseAndGotoState(ScreenNames.GUIPrincipal);

    public void OnIrACrafting() => StateManager.Instance.LoadLevel(SceneNames.Crafting);

    public void OnIrACarrera() => StateManager.Instance.LoadLevel(SceneNames.Carrera);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!cargaProcesandose || DatosJugador.ObtenerDatosJugador().ResolviendoPeticiones)
            return;
        ActualizarInterfaz();
        cargaProcesandose = false;
    }

    void ActualizarInterfaz()
    {
        var rows = grListaItems;
        rows.DestroyChildren();
        foreach (var material in Player.inventario?.items ?? [])
        {
            var row = PrefabItem();
            rows.Add(row.Node);
            row.Node.Name = material.nombre;
            row.CargarDatos(material);
            row.Controlador = this;
        }
        // The pattern fails on a null inventory as well as on an empty list, so the block shows in
        // both cases.
        BloqueNinguno.Active = Player.inventario is not { items.Count: > 0 };
        btnIrACrafting.Active = false;
        RestartRoutine(ShowCraftingButton(), nameof(ShowCraftingButton));
    }

    Routine ShowCraftingButton()
    {
        // While nivel is 0 the button stays hidden, and the level is looked at again after each
        // second. ActualizarInterfaz restarts this routine by name, so a redraw replaces a wait in
        // progress.
        while (Player.recursos.nivel == 0)
            yield return Wait.Seconds(1);
        btnIrACrafting.Active =
            BloqueoSubsecciones.CheckPermitido(SeccionesBloqueables.crafting)
            && Player.inventario is { items.Count: > 0 };
    }
}

/// <summary>One material of the inventory: its picture, its name and how many he has.</summary>
public sealed class ItemInventarioController : Component
{
    public required Label lbCantidad { get; init; }
    public required Label lbNombre { get; init; }
    public required UIRemoteTexture spImagen { get; init; }
    public GUIInventario? Controlador { get; set; }
    public MaterialInventario? materialActual { get; private set; }

    public void CargarDatos(MaterialInventario material)
    {
        materialActual = material;
        lbCantidad.Text = $"x{material.cantidad}";
        lbNombre.Text = material.nombre;
        // A material without a picture starts no load and leaves spImagen as it was built.
        if (material.imagen is { } picture)
            spImagen.LoadTexture(Config.CDN, picture);
    }
}
