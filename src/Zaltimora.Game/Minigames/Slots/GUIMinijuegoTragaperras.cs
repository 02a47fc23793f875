/*
 * Runs the slot-machine job as a series of phases kept in faseJuego. Arrive clears the visit's
 * totals and wires the controls, Play opens the machine for input, and Pull takes one pull through
 * payment, lever, reels and prize, then back to waiting. Enter changes the phase and sets the
 * controls to match. The faces are drawn before anything moves, so the reels act out a result
 * already settled. Points gather in puntos over a paid pull and its free ones, and are sent when
 * no free pull follows.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>The slot-machine job. A paid pull and the free ones that it wins are scored together.</summary>
public sealed class GUIMinijuegoTragaperras(JobPanels panels) : JobScreen(panels, SceneNames.MinijuegoTragaperras)
{
    /// <summary>The last face is never drawn.</summary>
    const int DrawnFaces = 17;
    /// <summary>
    /// The longest that a prize stays up when nobody clicks.
    /// </summary>
    const float PrizeSeconds = 5;

    InfoTragaperras config = new();
    /// <summary>
    /// puntos and contTiradasGratis belong to one paid pull and the free ones after it, and return
    /// to zero once the score is sent. The three combination counts run on until the next Arrive,
    /// as the results panel needs them for the whole visit.
    /// </summary>
    int puntos,
        contTiradasGratis,
        combisnormales,
        combisestrellas,
        combiscopas;
    /// <summary>
    /// The energy last written to the label; Arrive sets it to -1 so that the first reading differs
    /// and is written.
    /// </summary>
    int shownEnergy;
    /// <summary>
    /// Set once a score has been sent. From then on the collect button leads to the results instead
    /// of back to the tutorial.
    /// </summary>
    bool volverDisponible;

    public enum Fase
    {
        Loading,
        tutorial,
        esperarInput,
        tirarPalanca,
        girarCilindros,
        mostrarResultados,
        fasefinal,
    }

    public required Func<CombinacionTragaperras, FigurasTragaperras[], bool, Widget> PrefabEfectoPremio { get; init; }
    public required Func<CombinacionTragaperras, Widget> PayTableRow { get; init; }

    /// <summary>Says, above the rows, that the figures of a row pay wherever they stop.</summary>
    public required Func<Widget> PayTableAnyOrder { get; init; }

    public ControlMinijuegoTragaperras ControlTragaperras { get; private set; } = null!;
    public Fase faseJuego { get; private set; }

    /// <summary>Whether the next pull is free.</summary>
    public bool tiradaGratis { get; private set; }

    /// <summary>
    /// Pull calls RequestStart itself before each paid pull, so entering does not charge.
    /// </summary>
    protected override bool ChargesOnEntry => false;

    /// <summary>
    /// In the Loading phase the click handlers return at once and OnUpdate leaves the label alone.
    /// The field is set directly because Enter would also write to the stage's controls.
    /// </summary>
    public override void EndState()
    {
        base.EndState();
        faseJuego = Fase.Loading;
        pnFullScreen.OcultarFondo();
    }

    public void OnTirarPalanca()
    {
        // A free pull skips the energy check, and a click in another phase does not reach it.
        if (faseJuego == Fase.esperarInput && (tiradaGratis || CheckEnergy(infoTrabajo.energia)))
            StartRoutine(Pull());
    }

    /// <summary>Before the first pull there is nothing to collect, and it leads back to the how-to.</summary>
    public void OnResultados()
    {
        // While a free pull is waiting, the points of its paid pull are still unsent, so leaving
        // is refused.
        if (faseJuego != Fase.esperarInput || tiradaGratis)
            return;
        Enter(volverDisponible ? Fase.fasefinal : Fase.tutorial);
        ControlTragaperras.Hud.ShowHud(false);
        if (volverDisponible)
            MostrarPanelResultados();
        else
            ShowPresentacion();
    }

    protected override void Arrive(JobStage loaded)
    {
        var machine = ControlTragaperras = (ControlMinijuegoTragaperras)loaded;
        config = ReadTuning<InfoTragaperras>();
        puntos = contTiradasGratis = combisnormales = combisestrellas = combiscopas = 0;
        (tiradaGratis, volverDisponible, shownEnergy) = (false, false, -1);
        PanelTutorial.SetTutorial("tuto_vida", "carrera_vida_tutorial");
        machine.PayTable.With(config.ignorarorden ? PayTableAnyOrder() : null);
        machine.PayTable.With(config.listacombinaciones.Select(PayTableRow));
        machine.CollectButton.WhenClicked(OnResultados);
        foreach (var control in machine.LeverControls)
            control.WhenClicked(OnTirarPalanca);
        Enter(Fase.tutorial);
    }

    protected override Routine Play()
    {
        ControlTragaperras.Hud.ShowHud(true);
        Enter(Fase.esperarInput);
        yield break;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var energy = DatosJugador.Jugador.recursos.energiaactual;
        // ControlTragaperras is null until the first Arrive, and the Loading test keeps this line
        // from reaching it before then.
        if (faseJuego != Fase.Loading && energy != shownEnergy)
            ControlTragaperras.lbEnergia.Text = $"{shownEnergy = energy}";
    }

    /// <summary>
    /// Works out the controls from the phase, tiradaGratis and volverDisponible, so both flags must
    /// be up to date before the call or the price and caption will show the old state.
    /// </summary>
    void Enter(Fase phase)
    {
        var (machine, isWaiting) = (ControlTragaperras, phase == Fase.esperarInput);
        faseJuego = phase;
        machine.goTapTap.Active = machine.SpinButton.Enabled = isWaiting;
        machine.CollectButton.Enabled = isWaiting && !tiradaGratis;
        machine.CollectButton.Caption.Text = I18N.GetString(volverDisponible ? "minijuego_vida_recaudar" : "atras");
        machine.lbCoste.Text = tiradaGratis ? I18N.Upper("gratis") : $"{infoTrabajo.energia}";
        machine.Machine.IsExcited = phase is Fase.girarCilindros or Fase.mostrarResultados;
    }

    Routine Pull()
    {
        var machine = ControlTragaperras;
        Enter(Fase.tirarPalanca);
        // Here tiradaGratis is still the answer left by the pull before; CalcularPremio replaces
        // it further down.
        if (!tiradaGratis)
        {
            yield return RequestStart();
            // A start that was not granted ends the pull before any face is drawn, with points and
            // counts untouched.
            if (!HasStarted)
            {
                Enter(Fase.esperarInput);
                yield break;
            }

            if (infoTrabajo.energia > 0)
                UIEffect.PresetAnimacionBajando(machine.lbEnergia, $"-{infoTrabajo.energia}", -50);
        }

        int[] carasElegidas = [.. machine.Machine.Reels.Select(_ => Rng.Range(0, DrawnFaces))];
        Sound.Play("lever");
        yield return StartRoutine(machine.TirarPalanca());
        Enter(Fase.girarCilindros);
        yield return StartRoutine(machine.GirarCilindros(carasElegidas));
        Enter(Fase.mostrarResultados);
        var figures = Array.ConvertAll(carasElegidas, face => InfoTragaperras.Faces[face]);
        var prize = CalcularPremio(figures);
        if (prize is not null)
            yield return StartRoutine(MostrarResultados(prize, figures));
        // tiradaGratis now speaks of the next pull. A paid pull that wins 50 and a free one,
        // followed by a free pull that wins 20 and no more, sends 70 in one go. A pull without a
        // prize ends the group too, and sends 0 if nothing was won.
        if (!tiradaGratis)
        {
            yield return SendScore(puntos);
            (puntos, contTiradasGratis, volverDisponible) = (0, 0, true);
        }

        Enter(Fase.esperarInput);
    }

    CombinacionTragaperras? CalcularPremio(FigurasTragaperras[] figures)
    {
        var prize = config.IsPremio(figures);
        // The count rises only for prizes that offer a free pull. With a limit of 2 the first two
        // such prizes give 1 and 2 and are granted; the third gives 3 and is refused, though its
        // points still count. No prize gives false, which ends the group.
        tiradaGratis = prize is { tiradaGratis: true } && ++contTiradasGratis <= config.maxTiradasGratis;
        if (prize is null)
            return null;

        // puntos is what the next SendScore takes, while puntuacionTotal keeps the sum for the
        // visit.
        puntos += prize.puntos;
        puntuacionTotal += prize.puntos;
        if (figures.All(figure => figure == FigurasTragaperras.copa))
            combiscopas++;
        else if (figures.All(figure => figure == FigurasTragaperras.estrella))
            combisestrellas++;
        else
            combisnormales++;
        return prize;
    }

    Routine MostrarResultados(CombinacionTragaperras prize, FigurasTragaperras[] figures)
    {
        var machine = ControlTragaperras;
        Sound.Play("jackpot");
        pnFullScreen.MostrarFondoNegroAlpha();
        machine.lbPuntos.Text = I18N.Number(puntuacionTotal);
        // A prize may pay no points, and then no "+0" rises from the label.
        if (prize.puntos > 0)
            UIEffect.PresetAnimacionSubiendo(machine.lbPuntos, $"+{I18N.Number(prize.puntos)}", -75);

        // A click ends the prize at once, and does nothing else: wherever it falls, over the lever too, it neither
        // pulls again, which would spend energy unasked, nor collects.
        var end = Time.Now + PrizeSeconds;
        var effect = machine.RaizEfectoPremio.Add(
            PrefabEfectoPremio(prize, figures, tiradaGratis).WhenClicked(() => end = 0)
        );
        // A click sets end to 0, which the clock has already passed, so the wait is over at its
        // next check.
        yield return Wait.Until(() => Time.Now >= end);
        pnFullScreen.OcultarFondo();
        effect.Destroy();
    }

    void MostrarPanelResultados()
    {
        // The star and cup rows are priced as count times the points of three alike, and the first
        // row takes what is left, so the rows add up to the total. With 900 in all and two star
        // lines at 200, the rows show 500, 400 and 0.
        var stars = config.PointsOfThree(FigurasTragaperras.estrella) * combisestrellas;
        var cups = config.PointsOfThree(FigurasTragaperras.copa) * combiscopas;
        ShowResultados(
            [
                new(
                    "slot-matespecial",
                    I18N.GetString("minijuego_vida_numero_combos"),
                    puntuacionTotal - stars - cups,
                    combisnormales
                ),
                new("slot-estrella", I18N.GetString("minijuego_vida_combosestrella"), stars, combisestrellas),
                new("slot-copa", I18N.GetString("minijuego_vida_comboscopa"), cups, combiscopas),
            ],
            combisnormales + combisestrellas + combiscopas
        );
    }
}
