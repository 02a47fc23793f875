/*
 * Presents a finished match and hands its rewards on. The first BeginState fills in the score,
 * ratings, skills and rewards, while later ones, as after a visit to the rival's details, only
 * restore the background and the footballers. ShowRewards stores what was paid in
 * _recompensaCalculada, which GoContinuar reads to decide whether a reward message comes before
 * Leave. An item won also gets its own effect, which runs through a chain of callbacks from
 * PresentItem to the hiding of its block.
 */
namespace Zaltimora.Game.Match;

/// <summary>The result of a match of any kind: the score, the two footballers compared, the ratings and the rewards.</summary>
public sealed class GUIFinalReto : GUIEstadoBase
{
    const float ItemShowSeconds = 2.5f;

    /// <summary>
    /// Stays empty when nothing was paid, and GoContinuar then leaves without a message.
    /// </summary>
    RecompensaMision _recompensaCalculada = new();
    bool _firstTime = true;
    /// <summary>
    /// Set by the first press and not cleared, so that pressing again while the reward message is
    /// up cannot queue it twice.
    /// </summary>
    bool isLeaving;

    public required Contender Jugador1 { get; init; }
    public required Contender Jugador2 { get; init; }
    public required Label LabelResultadoJugador { get; init; }
    public required Label LabelResultadoOponente { get; init; }
    public required Label PenaltiesLabel { get; init; }
    public required Label LabelResultadoFinal { get; init; }
    public required Picture FondoNubesFinal { get; init; }
    public required string TexturaFondo { get; init; }
    public required IReadOnlyList<SkillDuel> Habilidades { get; init; }
    public required UIEstrellasFinalReto EstrellasCalidad { get; init; }
    public required UIEstrellasFinalReto EstrellasReaccion { get; init; }
    public required UIEstrellasFinalReto EstrellasAcierto { get; init; }
    public required Label LabelActuacion { get; init; }
    public required UIBloqueRecompensas ContenedorPremio { get; init; }

    /// <summary>Says, in the place of the rewards, why there are none.</summary>
    public required Label LabelError { get; init; }
    public required Button BotonFacebook { get; init; }
    public required Button btnDetallesOponente { get; init; }
    public required Widget BloqueEfectoObjeto { get; init; }
    public required EfectoObjetoObtenido goEfectoObjeto { get; init; }

    public override void BeginState()
    {
        base.BeginState();
        pnFullScreen.MostrarFondo(TexturaFondo);
        // An empty record stands in for a missing one, so the methods below need no null checks.
        var result = Retos.HistorialPartido ?? new();
        var outcome = MatchOutcome.Of(result);
        StartRoutine(ShowFootballers(outcome));
        // What follows must run once for a match: it sends analytics events and may queue
        // messages, which a return from the details screen would repeat.
        if (!_firstTime)
            return;

        _firstTime = false;
        MusicManager.Instance.StartBackGroundMusic();
        ActualizarResultadoFinal(result, outcome);
        ActualizarEstadisticas(result);
        ActualizarDatosJugadores();
        ShowRewards(Retos.ResultadoPartido);
    }

    public override void EndState()
    {
        base.EndState();
        // Leaving can cut the item's effect short before its exit animation hides the block.
        BloqueEfectoObjeto.Active = false;
    }

    public void GoContinuar()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        // With rewards to show, Leave waits for the message's callback; otherwise it runs at once.
        if (_recompensaCalculada.NumRecompensas > 0)
            ColaMensajes.EncolarMensajeRecompensasAnimadas(_recompensaCalculada, _ => Leave());
        else
            Leave();
    }

    public void GoFacebook() => StartRoutine(ResultPost.FacebookStatus(Node));

    public void GoToRivalDetails() => CloseAndGotoState(nameof(GUIDetallesJugador));

    /// <summary>
    /// Takes the outcome from this footballer's side, so the rival is passed the opposite of the
    /// player's.
    /// </summary>
    static void React(Character footballer, MatchOutcome his)
    {
        if (his == MatchOutcome.Drawn)
            footballer.GoIdle();
        else
            footballer.PlayAnimation(his == MatchOutcome.Won ? "applause" : "dejected", loop: true);
    }

    void Leave()
    {
        AdManager.ShowDirect("ganar_partido");
        CloseAndGotoState(ScreenNames.GUIExtrasFinalReto);
    }

    Routine ShowFootballers(MatchOutcome outcome)
    {
        // Each is shown as he played, not as he stands in the locker.
        var own = Jugador1.ShowPlayer(MatchKit.Own());
        if (Retos.DetallesRival is { } details)
            yield return StartRoutine(Jugador2.Dress(details, MatchKit.Rival(details)));
        // The player's dressing is requested before the rival's but awaited after it, so the
        // reactions begin only once both are done. Without rival details there is no dressing to
        // wait for on his side.
        yield return own;

        React(Jugador1.Figure.Character, outcome);
        React(Jugador2.Figure.Character, outcome.Opposite);
    }

    void ActualizarResultadoFinal(DataSetPartido result, MatchOutcome outcome)
    {
        (LabelResultadoJugador.Text, LabelResultadoOponente.Text) = ($"{result.golesfavor}", $"{result.golescontra}");
        // Set before the event is sent below, which reads Active to decide whether to add
        // ":Penaltis" to its name.
        PenaltiesLabel.Active = MatchOutcome.WentToPenalties(result);
        PenaltiesLabel.Text = I18N.Format("finalreto_penaltis", result.penaltisfavor, result.penaltiscontra);
        (LabelResultadoFinal.Text, LabelResultadoFinal.Colour) = (I18N.GetString(outcome.Key), outcome.Colour);
        FondoNubesFinal.Sprite = outcome.Picture;
        // Goals alone decide this, so a match level on goals hides the button even if it went to
        // penalties.
        BotonFacebook.Active = result.golesfavor > result.golescontra;
        AnalyticsZND.SendEvent(
            $"{outcome.EventName}:{Retos.TipoRetoActual}{(PenaltiesLabel.Active ? ":Penaltis" : "")}"
        );
    }

    void ActualizarEstadisticas(DataSetPartido result)
    {
        // Rates with the player's own skills, not the ones raised by his kit that the comparison
        // below uses.
        var performance = Performance.Of(Config.Rules, result, DatosJugador.Jugador.habilidades);
        EstrellasCalidad.Actualizar(performance.Quality);
        EstrellasReaccion.Actualizar(performance.Reaction);
        EstrellasAcierto.Actualizar(performance.Success);
        LabelActuacion.Text = performance.Mark.ToString(I18N.Culture);
    }

    void ActualizarDatosJugadores()
    {
        var rival = new Jugador_Habilidades(Retos.DetallesRival?.habilidades);
        // Adds the kit's increases and the club's bonus to the local copy through ref. If the
        // details or the kit are null the whole call is skipped, arguments included, and the bonus
        // is left out with it.
        Retos.DetallesRival?.equipacion?.AplicarIncrementos(ref rival, Retos.DetallesRival.bonusequipo);
        var own = DatosJugador.Jugador.GetHabilidadesConEquipoActual();
        // Opposed picks the rival's side of the row: the player's attack is measured against the
        // rival's defence.
        foreach (var row in Habilidades)
            row.Show(row.Skill.Of(own), row.Opposed.Of(rival));

        Jugador2.Introduce(Retos.RivalSeleccionado);
        btnDetallesOponente.Active = !Retos.isDeCarrera && Retos.DetallesRival is not null;
    }

    /// <summary>
    /// Null means that no result came back: a label explains it in place of the rewards, and the
    /// early return leaves _recompensaCalculada empty.
    /// </summary>
    void ShowRewards(RecompensaPartidoBase? paid)
    {
        LabelError.Active = paid is null;
        if (paid is null)
        {
            LabelError.Text = I18N.GetString("finalreto_sin_resultado");
            // Only a refusal with a code gets a message of its own; code 0 and NoAnswer leave just
            // the label.
            if (Retos.ErrorPartido is { codigo: not (0 or ErrorRedBase.NoAnswer) } refusal)
                ColaMensajes.EncolarMensajeBasicoServer(refusal);
            return;
        }

        var kind = Retos.TipoRetoActual;
        _recompensaCalculada = new() { creditos = paid.creditos, fama = paid.fama };
        // Only a career result can carry an item. It joins the rewards before Configurar below
        // draws them.
        if (Retos.isDeCarrera && paid is ResolucionPartidoCarrera { objetorecompensa: { } item })
        {
            _recompensaCalculada.objetos.Add(item);
            AnalyticsZND.SendEvent($"ItemGanado:Partido:{kind}{item.GetCategoria()}");
            BloqueEfectoObjeto.Active = true;
            // PresentItem is handed over as a callback, so that the entrance follows the loading
            // of the picture.
            goEfectoObjeto.LoadTexture(Config.CDN, item.imagen, PresentItem);
        }
        if (paid.creditos != 0)
            AnalyticsZND.SendEvent($"DineroGanado:Partido:{kind}", paid.creditos);
        AnalyticsZND.SendAmount($"FamaGanada:Partido:{kind}", paid.fama);
        ContenedorPremio.Configurar(_recompensaCalculada);
    }

    void PresentItem() => goEfectoObjeto.PlayEntrada(() => StartRoutine(HoldItem()));

    /// <summary>
    /// Starts when the entrance ends, loops for 2.5 seconds, then plays the exit, whose callback
    /// hides the block.
    /// </summary>
    Routine HoldItem()
    {
        goEfectoObjeto.PlayBucle();
        yield return Wait.Seconds(ItemShowSeconds);
        goEfectoObjeto.PlaySalida(() => BloqueEfectoObjeto.Active = false);
    }

    /// <summary>One of the player's skills against the rival's that met it, each with its share of a bar.</summary>
    public sealed record SkillDuel(Skill Skill, Label ValorJugador, Label ValorOponente, Bar Share)
    {
        /// <summary>
        /// Attack meets defence and the reverse; any other skill meets its own kind.
        /// </summary>
        public Skill Opposed =>
            Skill == Skill.Ataque ? Skill.Defensa
            : Skill == Skill.Defensa ? Skill.Ataque
            : Skill;

        public void Show(int own, int rival)
        {
            (ValorJugador.Text, ValorOponente.Text) = ($"{own}", $"{rival}");
            // Own 60 against 40 fills 0.6 of the bar. Max turns 0 against 0 into 0 / 1, an empty
            // bar instead of NaN, and the cast avoids integer division.
            Share.Value = own / (float)Math.Max(own + rival, 1);
        }
    }
}
