namespace Zaltimora.Game.Footballer;

/// <summary>The workshop's hub: what is in production, what can be made now, and every recipe.</summary>
public sealed class GUICraft : GUIEstadoBase
{
    bool obtenidosDatos;
    bool solicitadosDatos;

    public required FootballerView CamaraJugador { get; init; }

    /// <summary>The badge with the number of finished fabrications.</summary>
    public required Widget goCompletados { get; init; }
    public required Button btnFabricando { get; init; }
    public required Button btnFabricarYa { get; init; }
    public required Label lbCantidad { get; init; }
    public required GUIObjetos crafting { get; init; }

    static IndiceCrafting Book => DatosJugador.Jugador.recetario;

    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.MostrarFondo("fondocrafting");
        CamaraJugador.Controls.CambiarZoom(EPosicionesCamaraJugador.General, fijar: true);
        if (obtenidosDatos)
            ConfigurarBotones();
    }

    public override void EndState()
    {
        base.EndState();
        pnFullScreen.OcultarFondo();
    }

    public void OnEnFabricacion()
    {
        if (btnFabricando.Enabled)
            Open(GUIObjetos.SeccionesCraftingObjetos.EnFabricacion);
    }

    public void OnFabricar() => Open(GUIObjetos.SeccionesCraftingObjetos.Fabricar);

    public void OnTodo() => Open(GUIObjetos.SeccionesCraftingObjetos.Todo);

    protected override void OnStart() => StartRoutine(RequestBook());

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (solicitadosDatos && !obtenidosDatos && !DatosJugador.ObtenerDatosJugador().ResolviendoPeticiones)
            ConfigurarBotones();
    }

    // The book is asked for once the player's own record has come, which the boot may still be fetching.
    Routine RequestBook()
    {
        while (DatosJugador.Jugador.recursos.IsZero())
            yield return Wait.Seconds(1);
        if (obtenidosDatos || solicitadosDatos)
            yield break;
        DatosJugador.ActualizarRecetas();
        solicitadosDatos = true;
    }

    void Open(GUIObjetos.SeccionesCraftingObjetos section)
    {
        crafting.seccionActual = section;
        CloseAndGotoState(ScreenNames.GUIObjetos);
    }

    void ConfigurarBotones()
    {
        // The captions take the ink of their buttons, grey while disabled.
        btnFabricando.Enabled = Book.HayRecetasEnFabricacion();

        var finished = Book.GetCountRecetasFabricadas();
        goCompletados.Active = finished > 0;
        lbCantidad.Text = I18N.Number(finished);

        btnFabricarYa.Enabled = Book.HayRecetasFabricables();
        obtenidosDatos = true;
    }
}
