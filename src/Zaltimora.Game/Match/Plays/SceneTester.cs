/*
 * Lets a developer dress the stage and watch one scene or one sequence at a time. OnStart runs
 * SetUp, which loads a stadium and dresses both footballers before it sets IsReady. A Play call
 * wraps its routine in Showing, which holds _scenePlaying up until the show ends. OnUpdate reads
 * both flags each frame: the controls appear only when the stage is ready and idle, and the clock
 * only during a show.
 */
using System.Globalization;

namespace Zaltimora.Game.Match;

/// <summary>A developer's screen for watching play scenes and sequences without a match.</summary>
public sealed class SceneTester : GUIEstadoBase
{
    /// <summary>
    /// Seconds of scene time rather than real time; zero while nothing plays.
    /// </summary>
    float _tiempoEscena;
    bool _scenePlaying;

    public required RetosPlayer Player { get; init; }
    public required Widget Controls { get; init; }
    public required Label Clock { get; init; }
    public Dial Speed { get; } = new("Mult. Tiempo ", 0.1f, 3) { Value = 1 };
    public Dial Length { get; } = new("Duracion. Anim ", 0.1f, 15) { Value = 5 };

    /// <summary>Both footballers are dressed.</summary>
    public bool IsReady { get; private set; }

    public void Play(NodeTemplate scene) => StartRoutine(Showing(PlayScene(scene.Name)));

    public void Play(SceneSequencer.Sequence sequence) => StartRoutine(Showing(PlaySequence(sequence)));

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(SetUp());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        (Controls.Active, Clock.Active) = (IsReady && !_scenePlaying, _scenePlaying);
        // At speed 2 the clock gains two seconds for each real one, so it counts how far into the
        // scene the show is.
        _tiempoEscena = _scenePlaying ? _tiempoEscena + Time.Delta * Speed.Value : 0;
        if (_scenePlaying)
            Clock.Text = $"Tiempo: {_tiempoEscena:f2}";
    }

    /// <summary>
    /// Waits for Dressed before it touches the figure. The kit goes on after the random look, so
    /// that the look cannot replace the strip.
    /// </summary>
    static Routine Dress(Node footballer, TeamStrip strip)
    {
        var character = footballer.Get<Character>()!;
        yield return character.Dressed;
        character.ShowRandomWithSkin(Rng.Range(0, int.MaxValue));
        foreach (var piece in (KitDesign[])[strip.Shirt, strip.Shorts, strip.Socks])
            character.ShowPart(piece.Renderer, Pictures.Get(piece.TextureName), hideGroups: true);
        character.HidePartType(Character.BallType, unload: true);
        character.StopIdle();
    }

    Routine SetUp()
    {
        yield return Scenes.LoadAdditive(StadiumScenes.NameOf(1));
        yield return StartRoutine(Dress(Player.Jugador, LowFigures.HomeStrip));
        yield return StartRoutine(Dress(Player.Oponente, LowFigures.AwayStrip));
        IsReady = true;
    }

    Routine Showing(Routine show)
    {
        _scenePlaying = true;
        yield return StartRoutine(show);
        _scenePlaying = false;
    }

    Routine PlayScene(string name)
    {
        var (category, scene) = RetosPlayer.GetEscenaReto(name);
        Log.Info($"Playing scene !{scene}-{name}");
        Player.LoadEscena(category, scene, PlayStage.AnchorOf(name), speedup: Speed.Value);
        // Length is in scene time: 5 at speed 2 waits 2.5 real seconds. The dial's minimum of 0.1
        // keeps the divisor above zero.
        yield return Wait.Seconds(Length.Value / Speed.Value);
        Player.LimpiarEscenaActual();
    }

    Routine PlaySequence(SceneSequencer.Sequence sequence)
    {
        foreach (var step in sequence.Escenas)
        {
            // Steps bring their own speed and length, so neither dial changes how long one stays:
            // a step of 2.4 at 1.1 waits about 2.18 seconds.
            step.Load(Player, defensa: true);
            yield return Wait.Seconds(step.Seconds);
        }
    }

    /// <summary>A number that can be typed or slid.</summary>
    public sealed record Dial(string Caption, float Min, float Max)
    {
        public float Value { get; set; }
        public string Text => Value.ToString("f2", CultureInfo.InvariantCulture);

        /// <summary>What is no number keeps the value.</summary>
        public void Type(string text)
        {
            // NaN parses as a number and passes through Math.Clamp unchanged, hence the finite
            // test. Typing 20 for a range of 0.1 to 15 gives 15.
            if (float.TryParse(text, CultureInfo.InvariantCulture, out var typed) && float.IsFinite(typed))
                Value = Math.Clamp(typed, Min, Max);
        }
    }
}
