namespace Zaltimora.Game.Minigames;

/// <summary>
/// Keeping the ball up with no job round it: a developer's sample, which costs nothing and sends nothing. When a round
/// ends, the next begins.
/// </summary>
public sealed class EjemploUsoToques : MinigameSample<ControlMinijuegoEntrenamiento>, ITrainingListener
{
    const float BetweenRounds = 1.5f;

    /// <summary>The tuning that the minigame has when no job hands it one.</summary>
    public static readonly ConfigMinijuegoEntrenamiento Standalone = new()
    {
        bonustoque = 10,
        bonuscombo = 10,
        toquescombo = 5,
        toquesnivel = 10,
        fuerzainicial = 6,
        fuerzabase = 1,
        fuerzamaxima = 3,
        fuerzanivel = 0.5f,
        gravedadinicial = -10,
        gravedadnivel = 1,
    };

    public required Label Puntos { get; init; }
    public required Label TouchesLabel { get; init; }
    public required Label Mensaje { get; init; }
    public required Widget MessagePanel { get; init; }

    /// <summary>The rounds played since the sample opened.</summary>
    public int Rondas { get; private set; }

    public void MinijuegoComienza()
    {
        ShowCounts();
        ShowMessage(I18N.Upper("minijuego_entrenamiento_tocar_pantalla"));
    }

    public void PuntuarToque()
    {
        if (Escena?.TotalToques == 1)
            UtilidadesLumo.PlayAllTweensNoRec(MessagePanel, forward: false, reset: false);
        ShowCounts();
    }

    public void PuntuarCombo() =>
        ShowMessage(I18N.Format("minijuego_entrenamiento_racha_formato", Escena?.TotalToques ?? 0));

    protected override string SceneName => SceneNames.MinijuegoEntrenamiento;

    protected override Routine Play(ControlMinijuegoEntrenamiento stage)
    {
        stage.Controlador = this;
        stage.View.IsAside = false;
        stage.View.Glide(forward: true);
        while (true)
        {
            yield return StartRoutine(stage.StartGame(Standalone));
            Rondas++;
            yield return Wait.Seconds(BetweenRounds);
        }
    }

    void ShowCounts() =>
        (Puntos.Text, TouchesLabel.Text) = (I18N.Number(Escena?.PuntuacionTotal ?? 0), $"{Escena?.TotalToques ?? 0}");

    void ShowMessage(string text)
    {
        Mensaje.Text = text;
        UtilidadesLumo.PlayAllTweensNoRec(MessagePanel, forward: true, reset: true);
    }
}
