/*
 * Runs a session of duels as one routine, Play, which prepares the stage once and then repeats
 * three steps: show an action and wait for the answer, show its outcome, report it and ask whether
 * to go on. The buttons do not drive the routine; they change fields that it polls,
 * _eventSecondsLeft for the answer and _continuePlaying for the choice to go on. Each round reads
 * Cup.CurrentActionStatus, so OnContinuePlaying requests a new action before it lets the loop run
 * again. On leaving, the points go to SessionVariables and the state returns to the match screen.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>Plays actions for the player's nation, one after another: two options against the clock, and the points.</summary>
public sealed class GUIWorldCupPlayEvent : WorldCupScreen
{
    readonly HeldImage ownKit = new();
    readonly HeldImage rivalKit = new();
    LineaPartido line = new();
    Jugada _selectedAction = new();
    /// <summary>
    /// Above zero only while an answer is awaited: SelectOption sets it to zero, which both ends
    /// the countdown in ShowAction and turns away later clicks.
    /// </summary>
    float _eventSecondsLeft;
    bool _isActionWinner;
    /// <summary>
    /// Null while the overview waits for a choice, true for another round, false to leave.
    /// </summary>
    bool? _continuePlaying;
    int _sessionPointsEarned;

    public float EventResponseTime { get; init; } = 5;
    public float MessageInterval { get; init; } = 0.2f;
    /// <summary>
    /// Waited by half before the options appear and in full after them: 0.2 gives 0.1 seconds, then
    /// 0.2.
    /// </summary>
    public float OptionsInterval { get; init; } = 0.2f;
    public float ActionMessageDelay { get; init; } = 0.5f;
    public float SuccessMessageDuration { get; init; } = 0.75f;
    public float AnimationFactor { get; init; } = 1;
    public required Colour ColorVictoria { get; init; }
    public required Colour ColorDerrota { get; init; }
    public required RetosPlayer ScenePlayer { get; init; }
    public required Node MainCamera { get; init; }
    public required SoundSource AmbientAudio { get; init; }
    public required PlayHud Hud { get; init; }
    public required WorldCupScoreboard Scoreboard { get; init; }
    public required PointsOverview Overview { get; init; }

    public bool AwaitsAnswer => _eventSecondsLeft > 0;

    public override void BeginState()
    {
        base.BeginState();
        _sessionPointsEarned = 0;
        StartRoutine(Play());
    }

    public void SeleccionarOpcion1() => SelectOption(0, autoFail: false);

    public void SeleccionarOpcion2() => SelectOption(1, autoFail: false);

    public void OnContinuePlaying()
    {
        // The held match may have ended while he thought about it, and another with another rival begun.
        if (Cup.CurrentStatus is { IsPlayable: true })
            WithTickets(() => Request(Cup.GetPlayerAction, () => _continuePlaying = true));
        else
            _continuePlaying = true;
    }

    /// <summary>
    /// Play does the actual leaving, once its wait in ShowContinueScreen sees the false.
    /// </summary>
    public void OnExit() => _continuePlaying = false;

    protected override void OnDestroy()
    {
        ownKit.Release();
        rivalKit.Release();
    }

    /// <summary>
    /// The last rule with the option's id wins if several share it, and null comes back if none has
    /// it.
    /// </summary>
    static Jugada? PlayOf(JugadaPartido option) =>
        Config.Rules.jugadas.LastOrDefault(play => play.idjugada == option.idjugada);

    /// <summary>
    /// Not a plain test: a false answer also queues the notice that the match is over, so call it
    /// only where the player should see that.
    /// </summary>
    static bool IsMatchOn()
    {
        if (Cup.CurrentStatus is { IsPlayable: true })
            return true;
        ColaMensajes.EncolarMensajeBasicoServer(Config.Localizacion.GetMensaje("worldcup_partido_terminado"));
        return false;
    }

    Routine Play()
    {
        // Fading from 1 to 1 holds the screen black while the characters are dressed.
        Hud.BlackFaderBack.Fade(reset: true, from: 1, to: 1, time: 0.1f, deactivate: false);
        TakeStage(true);
        yield return StartRoutine(SetupCharacters(Cup.CurrentStatus!));
        // The flag is tested first, so a player who chose to leave gets no notice about the match,
        // and one already given in ShowContinueScreen is not repeated.
        for (_continuePlaying = true; _continuePlaying == true && IsMatchOn(); )
        {
            yield return StartRoutine(ShowAction(Cup.CurrentActionStatus!));
            yield return StartRoutine(ShowActionResult());
            yield return StartRoutine(ShowContinueScreen());
        }
        // The order matters: the screen goes dark before the scene is emptied and the cameras
        // change back, and the points are stored before the new state can look for them.
        yield return Hud.Darken();
        ScenePlayer.LimpiarEscenaActual();
        TakeStage(false);
        SessionVariables.Instance.Set(WorldCup.SessionPointsKey, _sessionPointsEarned);
        StateManager.Instance.currentState = ScreenNames.GUIWorldCupMatch;
    }

    /// <summary>
    /// The play scene and the main camera are never active together. Ambience replaces the
    /// background music during play, and both stay silent if the player has music turned off.
    /// </summary>
    void TakeStage(bool playing)
    {
        (ScenePlayer.Node.Active, MainCamera.Active, AmbientAudio.Enabled) = (
            playing,
            !playing,
            playing && MusicManager.Instance.MusicEnabled
        );
        if (playing)
            MusicManager.Instance.StopBackgroundMusic();
        else if (MusicManager.Instance.MusicEnabled)
            MusicManager.Instance.StartBackGroundMusic();
    }

    Routine SetupCharacters(WorldCupStatus status)
    {
        var (own, rival) = (
            status.GetTeamWithId(status.teamid)?.datosbaseequipo,
            status.GetTeamWithId(status.GetOtherTeamId())?.datosbaseequipo
        );
        Scoreboard.Show(status);
        StartRoutine(RunClock(status));
        Fetch(ownKit, own, "low", "ultralow", "persolow_prepenalty");
        Fetch(rivalKit, rival, "low2", "ultralow2");
        // Both must be active before they are dressed, because Find is called here without
        // includeInactive, unlike in ShowAction.
        ScenePlayer.Jugador.Active = ScenePlayer.Oponente.Active = true;
        yield return StartRoutine(
            ScenePlayer.Jugador.Find<Character>()!.Dress(DatosJugador.Jugador.fisico, own?.equipacionoficial)
        );
        yield return StartRoutine(ScenePlayer.Oponente.Find<Character>()!.Dress(null, rival?.equipacionoficial));
        // The kits from Fetch load alongside the dressing, so the first action waits until no
        // image request is pending.
        yield return Wait.Until(() => ImageManager.Instance.PendingRequests == 0);
    }

    /// <summary>
    /// Started beside Play instead of awaited by it, so the time is redrawn every half second even
    /// while Play waits for something else.
    /// </summary>
    Routine RunClock(WorldCupStatus status)
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            Scoreboard.ShowTime(status);
        }
    }

    /// <summary>
    /// Puts one kit on several named models. A team without an image loads nothing, and a null
    /// texture leaves the models as they are.
    /// </summary>
    void Fetch(HeldImage kit, DatosBaseEquipo? team, params string[] models)
    {
        if (team?.imagenlow is { } image)
            kit.Load(Config.CDN, image, useCache: true, Wear);

        void Wear(Texture? texture)
        {
            if (texture is not null)
                Array.ForEach(models, model => ScenePlayer.SetTextureOverride(model, texture));
        }
    }

    Routine ShowAction(PlayerActionStatus action)
    {
        var (controls, opponent) = (Hud.UIBotones, ScenePlayer.Oponente.Find<Character>(includeInactive: true)!);
        line = action.actionmatch!;
        controls.LimpiarInterfazBotones();
        yield return Hud.Darken();

        if (action.rival?.physical is { } looks)
            opponent.SetSkinOptions(Character.SkinOptions.From(looks));
        else
            opponent.ShowRandomSkin();
        ScenePlayer.ShowLeadIn(line, AnimationFactor);
        yield return Wait.Seconds(Hud.FadeIn());
        // MostrarMensaje returns how long the message takes, so the pause covers the whole message
        // plus MessageInterval.
        yield return Wait.Seconds(
            Hud.UIMensajes.MostrarMensaje(line.textofijo?.ToUpperInvariant() ?? "", reset_anim: true) + MessageInterval
        );
        Hud.UIMensajes.OcultarMensaje();

        Sound.Play("whoosh", 0.5f);
        controls.Prompt = line.textofijo ?? "";
        controls.ActualizarTemporizadorEvento(punch: false, EventResponseTime);
        controls.Animar(true);
        yield return Wait.Seconds(OptionsInterval / 2);
        var (first, second) = (line.acciones!.idjugada1, line.acciones.idjugada2);
        controls.Opcion1.MostrarJugadaBoton(first.nombre, PlayOf(first));
        controls.Opcion2.MostrarJugadaBoton(second.nombre, PlayOf(second));
        yield return Wait.Seconds(OptionsInterval);

        // Precision plays no part in these duels, so the marker would only mislead.
        controls.MostrarMarcadorTiempo(true, withMarker: false);
        for (_eventSecondsLeft = EventResponseTime; AwaitsAnswer; )
        {
            // Time that has run out is not written to the field: SelectOption ignores calls once
            // it is zero, so the last positive value has to stay for the random choice to count.
            if (controls.CountDown(_eventSecondsLeft) is > 0 and var left)
                _eventSecondsLeft = left;
            else
                SelectOption(Rng.Range(0, 2), autoFail: true);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Settles the duel for a click or for a timeout, and only the first call of a round counts.
    /// With 5 seconds to answer and 3.2 left, the answer took 1.8 seconds.
    /// </summary>
    void SelectOption(int option, bool autoFail)
    {
        if (!AwaitsAnswer)
            return;
        var answer = new DuelAnswer(option, Precision: 0, EventResponseTime - _eventSecondsLeft, autoFail);
        var duel = Duel.ComprobarGanadorAccion(Config.Rules, line.acciones!, answer, usesMarker: false);
        var (button, play) =
            option == 0
                ? (Hud.UIBotones.Opcion1, line.acciones!.idjugada1)
                : (Hud.UIBotones.Opcion2, line.acciones!.idjugada2);
        (_eventSecondsLeft, _isActionWinner) = (0, duel.IsWon);
        // An option without a rule borrows the one with id 1, and failing that an empty one, so
        // the outcome scene has a play to show.
        _selectedAction = PlayOf(play) ?? PlayOf(new() { idjugada = 1 }) ?? new();
        Hud.UIBotones.Choose(button, _selectedAction);
        button.PlayResult.Mostrar(_selectedAction, duel);
    }

    Routine ShowActionResult()
    {
        yield return Hud.Darken();
        Hud.UIBotones.MostrarMarcadorTiempo(false);
        ScenePlayer.ShowOutcome(line, _selectedAction, _isActionWinner, AnimationFactor);
        Hud.FadeIn();
        yield return Wait.Seconds(ActionMessageDelay);
        // Clearing the buttons returns its own duration, which is waited out before the verdict
        // appears.
        yield return Wait.Seconds(Hud.UIBotones.LimpiarInterfazBotones());

        var (verdict, colour, sound) = _isActionWinner
            ? (Config.Rules.GetJugadaPositiva(), ColorVictoria, "applause")
            : (Config.Rules.GetJugadaNegativa(), ColorDerrota, "miss");
        Sound.Play(sound, 0.5f);
        yield return Wait.Seconds(
            Hud.UIExito.MostrarExitoDurante(verdict.ToUpperInvariant(), colour, SuccessMessageDuration)
        );
    }

    Routine ShowContinueScreen()
    {
        // Stays null until the callback of SetPlayerAction reports, which is what the wait below
        // looks for.
        bool? isCounted = null;
        Hud.BlackFaderBack.FadeFromCurrent(reset: true, to: 0.5f, time: 0.5f, deactivate: false);
        Cup.SetPlayerAction(_isActionWinner, ok => isCounted = ok);
        yield return Wait.Until(() => isCounted is not null);
        // Set before the checks, so that each early exit below also ends the loop in Play. An
        // action that was not counted adds no points and shows no overview.
        _continuePlaying = false;
        if (isCounted == false || !IsMatchOn() || Cup.CurrentStatus is not { match: { } match } status)
            yield break;

        var appearance = Cup.LastMatchAppearance ?? new();
        _sessionPointsEarned += appearance.pointsearned;
        AnalyticsZND.SendEvent($"ParticipacionWorldCup:{(_isActionWinner ? "Gana" : "Pierde")}");
        AnalyticsZND.SendEvent(
            $"PuntosSeleccionWorldCup:{status.GetTeamWithId(status.teamid)?.datosbaseequipo?.nombreequipo}",
            appearance.pointsearned
        );
        Scoreboard.Show(status, appearance.pointsearned);
        Overview.Show(match.tickets, appearance);
        // Back to undecided before waiting, or the false set above would pass for the player's
        // choice. The wait also holds while a full-screen message is showing.
        _continuePlaying = null;
        yield return Wait.Until(() => _continuePlaying is not null && !pnFullScreen.IsMostrandoMensaje());
        Overview.Container.Active = false;
    }

    /// <summary>The player's won and lost actions of this match, and what each kind has earned.</summary>
    public sealed record PointsOverview(Widget Container, Tally Wins, Tally Losses, Label lblTicketCost)
    {
        public void Show(int ticketCost, MatchAppearance appearance)
        {
            Wins.Show(appearance.appearancewin, "worldcup_exitos", appearance.pointswin);
            Losses.Show(appearance.appearancelose, "worldcup_fallos", appearance.pointslose);
            (lblTicketCost.Text, Container.Active) = ($"{ticketCost}", true);
            UtilidadesLumo.PlayAllTweens(Container, forward: true, reset: true);
        }
    }

    /// <summary>A row of the overview, which hides while it has nothing to count.</summary>
    public sealed record Tally(Widget Row, Label Total, Label Quality)
    {
        /// <summary>
        /// Zero actions hide the row, though its texts are still written.
        /// </summary>
        public void Show(int actions, string key, int points) =>
            (Row.Active, Total.Text, Quality.Text) = (actions > 0, $"{actions} {I18N.Upper(key)}", $"{points}");
    }
}
