/*
 * Builds both halves of the press interview job. Screen makes the display laid over the play and
 * hands the same widgets to a new GUIMinijuegoMedios, which also receives Bubble as the template
 * for its bubbles. Stage makes the room, footballer and camera as a separate scene, controlled by
 * EscenaEntrevistaJugador. Widgets are created before the screen that uses them, so the play
 * button gets its handler last, once the screen exists.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>The press room, and the bubbles, clock and lives over it.</summary>
static class InterviewLayout
{
    /// <summary>
    /// Indexed by a bubble's kind, like GUIMinijuegoMedios.Topics, so both need an entry for every
    /// kind in play: kind 2 takes gold here and the third topic there. These four entries allow
    /// kinds 0 to 3, and another kind would throw.
    /// </summary>
    static readonly Colour[] colores = [Colour.Hex(0xff5fa2), Palette.Sky, Palette.Gold, Palette.Go];

    public static Widget Screen()
    {
        var (bubbles, play) = (
            new Widget("Bubbles").Spaced(top: 72),
            Buttons.Main("minijuego_medios_listo", null).WithGlyph("play")
        );
        var (clock, seconds) = (new Ring(7).Sized(76).Tinted(Palette.Gold), Text.Number(28).Centred());
        var finish = Text.Number(56).Centred().Tinted(Palette.Gold).Anchored(Anchor.Bottom, 0, 140);
        // Collected into an array because the pictures are used twice, in the row and as spVidas,
        // and both must hold the same objects. A life takes 46 with gaps of 6, so three fill 150
        // of the row's 184, while four would need 202.
        Picture[] lives = [.. Enumerable.Range(0, GUIMinijuegoMedios.Lives).Select(_ => Icons.Of("vida-on", 46))];
        // Set not to play when enabled, so the murmur waits for the screen, which gets it as
        // sndFondo.
        var murmur = new SoundSource
        {
            Clip = Sound.Named("ambience"),
            Volume = 0.4f,
            Loops = true,
            PlaysWhenEnabled = false,
        };
        var hud = JobLayout.Hud(
            bubbles.Having(murmur),
            JobLayout.Counter("icon-star", "minijuego_puntos", out var points).Anchored(Anchor.TopLeft, 16, 16),
            new Widget()
                .Sized(88)
                .Anchored(Anchor.Top, 0, 10)
                .On(Surfaces.Glass with { Radius = Surface.Round })
                .With(
                    new Ring(7) { Fill = 1 }
                        .Sized(76)
                        .Tinted(Palette.Line),
                    clock,
                    seconds
                ),
            new Row(6, Alignment.Center)
                .Sized(184, 72)
                .Anchored(Anchor.TopRight, 16, 16)
                .On(Surfaces.Glass)
                .With(lives),
            finish,
            play.Tall(64).Anchored(Anchor.Bottom, 0, 56)
        );
        // The display goes in twice: as the Hud that the screen controls, and as the argument that
        // places it among the screen's widgets. The callback is needed because the panels are made
        // inside JobLayout.Screen.
        return JobLayout.Screen(
            panels =>
            {
                var screen = new GUIMinijuegoMedios(panels)
                {
                    Hud = hud,
                    BubbleTemplate = Bubble,
                    goRaizBocadillos = bubbles,
                    AreaAparicion = new(390, 190),
                    ReferenciaCaretoPersonaje = new(0, 130, 0),
                    lbTiempo = seconds,
                    lbPuntos = points,
                    lbRefFinish = finish,
                    slTiempo = clock,
                    spVidas = lives,
                    btnPlay = play,
                    sndFondo = murmur,
                };
                play.WhenClicked(screen.OnPlay);
                return screen;
            },
            hud
        );
    }

    public static Node Stage()
    {
        var (footballer, flashes) = (new Character(), JobRooms.Flashes());
        // With is evaluated before Having, so JobCamera.Build has already filled view when the
        // scene's control takes it.
        return new Node(SceneNames.MinijuegoMedios)
            .With(
                JobRooms.Press(),
                flashes.Node,
                new Node("Footballer")
                    .At(0, 0, JobRooms.Centre)
                    .Turned(0, 180, 0)
                    .Having(footballer)
                    .With(BlobShadow.Build(1.3f, 0.7f).At(0, 0.012f).Turned(270, 0, 0)),
                JobCamera.Build(new(0, 1.55f, -2.5f), 2.6f, 29, out var view)
            )
            .Having(
                new EscenaEntrevistaJugador
                {
                    View = view,
                    Jugador = footballer,
                    Flashes = flashes,
                }
            );
    }

    /// <summary>
    /// The icon's name is put together at run time from Topics, so this pattern has to change along
    /// with the topics.
    /// </summary>
    [BuildsNames(ContentKind.Picture, "ico-{corazon|bota|copa|botella}")]
    static BehaviourBocadillo Bubble(int kind)
    {
        var bubble = new BehaviourBocadillo
        {
            spFondo = Icons.Of("bubble", 176).Floating(Anchor.Center).Tinted(colores[kind]),
            Clock = new Ring(5) { Fill = 1 }
                .Sized(100)
                .Tinted(Colour.White),
            lbReferencia = Text.Number(48).Centred(),
            twAnimacionEscala = new(0.2f)
            {
                Duration = 0.22f,
                Easing = Ease.Overshoot,
                Group = -1,
            },
        };
        // The backdrop, ring and label are both children here and members of the component, so
        // what the component changes on them is what the player sees.
        var widget = new Widget("Bubble")
            .Sized(116)
            .Floating(Anchor.Center)
            .Having(bubble, bubble.twAnimacionEscala)
            .With(
                bubble.spFondo,
                new Widget().Sized(100).On(Surfaces.Pill(Palette.Panel)),
                bubble.Clock,
                Icons.Of($"ico-{GUIMinijuegoMedios.Topics[kind]}", 66),
                bubble.lbReferencia
            );

        // A hurried hand is still moving as it clicks, and that would make a drag of it.
        widget.Pressed += down =>
        {
            // Answers when the button goes down and ignores the release, so one click counts once.
            if (down)
                bubble.OnClick();
        };
        return bubble;
    }
}
