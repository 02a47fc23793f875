namespace Zaltimora.Game.Minigames;

/// <summary>Hears how a round of keeping the ball up goes.</summary>
public interface ITrainingListener
{
    void MinijuegoComienza();
    void PuntuarCombo();
    void PuntuarToque();
}

/// <summary>
/// Keeping the ball up: a click starts a touch, which connects if the ball comes down to it at its moment. The touch is
/// the one that the ball will be at the height of, so a click that comes early meets it with the head, and a late one
/// with a foot.
/// </summary>
public sealed class ControlMinijuegoEntrenamiento : JobStage
{
    // The head meets the ball higher than a metre, so the window is higher than the footballer's reach.
    const float AlturaBalonToqueMin = 0.1f,
        AlturaBalonToqueMax = 1.5f;
    const float TiempoFuerzaMax = 0.5f;
    const float IdleTrasAnimacion = 0.2f;

    /// <summary>How long before a touch's moment a click may come and still meet the ball.</summary>
    const float CueLead = 0.3f;

    /// <summary>The touches play brisker than they were made, so that a click meets the ball soon after it.</summary>
    const float MultAnimacion = 1.4f;
    const string Idle = "toque-respirar";
    const int FootTouches = 2;

    /// <summary>How far above where the bone meets it the ball may still be when they meet.</summary>
    const float Overlap = 0.08f;

    /// <summary>How far below where the bone meets it the ball may have fallen, and still be put back on it.</summary>
    const float Underlap = 0.1f;

    // Every touch meets the ball at three tenths of its clip, and may meet it a few hundredths of a second either side.
    static readonly Curve CurvaContacto = new((0.2f, 0), (0.27f, 1), (0.38f, 1), (0.46f, 0));

    /// <summary>The share of a touch's clip in which it may meet the ball.</summary>
    const float ContactFrom = 0.235f,
        ContactTo = 0.42f;

    /// <summary>The motions of the touches, one for each part of the body that may meet the ball.</summary>
    static readonly string[] TouchClips =
    [
        "toque-pie-izq",
        "toque-pie-der",
        "toque-muslo-der",
        "toque-muslo-izq",
        "toque-cabeza",
    ];

    static readonly Touch[] Touches =
    [
        .. TouchClips.Select(clip => Touch.Of(clip, MultAnimacion, ContactFrom, ContactTo)),
    ];

    static readonly Curve CurvaFuerza = new((0, 0), (0.2f, 0.1f), (0.5f, 0.9f), (1, 1));

    ConfigMinijuegoEntrenamiento tuning = new();
    Playback? clipActual;
    Node? boneToque;
    float lift = ControlBalonEntrenamiento.AlturaMinima;
    float tiempoFuerzaActual,
        fuerzaDificultad;
    bool botonPulsado,
        isTouching;

    public enum State
    {
        READY,
        IN_AIR,
        IN_GROUND,
        ROUND_FINISHED,
        DESTROYED,
    }

    public required Character Jugador { get; init; }
    public required ControlBalonEntrenamiento Balon { get; init; }

    /// <summary>On the ball, for each touch.</summary>
    public required Emitter Sparks { get; init; }

    public ITrainingListener? Controlador { get; set; }
    public State GameState { get; private set; }
    public int TotalToques { get; private set; }
    public int PuntuacionBase { get; private set; }
    public int PuntuacionBonus { get; private set; }
    public int UltimaPuntuacion { get; private set; }
    public int PuntuacionTotal => PuntuacionBase + PuntuacionBonus;

    /// <summary>The foot, thigh or head of the touch under way, which the ball is put on when they meet.</summary>
    public Node? BoneToque => boneToque;

    /// <summary>Whether a touch that starts now will meet the ball.</summary>
    public bool IsTimeToTouch => IsTimeToTouchIn(0);

    /// <summary>
    /// Whether the ring under the ball glows: exactly while a click meets the ball, which is from a little before the
    /// moment of a touch, so that one can react to the ring, since an early click's touch waits for its moment.
    /// </summary>
    public bool IsCueLit => WhenInReach() is not null;

    /// <summary>How soon, within the lead, a touch would meet the ball if it started then; none if it would not.</summary>
    float? WhenInReach()
    {
        const float Step = 1 / 60f;
        for (var seconds = 0f; seconds <= CueLead; seconds += Step)
            if (IsTimeToTouchIn(seconds))
                return seconds;
        return null;
    }

    /// <summary>Whether a touch that starts so many seconds from now will meet the ball.</summary>
    public bool IsTimeToTouchIn(float seconds)
    {
        if (GameState != State.IN_AIR)
            return false;
        foreach (var touch in Touches)
            if (IsWithinReach(touch, seconds))
                return true;
        return false;
    }

    /// <summary>Plays a round, which ends when the ball lies still after a scored touch, or on the back key.</summary>
    public Routine StartGame(ConfigMinijuegoEntrenamiento config)
    {
        (tuning, Balon.Gravedad, fuerzaDificultad, isTouching) = (config, config.gravedadinicial, 0, false);
        TotalToques = PuntuacionBase = PuntuacionBonus = 0;
        GameState = State.IN_GROUND;
        Controlador?.MinijuegoComienza();
        yield return Wait.Until(() => GameState is State.ROUND_FINISHED or State.DESTROYED && Balon.EnSuelo);
    }

    protected override Routine Prepare()
    {
        Balon.Landed += ContactoSuelo;
        yield return StartRoutine(LoadStadium());
        yield return StartRoutine(Dress(Jugador));
        Breathe();
    }

    protected override void OnUpdate()
    {
        var isDown = Input.IsHeld() || Input.WasPressed();
        if (GameState == State.IN_GROUND && isDown && Balon.EnSuelo)
            StartRoutine(KickOff());
        else if (GameState == State.IN_AIR)
        {
            // The back key breaks the round off in the air; what the click of the same frame does still happens.
            if (Input.WasPressed(Key.Back))
                GameState = State.DESTROYED;
            Juggle(isDown);
        }
        botonPulsado = isDown;
    }

    void Juggle(bool isDown)
    {
        if (isDown && !botonPulsado && !isTouching)
        {
            RestartRoutine(Play(null, WhenInReach() ?? 0), nameof(Play));
            tiempoFuerzaActual = 0;
        }

        if (isDown)
            tiempoFuerzaActual = MathF.Min(TiempoFuerzaMax, tiempoFuerzaActual + Time.Delta);
        var height = Balon.Node.Position.Y;
        if (
            clipActual is null
            || height is < AlturaBalonToqueMin or > AlturaBalonToqueMax
            || boneToque is not null && height > boneToque.Position.Y + lift + Overlap
            || CurvaContacto.Evaluate(clipActual.NormalisedTime) < 0.5f
        )
            return;

        clipActual = null;
        Strike(
            fuerzaDificultad * Rng.Value
                + tuning.fuerzabase
                + CurvaFuerza.Evaluate(tiempoFuerzaActual / TiempoFuerzaMax) * tuning.fuerzamaxima
        );
        Score();
    }

    // Only a foot can lift the ball off the grass.
    Routine KickOff()
    {
        GameState = State.IN_AIR;
        RestartRoutine(Play(Touches[Rng.Range(0, FootTouches)]), nameof(Play));
        clipActual = null;
        yield return Wait.Seconds(0.1f);
        Strike(tuning.fuerzainicial);
    }

    /// <summary>One of the touches that the ball will be in reach of, or else the nearest.</summary>
    Touch Choose()
    {
        var fits = Array.FindAll(Touches, IsWithinReach);
        return fits.Length > 0
            ? Rng.Pick(fits)
            : Touches.MinBy(touch => MathF.Abs(Balon.HeightIn(touch.From) - touch.Height))!;
    }

    bool IsWithinReach(Touch touch) => IsWithinReach(touch, 0);

    // The ball must come down to the bone while the touch may meet it, and not have fallen past it first.
    bool IsWithinReach(Touch touch, float delay) =>
        Balon.SpeedIn(delay + touch.From) < 0
        && Balon.HeightIn(delay + touch.From) is var first and >= AlturaBalonToqueMin and <= AlturaBalonToqueMax
        && first >= touch.Height - Underlap
        && Balon.HeightIn(delay + touch.To) <= touch.Height + Overlap;

    /// <param name="touch">Which touch; none to choose the one that fits the ball when it starts.</param>
    /// <param name="delay">How long the touch waits for its moment, for a click that came a little early.</param>
    Routine Play(Touch? touch, float delay = 0)
    {
        if (delay > 0)
        {
            isTouching = true;
            yield return Wait.Seconds(delay);
        }
        touch ??= Choose();
        var seconds = Jugador.PlayAnimation(touch.Clip, loop: false, 0.01f, MultAnimacion);
        (isTouching, boneToque, lift, clipActual) = (
            true,
            Jugador.Node.Descendant(Rig.Name(touch.Bone)),
            touch.Lift,
            Jugador.Node.Find<ClipPlayer>()?[touch.Clip]
        );
        yield return Wait.Seconds(seconds);
        clipActual = null;
        Breathe();
        yield return Wait.Seconds(IdleTrasAnimacion);
        isTouching = false;
    }

    void Strike(float impulse)
    {
        Balon.Tocar(impulse, boneToque, lift);
        Sound.Play(Rng.Pick(Sounds.Touches), Rng.Range(0.5f, 0.8f), Rng.Range(1f, 1.5f));
        Sparks.Node.Position = Balon.Node.Position;
        Sparks.Emit(10);
    }

    void Score()
    {
        var bonus = tuning.ComboBonus(++TotalToques);
        PuntuacionBase += tuning.bonustoque;
        PuntuacionBonus += bonus;
        UltimaPuntuacion = tuning.bonustoque + bonus;
        if (tuning.IsCombo(TotalToques))
        {
            Node.Find<Supporters>()?.Cheer(1.5f);
            Controlador?.PuntuarCombo();
        }

        if (tuning.toquesnivel != 0 && TotalToques % tuning.toquesnivel == 0)
        {
            fuerzaDificultad += tuning.fuerzanivel;
            Balon.Gravedad += tuning.gravedadnivel;
        }

        Controlador?.PuntuarToque();
    }

    void ContactoSuelo()
    {
        Sound.Play("bounce");
        clipActual = null;
        if (GameState != State.IN_AIR)
            return;
        if (PuntuacionTotal > 0)
            RestartRoutine(Miss(), nameof(Play));
        else
            GameState = State.IN_GROUND;
    }

    Routine Miss()
    {
        isTouching = true;
        Sound.Play("fail");
        yield return Wait.Seconds(Jugador.PlayAnimation("toque-fallo", loop: false, 0.01f, MultAnimacion));
        Breathe();
        if (GameState == State.IN_AIR)
            GameState = State.ROUND_FINISHED;
    }

    void Breathe() => Jugador.PlayAnimation(Idle, loop: true, 0.1f);
}

/// <param name="Bone">What meets the ball.</param>
/// <param name="Lift">How far above the bone the ball's centre is then.</param>
/// <param name="From">When it may first meet the ball, in seconds from the touch's start.</param>
/// <param name="To">When it may last meet the ball.</param>
/// <param name="Height">Where, above the ground.</param>
sealed record Touch(string Clip, Bone Bone, float Lift, float From, float To, float Height)
{
    public static Touch Of(string clip, float speed, float from, float to)
    {
        var motion = Motions.Get(clip);
        var contact = motion.Contact;
        var lift = contact.Ball.Y - motion.BoneAt(contact.Bone, contact.Time).Y;
        var seconds = motion.Length / speed;
        return new(clip, contact.Bone, lift, from * seconds, to * seconds, contact.Ball.Y);
    }
}
