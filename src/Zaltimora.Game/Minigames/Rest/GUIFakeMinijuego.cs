/*
 * Runs a job that has no game in it, as a loop of two buttons. Starting checks the energy and
 * begins the job, finishing sends a random score, and each then hands the other button to Offer,
 * which shows it once the data has settled. The running total lasts from one BeginState to the
 * next.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>Stands in for any job: a developer starts it, and finishes it with a random score.</summary>
public sealed class GUIFakeMinijuego : GUIEstadoBase
{
    int total;

    public required Button btnEmpezar { get; init; }
    public required Button btnAcabar { get; init; }
    public required Label lbCoste { get; init; }
    public required Label lbTitulo { get; init; }
    public required Picture spIconoTrabajo { get; init; }
    public required UIBloqueRecompensas recompensas { get; init; }

    static Carrera Career => DatosJugador.Jugador.carrera!;
    static int Cost => Career.GetInfoTrabajo()?.energia ?? 0;

    public override void BeginState()
    {
        base.BeginState();
        (total, btnEmpezar.Active, btnAcabar.Active) = (0, true, false);
        recompensas.Configurar((RecompensaTrabajo?)null, forceHide: true, 0, 0);
        lbCoste.Text = $"Te va a costar {Cost} de energia la tonteria";
        if (Career.getTrabajoActual() is { } job)
            (lbTitulo.Text, spIconoTrabajo.Sprite) = (I18N.Upper(job.tipo.NameKey), job.tipo.Icon);
    }

    public void OnEmpezarJuego()
    {
        if (!JobScreen.CheckEnergy(Cost))
            return;
        DatosJugador.IniciarTrabajo();
        StartRoutine(Offer(btnAcabar));
    }

    public void OnAcabar()
    {
        var points = Rng.Range(0, 1000);
        // Sends this round's points and the sum so far: rounds of 300 and 450 send (300, 300) and
        // then (450, 750).
        DatosJugador.PuntuarTrabajo(points, total += points);
        StartRoutine(Offer(btnEmpezar));
    }

    public void OnSalir()
    {
        Career.getTrabajoActual()?.terminado = true;
        StateManager.Instance.currentState = ScreenNames.GUICiudad;
    }

    /// <summary>
    /// Both buttons stay hidden until the data settles, so neither can be pressed twice; the reward
    /// is read only after that.
    /// </summary>
    Routine Offer(Button next)
    {
        btnEmpezar.Active = btnAcabar.Active = false;
        yield return DatosJugador.Settled;
        recompensas.Configurar(Career.getTrabajoActual()?.recompensa, forceHide: true, 0, 0);
        next.Active = true;
    }
}
