/*
 * Handles the day's rewards: flying new ones into the running total, collecting a finished day and
 * leaving it. ProcesoEfectos, started by Init and stopped by InterrumpirEfectosRecompensas, brings
 * the total up to date job by job. OnRecoger starts Collect, which requests the collection and,
 * once the day is resolved, leads through the rewards pop-up to the panel of the collected day.
 * Both ways out of that panel go through OnCerrarMensajeRecompensas, which applies a skip if one
 * was chosen and ends on GUICarrera. Here bloquearCrono holds back the day's clock during a
 * collection, and isLeavingDay lets the leaving start once.
 */
namespace Zaltimora.Game.Career;

public sealed partial class GUICiudad
{
    const float RiseOfGain = 20;

    /// <summary>
    /// True from an accepted close until the panel or the screen is set up again.
    /// </summary>
    bool isLeavingDay;

    public required UIBloqueRecompensas recompensasAcumuladas { get; init; }
    public required UIEfectosRecompensasCarrera efRecompensas { get; init; }
    public required Widget plRecompensasRecogidas { get; init; }
    public required Label lbMensajeRecompensasRecogidas { get; init; }
    public required UIBloqueRecompensas blRecompensasRecogidas { get; init; }

    /// <summary>
    /// Collect sets bloquearCrono at once and keeps it set for a resolved day, so it also stops a
    /// second collection from starting.
    /// </summary>
    public void OnRecoger()
    {
        if (!Career.TrabajosCompletados())
            ColaMensajes.EncolarMensajeBasicoServer(
                Config.Localizacion.GetMensaje("aviso_carrera_completarantesderecoger")
            );
        else if (!bloquearCrono)
            StartRoutine(Collect());
    }

    public void OnCerrarRecompensas() => OnCerrarMensajeRecompensas(false, false);

    /// <summary>
    /// Offers the next day. The day's panel steps aside while the offer is open, so that one window shows at a time,
    /// and comes back if the player stays on it.
    /// </summary>
    public void OnCerrarMensajeRecarga()
    {
        plRecompensasRecogidas.Active = false;
        ColaMensajes.EncolarMensajeRecargaDia(
            (paga, recargavideo) =>
            {
                // An accepted close sets isLeavingDay before this call returns. A paid skip that
                // cannot be paid leaves it false, and the panel comes back.
                OnCerrarMensajeRecompensas(paga, recargavideo);
                if (!isLeavingDay)
                    plRecompensasRecogidas.Active = true;
            }
        );
    }

    Routine Collect()
    {
        // A level that the day brings is celebrated after the day's rewards, over the panel of the collected day.
        (bloquearCrono, showSubidaNivel, showMensajesMisiones) = (true, false, false);
        DatosJugador.RecogerRecompensas();
        yield return DatosJugador.Settled;
        // If the day is still unresolved after the request, the clock and the collect button work
        // again.
        bloquearCrono = Career.jornadaresuelta;
        if (Career.jornadaresuelta)
            AjustarWidgetsRecompensas();
    }

    void AjustarWidgetsRecompensas()
    {
        var total = Career.recompensaAcumulada;
        var reward = new RecompensaMision
        {
            creditos = total.creditos,
            fama = total.fama,
            energia = total.energia,
            phabilidad = total.phabilidad,
            tickets = total.tickets,
            materiales = total.items.ConvertAll(item => new MaterialInventario
            {
                iditem = item.id,
                imagen = item.imagen,
                cantidad = item.cantidad,
            }),
        };
        // With nothing to show, the pop-up is left out and the panel opens directly; otherwise the
        // panel waits for the pop-up's callback.
        if (reward.NumRecompensas == 0)
            ReallyAjustarWidgetsRecompensas();
        else
            ColaMensajes.EncolarMensajeRecompensasAnimadas(reward, _ => ReallyAjustarWidgetsRecompensas());
    }

    void ReallyAjustarWidgetsRecompensas()
    {
        // The time left is read once, so that the test and the text agree; at zero or below, the
        // warning is left out.
        var (message, left) = (I18N.Upper("carrera_recompensarecogida"), Career.tiempos.TimeLeft);
        if (left > TimeSpan.Zero)
            message +=
                "\n\n" + I18N.Fill(I18N.Upper("carrera_recompensarecogida_advertencia"), DayCountdown.Format(left));

        (VentanaAnimada.Active, plRecompensasRecogidas.Active, isLeavingDay) = (false, true, false);
        (showSubidaNivel, showMensajesMisiones) = (true, true);
        lbMensajeRecompensasRecogidas.Text = message;
        blRecompensasRecogidas.Configurar(Career.recompensaAcumulada);
        UtilidadesLumo.PlayAllTweens(plRecompensasRecogidas, forward: true, reset: true, TweenGroups.CollectedRewards);
    }

    void OnCerrarMensajeRecompensas(bool paga, bool recargavideo)
    {
        // CanPay is asked only when paga is true. A video refill with paga false passes and still
        // counts as a skip, while (false, false) just closes the day.
        if (isLeavingDay || (paga && !DaySkip.CanPay(recargavideo)))
            return;
        isLeavingDay = true;
        StartRoutine(AnimarCerrarRecompensa(paga || recargavideo, recargavideo));
    }

    Routine AnimarCerrarRecompensa(bool skips, bool recargavideo)
    {
        if (skips)
            DaySkip.Apply(recargavideo);
        yield return Wait.Seconds(
            UtilidadesLumo.PlayAllTweens(
                plRecompensasRecogidas,
                forward: false,
                reset: true,
                TweenGroups.CollectedRewards
            )
        );
        // The skip is applied before the closing animation, and this wait comes after it, so
        // GUICarrera does not open while requests are unsettled.
        yield return DatosJugador.Settled;
        StateManager.Instance.currentState = ScreenNames.GUICarrera;
    }

    /// <summary>
    /// Flies what each job has newly earned from its row into the day's total, and looks again every second while
    /// the screen is up, for rewards that come in meanwhile. The first entry of a day shows the whole total at once.
    /// </summary>
    Routine ProcesoEfectos()
    {
        // The first showing of a day takes every job as shown, so that nothing earned before it is flown in. A job's
        // reward is cumulative, so the total starts without the whole of it.
        if (Career.recompensasVisualizadas is null)
            Career.trabajosasignados.ForEach(job => job.recompensaProcesada = true);
        // The career and this routine share one object, so each gain added to shown is also kept
        // in the career. With a shown job of 50 credits and an unshown one of 30, it starts at 50
        // and reaches 80 when the marker lands.
        var shown = Career.recompensasVisualizadas = DayPlan.ShownTotal(Career);
        ShowTotal(shown);
        yield return Wait.Seconds(Transitions.Seconds);

        while (true)
        {
            // Unshown builds its own list, so marking jobs inside the loop does not disturb it,
            // and the row count keeps the index in range.
            foreach (var (index, job) in DayPlan.Unshown(Career, elementosAsignacionActuales.Count))
            {
                var (reward, row) = (job.recompensa!, elementosAsignacionActuales[index].recompensasObtenidas!);
                yield return Fly(block => block.Creditos, reward.creditos, () => shown.creditos += reward.creditos);
                yield return Fly(block => block.Fama, reward.fama, () => shown.fama += reward.fama);
                yield return Fly(
                    block => block.PuntosHabilidad!,
                    reward.phabilidad,
                    () => shown.phabilidad += reward.phabilidad
                );
                // Each item flies between the first item entries of the two blocks, whatever its
                // place in the list. The total receives a clone, not the job's own item.
                foreach (var item in reward.items)
                    yield return Fly(block => block.wgItems[0], item.cantidad, () => shown.AddItem(item.Clone()));
                // Set only after the job's last flight, since Unshown would otherwise pass over
                // the job on the next round.
                job.recompensaProcesada = true;

                // An amount of 0 costs one frame and never runs add.
                Wait Fly(Func<UIBloqueRecompensas, WidgetsElementosBasico> entry, int amount, Action add) =>
                    amount > 0
                        ? StartRoutine(FlyToTotal(entry(row), entry(recompensasAcumuladas), amount, add, shown))
                        : Wait.Frame;
            }
            yield return Wait.Seconds(1);
        }
    }

    Routine FlyToTotal(
        WidgetsElementosBasico from,
        WidgetsElementosBasico to,
        int amount,
        Action add,
        RecompensaTrabajo shown
    )
    {
        // An entry that the total does not show yet has no icon to aim at, so the marker flies to
        // the whole block.
        yield return Wait.Seconds(
            efRecompensas.SetupTweener(from.spIcono, to.goElemento.Active ? to.spIcono : recompensasAcumuladas.Node)
        );
        efRecompensas.DesactivarEfectos();
        Sound.Play("coin");
        add();
        ShowTotal(shown);
        yield return Wait.Frame;
        UIEffect.PresetAnimacionSubiendo(to.lbTexto, $"+{I18N.Number(amount)}", RiseOfGain, txColor: Palette.Gold);
    }

    void ShowTotal(RecompensaTrabajo total)
    {
        recompensasAcumuladas.Configurar(total);
        // Must follow Configurar, so that credits and fame stay visible whatever it decided, even
        // at zero.
        recompensasAcumuladas.Creditos.goElemento.Active = recompensasAcumuladas.Fama.goElemento.Active = true;
    }

    /// <summary>
    /// Jobs cut off in mid-flight are marked as shown, so the next entry counts their whole reward
    /// in its starting total and does not fly it again. The career is read directly because the
    /// Career property throws when there is none.
    /// </summary>
    void InterrumpirEfectosRecompensas()
    {
        StopRoutine(nameof(ProcesoEfectos));
        efRecompensas.DesactivarEfectos();
        this.AsMenu();
        DatosJugador.Jugador.carrera?.trabajosasignados.ForEach(job => job.recompensaProcesada = true);
    }
}
