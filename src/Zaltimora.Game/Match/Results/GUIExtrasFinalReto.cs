/*
 * Steps through the news that follows a won career match, then leaves for the scene the match came
 * from. BeginState lets AdvanceCareer move the career on and queue the views, then calls
 * OnContinuar to show the first. Each later OnContinuar shows the next, and once the queue is
 * empty it leaves through OnCerrar. With nothing queued, the screen therefore leaves as soon as it
 * begins.
 */
namespace Zaltimora.Game.Match;

/// <summary>After a won career match, the city completed and what it opens. After any other, straight back.</summary>
public sealed class GUIExtrasFinalReto : GUIEstadoBase
{
    /// <summary>
    /// Shown in the order queued: city completed, new country if there is one, then next city.
    /// </summary>
    readonly Queue<Unlock> views = [];

    public required Widget plDesbloqueosCarrera { get; init; }
    public required Button btnNext { get; init; }
    public required Label lbSubtitulo { get; init; }
    public required Label lbElementosDesbloqueado { get; init; }
    public required UIRemoteTexture spIconoDesbloqueo { get; init; }
    public required Widget Stamp { get; init; }
    public required string txDesbloqueos { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        plDesbloqueosCarrera.Active = false;
        if (Retos.isDeCarrera && Retos.ResultadoPartido is ResolucionPartidoCarrera result)
            AdvanceCareer(result);
        OnContinuar();
    }

    public override void EndState()
    {
        base.EndState();
        // Show put these on pnFullScreen, outside this screen's own widgets, so they have to be
        // taken down here.
        pnFullScreen.OcultarFondo();
        pnFullScreen.ActivarDestello(false);
    }

    public void OnContinuar()
    {
        if (views.TryDequeue(out var view))
            Show(view);
        else
            OnCerrar();
    }

    static void OnCerrar()
    {
        var manager = StateManager.Instance;
        // A second press during the change would load the scene again.
        if (manager.IsChangingScene)
            return;
        if (Retos.isDeCarrera)
        {
            manager.LoadLevel(SceneNames.Carrera, ScreenNames.GUICarrera);
            return;
        }

        // Chosen before LimpiarDatos, as the choice reads the match's data. A tournament takes
        // precedence over a league.
        var firstScreen =
            Torneos.GetId() is not null ? ScreenNames.GUISeleccionarTorneo
            : Retos.IdLiga > 0 ? ScreenNames.GUILigas
            : ScreenNames.GUIRetos;
        Retos.LimpiarDatos();
        manager.LoadLevel(SceneNames.Retos, firstScreen);
    }

    void AdvanceCareer(ResolucionPartidoCarrera result)
    {
        var career = DatosJugador.Jugador.carrera;
        var city = career?.GetCiudadActual();
        // Won means more goals for than against; without a match record it counts as not won.
        var isWon = Retos.HistorialPartido is { } score && score.golesfavor > score.golescontra;
        // Runs for lost matches too, so it stays ahead of the return below.
        DatosJugador.SetResultadoPartidoCarrera(result, isWon);
        if (!isWon || career is null || city is null)
            return;

        views.Enqueue(new("retos_ciudadcompletada", city.nombre, result.imagenciudadcompletada, "unlock-1", true));
        // After the last city, or when the next has no country, only the completed view is queued
        // and the career stays where it is.
        if (city.GetSiguienteCiudad() is not { pais: { } country } next)
            return;

        (career.idciudadactual, career.indiceCiudadActual) = (next.idciudad, next.indice);
        // The country view appears only when the next city lies in another one, making three views
        // instead of two.
        if (country.idpais != city.pais?.idpais)
            views.Enqueue(new("carrera_paisdesbloqueado", country.nombre, result.imagenpais, "unlock-3"));
        views.Enqueue(new("carrera_ciudaddesbloqueada", next.nombre, result.imagenciudaddesbloqueada, "unlock-2"));
    }

    void Show(Unlock view)
    {
        pnFullScreen.MostrarFondo(txDesbloqueos);
        // Off and then on, so that the flash starts again for a view that follows another.
        pnFullScreen.ActivarDestello(false);
        pnFullScreen.ActivarDestello(true);
        (plDesbloqueosCarrera.Active, Stamp.Active) = (true, view.IsStamped);
        (lbSubtitulo.Text, lbElementosDesbloqueado.Text) = (I18N.GetString(view.Key), view.Name);
        // Keeps the previous view's picture from showing while the new one loads, or when there is
        // none.
        spIconoDesbloqueo.Clear();
        if (view.Picture is not null)
            spIconoDesbloqueo.LoadTexture(Config.CDN, view.Picture);
        Sound.Play(view.Sound);
        UtilidadesLumo.PlayAllTweens(plDesbloqueosCarrera, forward: true, reset: true);
    }

    sealed record Unlock(string Key, string Name, ImagenCacheable? Picture, string Sound, bool IsStamped = false);
}
