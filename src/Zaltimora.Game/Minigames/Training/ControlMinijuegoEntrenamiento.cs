namespace Zaltimora.Game.Minigames;

/// <summary>Hears how a round of keeping the ball up goes.</summary>
public interface ITrainingListener
{
    void MinijuegoComienza();
    void PuntuarCombo();
    void PuntuarToque();
}

/// <summary>Keeping the ball up: a click starts a touch, which connects if the ball is within reach at its moment.</summary>
public sealed class ControlMinijuegoEntrenamiento : JobStage
{
    const float AlturaBalonToqueMin = 0.1f,
        AlturaBalonToqueMax = 1;
    const float TiempoFuerzaMax = 0.5f;
    const float IdleTrasAnimacion = 0.2f;
    const string Idle = "toque-respirar";
    const int FootTouches = 2;

    /// <summary>Each touch, with the bone that meets the ball in it and how far above that bone the ball's centre is then.</summary>
    static readonly (string Clip, Bone Bone, float Lift)[] Touches =
    [
        .. new[] { "toque-pie-izq", "toque-pie-der", "toque-muslo-der", "toque-muslo-izq", "toque-cabeza" }.Select(
            clip =>
            {
                var (motion, contact) = (Motions.Get(clip), Motions.Get(clip).Contact);
                return (clip, contact.Bone, contact.Ball.Y - motion.BoneAt(contact.Bone, contact.Time).Y);
            }
        ),
    ];

    // Every touch meets the ball at three tenths of its clip; the ball is met within a few hundredths of a second of it.
    static readonly Curve CurvaContacto = new((0.2f, 0), (0.27f, 1), (0.38f, 1), (0.46f, 0));
    const float ContactFrom = 0.235f,
        ContactUntil = 0.42f,
        ShortestTouch = 0.5f,
        LongestTouch = 0.57f;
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
    public bool IsTimeToTouch =>
        GameState == State.IN_AIR
        && Balon.SecondsToFallTo(AlturaBalonToqueMax) < ContactUntil * ShortestTouch
        && Balon.SecondsToFallTo(AlturaBalonToqueMin) > ContactFrom * LongestTouch;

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
        if (GameState is State.IN_AIR or State.IN_GROUND && Input.WasPressed(Key.Back))
            GameState = State.DESTROYED;
        else if (GameState == State.IN_GROUND && isDown && Balon.EnSuelo)
            StartRoutine(KickOff());
        else if (GameState == State.IN_AIR)
            Juggle(isDown);
        botonPulsado = isDown;
    }

    void Juggle(bool isDown)
    {
        if (isDown && !botonPulsado && !isTouching)
        {
            RestartRoutine(Touch(Rng.Pick(Touches)), nameof(Touch));
            tiempoFuerzaActual = 0;
        }

        if (isDown)
            tiempoFuerzaActual = MathF.Min(TiempoFuerzaMax, tiempoFuerzaActual + Time.Delta);
        if (
            clipActual is null
            || Balon.Node.Position.Y is < AlturaBalonToqueMin or > AlturaBalonToqueMax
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
        RestartRoutine(Touch(Touches[Rng.Range(0, FootTouches)]), nameof(Touch));
        clipActual = null;
        yield return Wait.Seconds(0.1f);
        Strike(tuning.fuerzainicial);
    }

    Routine Touch((string Clip, Bone Bone, float Lift) touch)
    {
        var seconds = Jugador.PlayAnimation(touch.Clip, loop: false, 0.01f);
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
            RestartRoutine(Miss(), nameof(Touch));
        else
            GameState = State.IN_GROUND;
    }

    Routine Miss()
    {
        isTouching = true;
        Sound.Play("fail");
        yield return Wait.Seconds(Jugador.PlayAnimation("toque-fallo", loop: false, 0.01f));
        Breathe();
        if (GameState == State.IN_AIR)
            GameState = State.ROUND_FINISHED;
    }

    void Breathe() => Jugador.PlayAnimation(Idle, loop: true, 0.1f);
}
