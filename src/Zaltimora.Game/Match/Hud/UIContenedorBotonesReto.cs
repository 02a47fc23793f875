using static Zaltimora.Game.Screens.UtilidadesLumo;

namespace Zaltimora.Game.Match;

/// <summary>
/// The controls of a playable moment: two options, the countdown, the precision marker and a free kick's gauges. It
/// gives the readings, and owns no rule of play.
/// </summary>
public sealed class UIContenedorBotonesReto : Component
{
    public const string IconoFaltaPotencia = "icon-power";
    public const string IconoFaltaPrecision = "icon-target";
    public const string IconoPenaltyIzquierda = "aim-left";
    public const string IconoPenaltyDerecha = "aim-right";

    /// <summary>The left option.</summary>
    public required PlayOption Opcion1 { get; init; }

    /// <summary>The right option.</summary>
    public required PlayOption Opcion2 { get; init; }

    /// <summary>The marker's track; set what it requires, so that its green tells the truth.</summary>
    public required Gauge PrecisionTrack { get; init; }

    public required PositionTween MarcadorPrecision { get; init; }

    public required IReadOnlyList<PositionTween> TweensModificadosAltura { get; init; }

    public float ModAlturaTweens { get; init; } = -35;

    public required Label TemporizadorEvento { get; init; }

    public required Colour ColorLabelNoPulsado { get; init; }

    public required Colour ColorLabelPulsado { get; init; }

    /// <summary>The countdown, the prompt and the marker, which come and go together.</summary>
    public required Widget ContenedorNarracion { get; init; }

    public required Widget PromptBox { get; init; }

    public required Label PromptLabel { get; init; }

    public required Widget FlechaIzquierda { get; init; }

    public required Widget FlechaDerecha { get; init; }

    public required Gauge ContenedorFaltaPotencia { get; init; }

    public required Gauge ContenedorFaltaPrecision { get; init; }

    public required Tween TweenFuerzaFalta { get; init; }

    public required IReadOnlyList<Tween> TweensPrecisionFalta { get; init; }

    public UIBotonRadialReto BotonOpcion1 => Opcion1.Boton;

    public UIBotonRadialReto BotonOpcion2 => Opcion2.Boton;

    /// <summary>A line under the countdown that says what is asked of the player; empty for none.</summary>
    public string Prompt
    {
        get => PromptLabel.Text;
        set => (PromptLabel.Text, PromptBox.Active) = (value, value != "");
    }

    /// <summary>
    /// The rates of <see cref="CalcularPrecisionCorner"/> from a corner's times: the drift's seconds, signed by the side
    /// it drifts to, then the steering's.
    /// </summary>
    public static float[] CornerRates(IReadOnlyList<float> tiempos, bool driftsRight) =>
        [MathF.Abs(tiempos[0]) * (driftsRight ? 1 : -1), .. tiempos.Skip(1)];

    /// <summary>The next aim of a corner, from -1 to 1. It drifts unless a button is held; the left one wins.</summary>
    public static float CalcularPrecisionCorner(
        float precision_anterior,
        IReadOnlyList<float> tiempos,
        float delta,
        bool is_derecha,
        bool izq_pulsado,
        bool der_pulsado
    )
    {
        var steering = tiempos.Count > 1 ? tiempos[1] : 1;
        var seconds =
            izq_pulsado ? steering
            : der_pulsado ? -steering
            : tiempos[0];
        return Math.Clamp(precision_anterior + (is_derecha ? delta : -delta) / seconds, -1, 1);
    }

    public void Activar(bool activ)
    {
        Node.Active = activ;
        DesactivarDestellos();
    }

    /// <summary>Brings the panel in or takes it out, and returns how long that takes.</summary>
    public float Animar(bool direccion)
    {
        StopRoutine(nameof(Desactivar));
        Node.Active |= direccion;
        var seconds = PlayAllTweens(Node, direccion, reset: false, PlayHudLayout.PanelGroup);
        if (!direccion && Node.IsActiveInTree)
            StartRoutine(Desactivar(seconds), nameof(Desactivar));
        return seconds;
    }

    /// <summary>Empties both options and takes the panel out, and returns how long that takes.</summary>
    public float LimpiarInterfazBotones()
    {
        Opcion1.Clear();
        Opcion2.Clear();
        MostrarMarcadorTiempo(false);
        return Animar(false);
    }

    /// <summary>Left and right, for a penalty or a corner.</summary>
    public void ShowSideOptions()
    {
        Opcion2.MostrarJugadaBoton(I18N.Upper("retos_penalti_derecho"), null, IconoPenaltyDerecha);
        Opcion1.MostrarJugadaBoton(I18N.Upper("retos_penalti_izquierdo"), null, IconoPenaltyIzquierda);
    }

    /// <summary>The first half of a free kick: its button, and the power gauge.</summary>
    public float MostrarOpcionFaltaDerecha()
    {
        Opcion2.MostrarJugadaBoton(I18N.Upper("retos_falta_potencia"), null, IconoFaltaPotencia);
        Opcion1.MostrarJugadaBoton("", null, IconoFaltaPrecision);
        Opcion1.Dim();
        MostrarFuerzaFalta(true);
        return AnimarFuerzaFalta(true);
    }

    /// <summary>The second half: its button, and the precision gauge.</summary>
    public float MostrarOpcionFaltaIzquierda()
    {
        Opcion1.MostrarJugadaBoton(I18N.Upper("retos_falta_precision"), null, IconoFaltaPrecision);
        Opcion2.MostrarJugadaBoton("", null, IconoFaltaPotencia);
        Opcion2.Dim();
        MostrarPrecisionFalta(true);
        return AnimarPrecisionFalta(true);
    }

    /// <summary>Stops the marker and the countdown on a choice, flashes that option and clears the other.</summary>
    public void Choose(PlayOption option, Jugada? jugada)
    {
        MarcadorPrecision.Enabled = false;
        (option == Opcion1 ? Opcion2 : Opcion1).Clear();
        option.SkillFlashes.Activar(jugada);
        option.Acknowledge();
        PulsarTemporizadorEvento();
    }

    public void OcultarIconosAccion()
    {
        Opcion1.OcultarIconoAccion();
        Opcion2.OcultarIconoAccion();
    }

    public void LimpiarRadiales(bool anim)
    {
        BotonOpcion1.Actualizar(null, anim);
        BotonOpcion2.Actualizar(null, anim);
    }

    public void DesactivarDestellos()
    {
        Opcion1.SkillFlashes.Desactivar();
        Opcion2.SkillFlashes.Desactivar();
    }

    /// <summary>Writes the countdown; with <paramref name="punch"/> it pulses and ticks.</summary>
    public void ActualizarTemporizadorEvento(bool punch, float segundos)
    {
        TemporizadorEvento.Text = string.Create(I18N.Culture, $"{MathF.Max(segundos, 0):F3}''");
        if (!punch)
            return;
        TemporizadorEvento.Punch(0.2f, 0.5f);
        Sound.Play("tick");
    }

    /// <summary>Takes this frame off a countdown, which ticks at each whole second, and returns what is left.</summary>
    public float CountDown(float segundos)
    {
        var left = MathF.Max(segundos - Time.Delta, 0);
        ActualizarTemporizadorEvento(punch: (int)left != (int)segundos, left);
        return left;
    }

    public void PulsarTemporizadorEvento() => TemporizadorEvento.Colour = ColorLabelPulsado;

    /// <summary>Shows or hides the countdown, and with it the marker, unless the play does not read it.</summary>
    public float MostrarMarcadorTiempo(bool show, bool withMarker = true)
    {
        if (show)
        {
            TemporizadorEvento.Colour = ColorLabelNoPulsado;
            PrecisionTrack.Active = withMarker;
            MarcadorPrecision.Restart();
        }
        PlayAllTweensNoRec(FlechaIzquierda, show, reset: false);
        PlayAllTweensNoRec(FlechaDerecha, show, reset: false);
        return PlayAllTweensNoRec(ContenedorNarracion, show, reset: false);
    }

    /// <summary>100 with the marker in the middle of its track, and 0 at either end.</summary>
    public float GetPrecision()
    {
        var reach = MathF.Min(MathF.Abs(MarcadorPrecision.From.X), MathF.Abs(MarcadorPrecision.To.X));
        return (1 - MathF.Abs(MarcadorPrecision.Node.LocalPosition.X) / reach) * 100;
    }

    public void MostrarFlechas(bool show)
    {
        foreach (var arrow in (Widget[])[FlechaIzquierda, FlechaDerecha])
        {
            arrow.Active = show;
            if (show)
                PlayAllTweensNoRec(arrow, forward: true, reset: true);
        }
    }

    /// <summary>Lowers the countdown over the marker's place. Each call needs its <see cref="RecuperarAlturaTweensPrecision"/>.</summary>
    public void ModificarAlturaTweensPrecision() => Shift(ModAlturaTweens);

    public void RecuperarAlturaTweensPrecision() => Shift(-ModAlturaTweens);

    public void MostrarFuerzaFalta(bool mostrar) => ContenedorFaltaPotencia.Active = mostrar;

    public void MostrarPrecisionFalta(bool mostrar) => ContenedorFaltaPrecision.Active = mostrar;

    public float AnimarFuerzaFalta(bool direc) =>
        PlayAllTweensNoRec(ContenedorFaltaPotencia, direc, reset: true, PlayHudLayout.PanelGroup);

    public float AnimarPrecisionFalta(bool direc) =>
        PlayAllTweensNoRec(ContenedorFaltaPrecision, direc, reset: true, PlayHudLayout.PanelGroup);

    /// <summary>Sets the needles going, with these seconds for a sweep. They run on from where they last stopped.</summary>
    public void ResetTweensFalta(float fuerza, float precision)
    {
        Start(TweenFuerzaFalta, fuerza);
        foreach (var needle in TweensPrecisionFalta)
            Start(needle, precision);

        static void Start(Tween needle, float seconds)
        {
            (needle.Duration, needle.Enabled) = (seconds, true);
            needle.Sample(Rng.Value);
        }
    }

    public void StopFreeKickPrecision()
    {
        foreach (var needle in TweensPrecisionFalta)
            needle.Enabled = false;
    }

    public float GetValorFuerzaFalta() => TweenFuerzaFalta.Factor * 100;

    /// <summary>100 with the needles in the middle of their sweep on average, and 0 at either end, or with none.</summary>
    public float GetValorPrecisionFalta() => PrecisionFalta(TweensPrecisionFalta.Select(needle => needle.Factor));

    /// <summary>The precision that needles at these points of their sweep give: none gives 0.</summary>
    public static float PrecisionFalta(IEnumerable<float> factors)
    {
        var middle = factors.DefaultIfEmpty(0).Average();
        return (1 - MathF.Abs(2 * middle - 1)) * 100;
    }

    /// <summary>
    /// Opens an option's result pop-up. The precision bonus, which the duel counted at the marker's exact reading, is
    /// shown for the rounded one.
    /// </summary>
    public void MostrarResultadoJugada(
        PlayOption option,
        Jugada jugada,
        int prebonus,
        int postbonus,
        int rival,
        int precision,
        bool won
    ) => option.PlayResult.Mostrar(jugada, prebonus, postbonus + Duel.PrecisionBonus(precision), rival, won);

    /// <summary>Writes "points vs points" on a label with a jolt, and empties it a little later.</summary>
    public void ActivarNumeros(Label label, int prebonus, int postbonus, int rival)
    {
        label.Text = $"{postbonus} vs {rival}";
        label.Punch(0.32f, 0.8f);
        RestartRoutine(EmptyLater(label), nameof(EmptyLater));
    }

    static Routine EmptyLater(Label label)
    {
        yield return Wait.Seconds(1.25f);
        label.Text = "";
    }

    void Shift(float height)
    {
        foreach (var tween in TweensModificadosAltura)
        {
            (tween.From, tween.To) = (tween.From + Vector3.UnitY * height, tween.To + Vector3.UnitY * height);
            tween.Sample(tween.Factor);
        }
    }

    Routine Desactivar(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Node.Active = false;
    }
}
