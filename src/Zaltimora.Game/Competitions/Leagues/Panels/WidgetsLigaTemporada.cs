/*
 * Fills the page from the player's own row in the table, which Redraw needs before it writes
 * anything. Presses go on to the screen's controller, and abandoning the season does so only after
 * a confirmation.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>The season at a glance: its number, the player's place and points, his last result, and the rules.</summary>
public sealed class WidgetsLigaTemporada : PanelLiga
{
    public required Label lbTemporada { get; init; }
    public required Label lbPosicion { get; init; }
    public required Label lbPuntos { get; init; }
    public required Label lbDescripcion { get; init; }
    public required WidgetsPartidoLiga ultimoPartido { get; init; }
    public required Widget NoMatchYet { get; init; }
    public required Button btnAbandonar { get; init; }

    public void OnPremios() => Controlador.OnPremios();

    public void OnAbandonar() =>
        ColaMensajes.EncolarMensajeBasicoServerConfirmacion(
            Config.Localizacion.GetMensaje("ligas_confirmacionabandono"),
            OnAbandonarRealmente
        );

    protected override void Redraw()
    {
        if (ligaActual.GetMio() is not { } own)
        {
            Log.Warning("No encuentro mi equipo en la liga");
            // Leaves the labels as they were, since nothing has been written yet.
            return;
        }

        lbTemporada.Text = I18N.Format("ligas_temporada", ligaActual.temporada);
        // The cup's description is a fixed text, while a league brings its own.
        lbDescripcion.Text = ligaActual.tocacopa ? I18N.GetString("retos_copa_descripcion") : ligaActual.descripcion;
        (lbPosicion.Text, lbPuntos.Text) = ($"{own.posicion}", $"{own.p}");
        btnAbandonar.Active = false;

        // Either the last match or the notice shows, not both. The row is assigned only when there
        // is a match, as it reads the fixture's teams at once.
        var last = ligaActual.ultimopartido;
        (ultimoPartido.Node.Active, NoMatchYet.Active) = (last is not null, last is null);
        if (last is not null)
            ultimoPartido.Asignar(last, pasado: false);
    }

    /// <summary>
    /// Called back with the player's choice; a refusal changes nothing.
    /// </summary>
    void OnAbandonarRealmente(bool aceptar)
    {
        if (aceptar)
            Controlador.OnAbandonar();
    }
}
