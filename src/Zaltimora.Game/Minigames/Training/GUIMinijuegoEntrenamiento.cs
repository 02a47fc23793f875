/*
 * Runs the training job's rounds on screen and keeps the sums of the whole visit. Arrive ties the
 * screen to the loaded stage and clears its sums, and each Play then runs one round and waits
 * until the stage ends it. Meanwhile the stage calls back through ITrainingListener, which moves
 * the counters and messages. After the round its points join the sums, the score is sent and the
 * results are shown.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>The training job: each start buys one round of keeping the ball up.</summary>
public sealed class GUIMinijuegoEntrenamiento(JobPanels panels)
    : JobScreen(panels, SceneNames.MinijuegoEntrenamiento),
        ITrainingListener
{
    ConfigMinijuegoEntrenamiento configBase = new();
    /// <summary>
    /// The two point sums grow only when a round ends, the two counts while it is being played.
    /// </summary>
    int baseTotal,
        bonusTotal,
        combosTotales,
        toquesTotales;

    public required Widget PanelMinijuego { get; init; }
    public required Widget PanelMensajes { get; init; }
    public required Label LabelMensajes { get; init; }

    /// <summary>Where the points of a touch rise from.</summary>
    public required Label LabelMarcador { get; init; }
    public required Label MarcadorPuntosMinijuego { get; init; }
    public required Label TouchesLabel { get; init; }

    public ControlMinijuegoEntrenamiento Minijuego { get; private set; } = null!;

    public void MinijuegoComienza()
    {
        ShowCounts();
        MostrarMensaje(I18N.Upper("minijuego_entrenamiento_tocar_pantalla"));
    }

    public void PuntuarToque()
    {
        // The stage's count starts again from zero each round, so every round's first touch takes
        // away the prompt that MinijuegoComienza put up.
        if (Minijuego.TotalToques == 1)
            OcultarMensaje();
        toquesTotales++;
        ShowCounts();
        MarcadorPuntosMinijuego.Punch();
        UIEffect.PresetAnimacionConfigurable(LabelMarcador, null, $"+{Minijuego.UltimaPuntuacion}", 80, true, 1, null);
    }

    public void PuntuarCombo()
    {
        combosTotales++;
        MostrarMensaje(I18N.Format("minijuego_entrenamiento_racha_formato", Minijuego.TotalToques));
        // Restarting under one name drops the hiding still pending from an earlier combo, which
        // would otherwise cut this message short.
        RestartRoutine(OcultarMensajeEn(1), nameof(OcultarMensajeEn));
        Sound.Play("combo");
    }

    protected override void Arrive(JobStage loaded)
    {
        Minijuego = (ControlMinijuegoEntrenamiento)loaded;
        Minijuego.Controlador = this;
        baseTotal = bonusTotal = combosTotales = toquesTotales = 0;
        configBase = ReadTuning<ConfigMinijuegoEntrenamiento>();
        PanelTutorial.SetTutorial("tuto_entrenamiento", "carrera_tutorial_toques");
    }

    protected override Routine Play()
    {
        PanelMinijuego.ShowHud(true);
        yield return StartRoutine(Minijuego.StartGame(configBase));
        baseTotal += Minijuego.PuntuacionBase;
        bonusTotal += Minijuego.PuntuacionBonus;
        // Until here ShowCounts adds the round to the earlier ones: 100 before and 30 now show as
        // 130. From here to the next StartGame, which clears the stage's points, it would count
        // the round twice and show 160.
        puntuacionTotal += Minijuego.PuntuacionTotal;
        yield return SendScore(Minijuego.PuntuacionTotal);
        configBase = ReadTuning<ConfigMinijuegoEntrenamiento>();
        AnalyticsZND.SendEvent("Minijuego:Entrenamiento:TotalToques", Minijuego.TotalToques);
        PanelMinijuego.ShowHud(false);
        // A round broken off with the back key still has its points added and sent, but offers no
        // further round.
        ShowResultados(
            [
                new("icon-ball", I18N.GetString("minijuego_entrenamiento_total_toques"), baseTotal, toquesTotales),
                new("icon-boot", I18N.GetString("minijuego_entrenamiento_racha_aciertos"), bonusTotal, combosTotales),
            ],
            canPlayAgain: Minijuego.GameState != ControlMinijuegoEntrenamiento.State.DESTROYED
        );
    }

    /// <summary>Both counters add up the whole visit, as its results and its reward do.</summary>
    void ShowCounts() =>
        (MarcadorPuntosMinijuego.Text, TouchesLabel.Text) = (
            I18N.Number(puntuacionTotal + Minijuego.PuntuacionTotal),
            I18N.Number(toquesTotales)
        );

    void MostrarMensaje(string mensaje)
    {
        LabelMensajes.Text = mensaje;
        UtilidadesLumo.PlayAllTweensNoRec(PanelMensajes, forward: true, reset: true);
    }

    void OcultarMensaje() => UtilidadesLumo.PlayAllTweensNoRec(PanelMensajes, forward: false, reset: false);

    Routine OcultarMensajeEn(float seconds)
    {
        yield return Wait.Seconds(seconds);
        OcultarMensaje();
    }
}
