/*
 * Runs the interview from the play button to the results. Play resets the round, waits for the
 * button, then runs two routines side by side: GenerarBocadillos puts up bubbles and CountDown
 * measures the time. The bubbles report back through SumarPuntos when clicked and RestarVidas when
 * missed. Both routines watch the lives, and the end of the countdown, by time or by lives, closes
 * the round. Kinds of bubble are indexes shared by Topics, the tallies and the configured points.
 */
using static Zaltimora.Game.Minigames.EscenaEntrevistaJugador;

namespace Zaltimora.Game.Minigames;

/// <summary>The press interview: answer the questions about football in time, and none about the heart.</summary>
public sealed class GUIMinijuegoMedios(JobPanels panels) : JobScreen(panels, SceneNames.MinijuegoMedios)
{
    public const int Lives = 3;
    /// <summary>
    /// The index of "copa" in Topics.
    /// </summary>
    const int Cup = 2;
    const int PlacementTries = 3;

    /// <summary>By kind of bubble.</summary>
    public static readonly IReadOnlyList<string> Topics = ["corazon", "bota", "copa", "botella"];
    /// <summary>
    /// The order of the result lines. Kind 0, the heart, has none.
    /// </summary>
    static readonly int[] KindsInResults = [1, 3, 2];

    /// <summary>
    /// Clicks on each kind of bubble, by its index in Topics.
    /// </summary>
    readonly int[] pulsados = new int[Topics.Count];
    ConfigMinijuegoMedios configbase = new();
    /// <summary>
    /// The points of this round alone; puntuacionTotal goes on from round to round.
    /// </summary>
    int puntuacion;

    public required Widget Hud { get; init; }
    public required Func<int, BehaviourBocadillo> BubbleTemplate { get; init; }
    public required Widget goRaizBocadillos { get; init; }

    /// <summary>Half the width and height of where bubbles appear.</summary>
    public required Vector2 AreaAparicion { get; init; }
    public required Vector3 ReferenciaCaretoPersonaje { get; init; }
    public required Label lbTiempo { get; init; }
    public required Label lbPuntos { get; init; }
    public required Label lbRefFinish { get; init; }
    public required Ring slTiempo { get; init; }
    public required IReadOnlyList<Picture> spVidas { get; init; }
    public required Button btnPlay { get; init; }
    public required SoundSource sndFondo { get; init; }

    public EscenaEntrevistaJugador ControlEntrevista { get; private set; } = null!;
    public int vidas { get; private set; }

    /// <summary>
    /// Hiding the button is itself the signal: Play waits until it is no longer active.
    /// </summary>
    public void OnPlay() => btnPlay.Active = false;

    /// <summary>
    /// Takes a clicked bubble, good or bad. It reads the bubble's value and colour, so the bubble
    /// calls it before it dies.
    /// </summary>
    public void SumarPuntos(BehaviourBocadillo bocadillo)
    {
        var (valor, colour) = (bocadillo.valor, bocadillo.spFondo.Colour);
        puntuacion += valor;
        puntuacionTotal += valor;
        pulsados[bocadillo.indice]++;
        lbPuntos.Text = I18N.Number(puntuacionTotal);
        if (valor <= 0)
        {
            ControlEntrevista.PlayAnimation(Animacion.ANIM_FATAL);
            UIEffect.PresetAnimacionConfigurable(
                bocadillo.lbReferencia,
                goRaizBocadillos,
                ":(",
                -30,
                true,
                0.8f,
                colour
            );
            // The fatal reaction is already playing, so the loss of the life brings none of its
            // own.
            RestarVidas(playAnim: false);
            AnalyticsZND.SendEvent("Minijuego:Medios:Fallo", valor);
            return;
        }

        lbPuntos.Punch();
        UIEffect.PresetAnimacionConfigurable(
            bocadillo.lbReferencia,
            goRaizBocadillos,
            $"+{valor}",
            100,
            true,
            1,
            colour
        );
        // The cup's points are the bar: a bubble worth less gets the milder reaction.
        ControlEntrevista.PlayAnimation(
            valor < configbase.puntosporbocadillo[Cup] ? Animacion.ANIM_REGULAR : Animacion.ANIM_BIEN
        );
        ControlEntrevista.Flashes.Emit(3);
        AnalyticsZND.SendEvent("Minijuego:Medios:Acierto", valor);
        Sound.Play("coin");
    }

    public void RestarVidas(bool playAnim)
    {
        // Several bubbles can lapse in one frame, and without this check the index below would
        // fall to -1.
        if (vidas == 0)
            return;
        // The count drops first and then serves as the index, so with three lives the last
        // picture, at 2, goes out first.
        spVidas[--vidas].Sprite = "vida-off";
        spVidas[vidas].Punch(0.8f, 0.6f);
        if (playAnim)
            ControlEntrevista.PlayAnimation(Animacion.ANIM_MAL);
        Sound.Play("fail");
    }

    protected override void Arrive(JobStage loaded)
    {
        ControlEntrevista = (EscenaEntrevistaJugador)loaded;
        configbase = ReadTuning<ConfigMinijuegoMedios>();
        // Cleared on arrival and not in Reboot, so the tallies outlast a single round, as the
        // total does.
        Array.Clear(pulsados);
        PanelTutorial.SetTutorial("tuto_medios", "carrera_medios_tutorial");
    }

    protected override Routine Play()
    {
        // Must come before the wait, as it shows the button again; with the button still hidden
        // the round would start at once.
        Reboot();
        Hud.ShowHud(true);
        yield return Wait.While(() => btnPlay.Active);
        sndFondo.Play();
        var questions = StartRoutine(GenerarBocadillos());
        yield return StartRoutine(CountDown());
        // Stopped before the bubbles are cleared, so that no new one appears afterwards.
        questions.Stop();
        sndFondo.Stop();
        // Die is called directly, so the bubbles left over cost no lives and score nothing.
        goRaizBocadillos.FindAll<BehaviourBocadillo>().ForEach(bubble => bubble.Die());
        if (puntuacion > 0)
            AnalyticsZND.SendEvent(vidas <= 0 ? "Minijuego:Medios:VidasAgotadas" : "Minijuego:Medios:TiempoAgotado");

        Sound.Play("time-up");
        yield return SendScore(puntuacion);
        UIEffect.PresetAnimacionConfigurable(
            lbRefFinish,
            null,
            I18N.Upper("carrera_medios_final"),
            100,
            true,
            1.6f,
            null
        );
        yield return Wait.Seconds(1);
        Hud.ShowHud(false);
        ShowResultados(Array.ConvertAll(KindsInResults, LineOf));
        // Read again only after the results are made, so that their lines use the points that the
        // round was played with.
        configbase = ReadTuning<ConfigMinijuegoMedios>();
    }

    /// <summary>
    /// Three clicks on a kind worth 10 points give "(x10)", 30 points and a count of 3.
    /// </summary>
    [BuildsNames(ContentKind.Text, "minijuego_medios_bocadillos_{bota|copa|botella}_pulsados")]
    ResultLine LineOf(int kind)
    {
        var (topic, points) = (Topics[kind], configbase.puntosporbocadillo[kind]);
        return new(
            $"ico-{topic}",
            $"{I18N.GetString($"minijuego_medios_bocadillos_{topic}_pulsados")} (x{points})",
            pulsados[kind] * points,
            pulsados[kind]
        );
    }

    void Reboot()
    {
        (vidas, puntuacion, btnPlay.Active, slTiempo.Fill) = (Lives, 0, true, 0);
        (lbPuntos.Text, lbTiempo.Text) = (I18N.Number(puntuacionTotal), $"{configbase.tiempolimite}\"");
        foreach (var life in spVidas)
            life.Sprite = "vida-on";
    }

    /// <summary>
    /// Returns when the time or the lives run out, which is what ends the round.
    /// </summary>
    Routine CountDown()
    {
        const int HurrySeconds = 5;
        var shown = configbase.tiempolimite;
        for (float tiempoRestante = shown; tiempoRestante > 0 && vidas > 0; tiempoRestante -= Time.Delta)
        {
            slTiempo.Fill = 1 - tiempoRestante / configbase.tiempolimite;
            // Rewrites the label only when the whole second changes. From a limit of 30, the first
            // frame after the start already reads 29, and 0 stays up for the last second. The
            // ticks sound at 4, 3, 2, 1 and 0.
            if ((int)tiempoRestante != shown)
            {
                lbTiempo.Text = $"{shown = (int)tiempoRestante}\"";
                if (shown < HurrySeconds)
                {
                    lbTiempo.Punch();
                    Sound.Play("tick");
                }
            }

            yield return Wait.Frame;
        }
    }

    Routine GenerarBocadillos()
    {
        while (vidas > 0)
        {
            var kind = Rng.Range(0, Topics.Count);
            var bubble = BubbleTemplate(kind);
            bubble.Ask(
                kind,
                configbase.puntosporbocadillo[kind],
                Seconds(configbase.duracionbocadillo),
                Math.Clamp(AlterarValor(configbase.escalabocadillo), 0.6f, 1.4f)
            );
            // Placed before it joins the others: once among them, it would find its own position
            // taken at every try.
            Place(bubble);
            goRaizBocadillos.Add(bubble.Node);
            yield return Wait.Seconds(Seconds(configbase.velocidadaparicion));
        }

        // Varies each time around its mean, but within bounds: a mean of 1.9 that comes out at 2.2
        // is cut to 2.
        float Seconds(float mean) => Math.Clamp(AlterarValor(mean), ConfigMinijuegoMedios.ShortestTime, 2);
    }

    /// <summary>Tries to keep clear of the face, and of the other bubbles, which it would hide.</summary>
    void Place(BehaviourBocadillo bubble)
    {
        List<Vector3> taken =
        [
            ReferenciaCaretoPersonaje,
            .. goRaizBocadillos.FindAll<BehaviourBocadillo>().Select(other => other.Node.LocalPosition),
        ];
        // The first try is made in any case, since the bubble needs a position. More follow while
        // it is too close to something, up to three for each place taken: the face and two bubbles
        // allow nine. If all fail, the last position stands.
        for (
            var tries = 0;
            tries < PlacementTries * taken.Count && (tries == 0 || taken.Exists(bubble.DemasiadoCerca));
            tries++
        )
            bubble.Node.At(Rng.Range(-AreaAparicion.X, AreaAparicion.X), Rng.Range(-AreaAparicion.Y, AreaAparicion.Y));
        // The angle depends on the position, so this waits until the place is settled.
        bubble.PointAt(ReferenciaCaretoPersonaje);
    }

    /// <summary>
    /// A deviation of 0.2 turns 1 into something from 0.8 to 1.2.
    /// </summary>
    float AlterarValor(float valorbase) =>
        valorbase * (1 + Rng.Range(-configbase.porcentajedesvio, configbase.porcentajedesvio));
}
