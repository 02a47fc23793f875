/*
 * Builds the two halves of the training job: Screen makes the interface and Stage the scene that
 * is played in. Screen hands its component the same widgets that it lays out, so what the
 * component writes shows in the HUD. Stage likewise gives one footballer, ball and spark emitter
 * both to the scene tree and to the control that drives them.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>The training ground, and the counts and messages over it.</summary>
static class TrainingLayout
{
    public static Widget Screen()
    {
        var (message, gain) = (
            Text.Title(),
            Text.Number(48).Centred().Tinted(Palette.Gold).Floating(Anchor.Center).At(150, 0)
        );
        var ribbon = Panels.Ribbon(message, Palette.Gold).Anchored(Anchor.Top, 0, 26).PoppingIn(TweenGroups.Widget);
        var hud = JobLayout.Hud(
            JobLayout.Counter("icon-star", "minijuego_puntos", out var points).Anchored(Anchor.TopLeft, 16, 16),
            JobLayout
                .Counter("icon-ball", "minijuego_entrenamiento_total_toques", out var touches)
                .Anchored(Anchor.TopRight, 16, 16),
            ribbon,
            gain
        );
        return JobLayout.Screen(
            panels => new GUIMinijuegoEntrenamiento(panels)
            {
                PanelMinijuego = hud,
                PanelMensajes = ribbon,
                LabelMensajes = message,
                LabelMarcador = gain,
                MarcadorPuntosMinijuego = points,
                TouchesLabel = touches,
            },
            hud
        );
    }

    public static Node Stage()
    {
        // Used both to turn the figure and to work out its place; the two must agree, or the feet
        // miss the ball.
        const float Facing = 142;
        var (footballer, sparks) = (new Character(), TrainingGround.Sparks());

        // A livelier ball would bounce for many seconds after each miss.
        var ball = new ControlBalonEntrenamiento { Restitucion = 0.5f, VelocidadAngularMax = 420 };
        // The juggling spot is turned as the figure is and then negated, so that it falls on the
        // parent's origin, where the ball rises and falls. Its height is dropped to keep the
        // figure on the ground.
        var figure = new Node("Footballer")
        {
            LocalPosition = -Maths.Euler(0, Facing, 0).Apply(Motions.JugglingSpot with { Y = 0 }),
        }.Turned(0, Facing, 0);
        var ring = TrainingGround.Ring(out var ringPaint);
        // It lies at height zero and turns only about the vertical, so the ball's local height,
        // which its own component moves, matches the world height that the touches are measured
        // by. The ball starts at its resting height because no gravity acts on it before the first
        // touch.
        var spot = new Node("Spot")
            .At(-14, 0, 30)
            .Turned(0, 24, 0)
            .With(
                TrainingGround.Drills(),
                figure.Having(footballer).With(SombraJugador.Build(1.5f)),
                Ball.Build()
                    .At(0, ControlBalonEntrenamiento.AlturaMinima)
                    .Having(ball)
                    .With(SombraJugador.Build(0.42f)),
                ring,
                sparks.Node,
                JobCamera.Build(new(0, 1.5f, -5.4f), 1.6f, 36, out var view)
            );
        var control = new ControlMinijuegoEntrenamiento
        {
            View = view,
            Jugador = footballer,
            Balon = ball,
            Sparks = sparks,
        };
        return new Node(SceneNames.MinijuegoEntrenamiento)
            .With(spot)
            .Having(control, new BallCues(control, ring, ringPaint), SoundSource.Ambience("ambience", 0.4f));
    }
}
