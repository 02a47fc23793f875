/*
 * Shows the player's missions as rows, each opening a pop-up about its mission. BeginState
 * rebuilds the list from the stored player data every time the screen opens and requests nothing
 * from the server. MisionListada keeps the mission it was given, so that a later click knows what
 * to show.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The list of the player's missions.</summary>
public sealed class GUIMisiones : GUIEstadoBase
{
    public required ScrollView tbListado { get; init; }
    public required Func<MisionListada> PrefabMision { get; init; }
    public required Widget lbNingunElemento { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        AnalyticsZND.SendEvent("VerMisiones");
        pnFullScreen.MostrarFondo("fondocrearavatar");
        ActualizarComponentes();
    }

    public override void EndState()
    {
        base.EndState();
        pnFullScreen.OcultarFondo();
    }

    public void OnCerrar() => CloseAndGotoState(ScreenNames.GUIPrincipal);

    void ActualizarComponentes()
    {
        // A player without mission data is treated as having an empty list, which brings up the
        // empty note.
        var missions = DatosJugador.Jugador.misiones?.listado ?? [];
        // Rows from an earlier visit would otherwise stay and be doubled.
        tbListado.Items.DestroyChildren();
        foreach (var mission in missions)
        {
            var row = PrefabMision();
            tbListado.Items.Add(row.Node.Named($"{mission.id}"));
            row.Asignar(mission);
        }

        lbNingunElemento.Active = missions.Count == 0;
    }
}

/// <summary>One row of the missions list, which opens the mission's pop-up.</summary>
public sealed class MisionListada : Component
{
    Mision misionActual = new();

    public required Label lbTitulo { get; init; }
    public required Label lbTexto { get; init; }
    public required UIBloqueRecompensas widgetsRecompensas { get; init; }

    public void Asignar(Mision mision)
    {
        (misionActual, lbTitulo.Text, lbTexto.Text) = (mision, mision.titulo, mision.texto);
        widgetsRecompensas.Configurar(mision.recompensa);
    }

    /// <summary>
    /// The mission's own change of section goes along as the callback, so the row itself never
    /// leaves the screen.
    /// </summary>
    public void OnClick() =>
        ColaMensajes.EncolarMensajeObtencionesMisiones(misionActual, misionActual.OnCambiarSeccion, recibida: true);
}
