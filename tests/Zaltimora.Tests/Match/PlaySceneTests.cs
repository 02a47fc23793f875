/*
 * Checks the staged scenes of a match by loading them into the player of the scene tester and
 * stepping the world by hand. Names are the thread through it: a scene name is split into category
 * and scene, loaded at its anchor, and then judged by where its figures, cameras and ball go.
 * Other tests place background figures, still poses and the corner arrow straight into the scene.
 * The test runner builds the class anew for each test, so every test gets its own game and
 * disposes of it.
 */
using Zaltimora.Art;
using Zaltimora.Game.Core;
using Zaltimora.Game.Footballer;
using Zaltimora.Game.Match;
using Zaltimora.Game.Screens;
using static Zaltimora.Game.Match.RetosPlayer;

namespace Zaltimora.Tests.Match;

public sealed class PlaySceneTests : IDisposable
{
    static readonly string[] Sides = ["der", "izq"];

    readonly GameDriver game = new GameDriver().SignUp().Connect();
    readonly RetosPlayer player;

    public PlaySceneTests()
    {
        game.Jump(SceneNames.SceneTester);
        var tester = game.Until<SceneTester>();
        // The player is taken from the tester once that reports itself ready.
        game.Until(() => tester.IsReady);
        player = tester.Player;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void What_a_match_sends_ahead_is_the_clubs_kits_in_place_of_the_stand_ins_and_the_keepers_own()
    {
        var club = new Texture("club", 4, 4);
        // With both keys overridden, the away kit must be gone from the list while the two
        // keepers' kits remain.
        player.SetTextureOverride("low2", club);
        player.SetTextureOverride("ultralow2", club);

        var wardrobe = PlayStage.Wardrobe(player).ToList();
        Assert.Contains(club, wardrobe);
        Assert.DoesNotContain(LowFigures.AwayKit, wardrobe);
        Assert.Contains(LowFigures.HomeKeeperKit, wardrobe);
        Assert.Contains(LowFigures.AwayKeeperKit, wardrobe);
    }

    [Fact]
    public void Every_scene_and_text_that_a_match_can_ask_for_exists()
    {
        var configured = Config.Rules.jugadas.Select(play => GetEscenaReto(play.escena).escena).ToList();
        var steps = SceneSequencerData.Secuencias.SelectMany(sequence => sequence.Escenas).ToList();
        // A star stands for either side, so "falta*" becomes "faltader" and "faltaizq". Names
        // without a star come out twice, which does no harm because Except compares them as sets.
        string[] asked =
        [
            "saque-inical",
            .. Named("prejugada", "bucle olla penalty 4 5 6 7 8 9 falta* corner*"),
            .. Named("jugada", "pasando pasando_inv corte disparo entrada punyos palomita gol_red1 gol_red2 gol_red3"),
            .. Named("jugada", "gol_*_ar gol_*_larguero gol_*_palo gol_*_pic falta* falta*barrera falta*fuera"),
            .. Named("jugada", "falta*parada penaltyfuera* penaltyparada* penaltygol* penaltygol*alt corner*"),
            .. Named("jugada", "corner*fallo cabeza cabeza_inv disparo_inv volea volea_inv cabezazo malcabezazo"),
            .. Named("jugada", "present balonsolo balonsolo_aizq"),
            .. Named("oponente", "disparo corte"),
            .. configured.SelectMany(play => (string[])[$"jugada-{play}", $"fallo-mal{play}"]),
            .. steps.SelectMany(step => step.Jugadas.Select(scene => $"{step.Seccion}-{scene}")),
        ];
        Assert.Empty(asked.Except(player.PrefabsEscena.Select(scene => scene.Name)));
        // A lookup that hands back its own key counts as a missing text.
        Assert.All(steps, step => Assert.NotEqual(step.Texto, I18N.GetString(step.Texto)));

        var sequencer = new SceneSequencer();
        // The range drops the enum's highest value; the remaining anchors each need a sequence for
        // attack and one for defence.
        Assert.All(
            Enum.GetValues<AnclasJugada>()[..^1],
            anchor =>
            {
                Assert.NotEmpty(sequencer.GetSequences(anchor, "pasando", ataque: true));
                Assert.NotEmpty(sequencer.GetSequences(anchor, "corte", ataque: false));
            }
        );
        Assert.Empty(sequencer.GetSequences(AnclasJugada.VISIT, "disparo", ataque: true));

        static IEnumerable<string> Named(string category, string names) =>
            names.Split(' ').SelectMany(name => Sides.Select(side => $"{category}-{name.Replace("*", side)}"));
    }

    [Fact]
    public void Every_scene_is_fully_cast_and_nobody_outruns_a_sprinter_or_passes_through_a_man_or_a_camera()
    {
        // Faults are collected rather than asserted at once, so one run reports every bad scene.
        // The set merges repeats, since a message names the figure and a rough second, not the
        // frame.
        var faults = new SortedSet<string>();
        foreach (var name in player.PrefabsEscena.Select(scene => scene.Name))
        {
            var scene = Load(name);
            var roles = scene.FindAll<Role>().ConvertAll(role => role.Node);
            // A figure without a ClipPlayer yields null, which is also not true, so it is reported
            // like one whose clip stands still.
            if (!player.Camara.Node.IsWithin(scene) || roles.Any(role => role.Find<ClipPlayer>()?.IsPlaying() != true))
                faults.Add($"{name} lacks a camera or a figure");
            var hips = roles.ConvertAll(role => role.Descendant(Rig.Name(Bone.Root))!);
            var cameras = scene.Children.Where(node => GetEntradaPrefab(node.Name).modelo == "camara").ToList();
            // Fifty steps of 0.097 s cover about 4.85 s of the scene.
            for (var frame = 0; frame < 50; frame++)
            {
                // Copies the positions before the step, so that the distance covered in it can be
                // measured afterwards.
                var before = hips.ConvertAll(bone => bone.Position);
                World.Current.Step(0.097f);
                foreach (var (i, place) in hips.Select(bone => bone.Position).Index())
                {
                    var who = $"{roles[i].Name} at {frame / 10} s";
                    // Less than 1 unit per 0.097 s allows a little over 10 units a second. The
                    // negated comparison also catches NaN, for which a plain "1 or more" would be
                    // false.
                    if (!(Vector3.Distance(before[i], place) < 1))
                        faults.Add($"{who} is too fast");
                    // Comparing with the earlier figures alone visits each pair once.
                    if (hips.Take(i).Any(other => Vector3.Distance(other.Position, place) < 0.4f))
                        faults.Add($"{who} runs through a man");
                    if (
                        !cameras.All(camera =>
                            Vector3.Distance(camera.Position, place) > 1.3f && float.IsFinite(camera.Forward.X)
                        )
                    )
                        faults.Add($"{who} is in a camera");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_ball_ends_in_the_net_exactly_when_the_scene_is_a_goal()
    {
        string[] outcomes = ["gol", "penalty", "falta", "cabezazo", "punyos", "palomita"];
        // "punyos" and "palomita" are in both lists: their scenes are checked, and the ball has to
        // stay out. "malcabezazo" is picked through "cabezazo" and counted as a miss through
        // "mal".
        string[] misses = ["fuera", "parada", "barrera", "mal", "punyos", "palomita"];
        foreach (var name in player.PrefabsEscena.Select(scene => scene.Name))
        {
            if (!name.StartsWith("jugada", StringComparison.Ordinal) || !outcomes.Any(name.Contains))
                continue;
            var ball = Load(name).Child("balon")!;
            // Four seconds are played before the ball's place is judged.
            for (var frame = 0; frame < 40; frame++)
                World.Current.Step(0.1f);
            // Measured from the visitors' goal, the ball may lie from 0.5 in front of it to 2.8
            // behind and between the posts. Height is not checked.
            var place = ball.Position - Pitch.VisitorsGoal;
            var isIn = place.Z is > -0.5f and < 2.8f && Math.Abs(place.X) < Pitch.GoalHalfWidth;
            Assert.True(isIn != misses.Any(name.Contains), $"{name} leaves the ball at {place}");
        }
    }

    [Fact]
    public void The_rivals_side_swaps_the_cast_and_reuses_it_and_a_bad_name_empties_the_pitch()
    {
        var kit = LowFigures.HomeKeeperKit;
        player.SetTextureOverride("low2", kit);
        // The category and scene are written in a different case from the later call, so the
        // lookup has to ignore case.
        player.LoadEscena("JUGADA", "Pasando", AnclasJugada.DERECHA, es_rival: true, invertir: true);
        var mate = player.EscenaActual!.Children.First(node => node.Name.StartsWith("low-a", StringComparison.Ordinal));
        // On the rival's side the player's mates wear the texture stored under "low2", and the
        // opponent is played by the "jugador" model.
        Assert.Same(kit, mate.Descendant("Cuerpo")!.Get<MeshView>()!.Material.Texture);
        Assert.Equal("jugador", GetEntradaPrefab(player.Oponente.Parent!.Name).modelo);
        // The inverted scene faces down the negative Z axis.
        Assert.Equal(-1, player.EscenaActual.Forward.Z, 0.001f);

        // Inactive figures are counted too: an unchanged number after another load shows that the
        // figures were reused and not built again.
        var figures = player.Node.FindAll<SombraJugador>(includeInactive: true).Count;
        player.LoadEscena("jugada", "pasando", AnclasJugada.DERECHA, es_rival: true);
        Assert.Equal(figures, player.Node.FindAll<SombraJugador>(includeInactive: true).Count);

        // An unknown name leaves no current scene and no visible mesh, but the camera has to keep
        // running.
        player.LoadEscena("jugada", "ninguna", AnclasJugada.CENTRO);
        Assert.Null(player.EscenaActual);
        Assert.Empty(player.Node.FindAll<MeshView>());
        Assert.True(player.Camara.IsRunning);
    }

    [Fact]
    public void The_tester_shows_a_scene_for_the_typed_time()
    {
        game.Step();
        // The typed 1 is the scene's length in seconds, so after 1.2 s it has to be gone.
        game.Type((TextInput)Scenes.FindNamed("Duracion. Anim")!, "1");
        game.Click("jugada-regate");
        game.Until(() => player.EscenaActual?.Name == "jugada-regate");
        game.Pass(1.2f);
        Assert.Null(player.EscenaActual);
    }

    [Fact]
    public void Background_figures_sent_to_one_point_gather_round_it_without_walking_through_one_another()
    {
        var figures = Enumerable
            .Range(0, 4)
            .Select(i =>
            {
                // Without jitter all four head for exactly the same point, which forces them to
                // make room for one another.
                var mover = new UltralowMovementController { xJitter = 0, zJitter = 0 };
                var figure = LowFigures.Build("ultralow", LowFigure.Ultralow, LowFigures.HomeKit).Having(mover);
                Scenes.Add(figure).Position = new(8 + i % 2, 0, i - 1.5f);
                return mover;
            })
            .ToList();
        game.Step();
        figures.ForEach(mover => mover.AssignGoal(Vector3.Zero));

        var closest = float.MaxValue;
        for (var frame = 0; frame < 300; frame++)
        {
            figures.ForEach(mover => mover.PlayerUpdate(GameDriver.FrameLength));
            game.Step();
            // Skipping the figures up to and including the current one checks each pair once per
            // frame.
            foreach (var (a, b) in figures.SelectMany((a, i) => figures.Skip(i + 1).Select(b => (a, b))))
                closest = MathF.Min(closest, Vector3.Distance(a.Node.Position, b.Node.Position));
        }
        // The small allowance under 0.8 absorbs rounding in the positions.
        Assert.InRange(closest, 0.8f - 1e-3f, 3);
        // Four figures that keep 0.8 apart cannot all stand on the goal, so being within 2.5 of it
        // is enough.
        Assert.All(figures, mover => Assert.InRange(mover.Node.Position.Length(), 0, 2.5f));
    }

    /// <summary>
    /// Extra words after the mesh name do not matter: "sentado con balon" still shows "sentado". An
    /// empty pose leaves the standing mesh that the figure began with.
    /// </summary>
    [Theory]
    [InlineData("sentado", "sentado")]
    [InlineData("sentado con balon", "sentado")]
    [InlineData("", "de-pie")]
    public void A_figure_without_clips_takes_its_pose_as_the_name_of_a_still_mesh(string pose, string shown)
    {
        var (standing, sitting) = (Still("de-pie"), Still("sentado"));
        var figure = new Node("banquillo").Having(
            new MeshView { Mesh = standing },
            new MeshSelector { Meshes = [standing, sitting] }
        );
        var seat = Scenes.Add(new Node($"banquillo@{pose}"));
        Acoplar(seat, figure, pose, speedup: 1, start: 0);

        Assert.Same(seat, figure.Parent);
        Assert.Equal(shown, figure.Get<MeshView>()!.Mesh!.Name);

        // A single triangle will do, as the test looks at nothing but the mesh's name.
        static Mesh Still(string name) =>
            new MeshBuilder().Triangle(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ).Build(name);
    }

    /// <summary>
    /// The right corner swings 20 degrees either way around 12, the left one 22.5 around 22.5. The
    /// direction is opposite: an aim of 1 raises the angle on the right to 32 and lowers it on the
    /// left to 0.
    /// </summary>
    [Theory]
    [InlineData(true, -1, -8)]
    [InlineData(true, 0, 12)]
    [InlineData(true, 1, 32)]
    [InlineData(false, -1, 45)]
    [InlineData(false, 0, 22.5f)]
    [InlineData(false, 1, 0)]
    public void The_corner_arrow_swings_between_its_sides_angles(bool isRightCorner, float aim, float angle)
    {
        // The anchor's own turn of 70 degrees must not show up in the measured angles, which are
        // relative to it.
        var anchor = new Node("AnclaFlechaPrejugada").Turned(0, 70, 0);
        var setUp = Scenes.Add(new Node("corner").With(anchor));
        var arrow = CornerArrow.Place(setUp, isRightCorner)!;
        // Straight after placing, before any aim is given, the arrow rests in the middle of its
        // swing.
        Assert.Equal(isRightCorner ? 12 : 22.5f, Turn(), 3);

        arrow.Aim(aim);
        Assert.Equal(angle, Turn(), 3);

        // Counter-clockwise seen from above, from the anchor's forward to the drawn arrow's.
        float Turn()
        {
            // Subtracting two converted points leaves a pure direction, free of the arrow's
            // position.
            var ahead = Vector3.Normalize(
                anchor.ToLocal(arrow.Node.ToWorld(Vector3.UnitZ)) - anchor.ToLocal(arrow.Node.Position)
            );
            // Atan2 of X and Z is 0 along Z and grows towards X; the minus sign turns that into
            // the counter-clockwise sense.
            return -MathF.Atan2(ahead.X, ahead.Z) * 180 / MathF.PI;
        }
    }

    /// <summary>
    /// These are headings in the world, not relative to the anchor, and the two corners mirror each
    /// other. Single also fails if a template's name is missing or occurs twice.
    /// </summary>
    [Theory]
    [InlineData("prejugada-cornerder", -105)]
    [InlineData("prejugada-cornerizq", 105)]
    public void The_middle_of_a_corner_arrows_swing_points_where_it_always_did(string scene, float heading)
    {
        var setUp = Scenes.Add(PlayScenes.All.Single(template => template.Name == scene).Build());
        var arrow = CornerArrow.Place(setUp, scene.EndsWith("der"))!;
        var ahead = arrow.Node.ToWorld(Vector3.UnitZ) - arrow.Node.Position;
        Assert.Equal(heading, MathF.Atan2(ahead.X, ahead.Z) * 180 / MathF.PI, 1);
    }

    [Fact]
    public void A_background_figure_runs_to_its_goal_within_the_limits_and_stands_there()
    {
        // Inverting the limits of -30 to -10 gives 10 to 30, so the goal at x = 0 is pulled to 10,
        // and that is where the figure has to stop.
        var mover = new UltralowMovementController
        {
            xMin = -30,
            xMax = -10,
            InvertLimits = true,
            xJitter = 0,
            zJitter = 0,
        };
        var legs = new UltralowAnimationController { RunThreshold = UltralowAnimationController.JoggingPace };
        Scenes.Add(LowFigures.Build("ultralow", LowFigure.Ultralow, LowFigures.HomeKit).Having(mover, legs));
        mover.AssignGoal(new(0, 0, -8));

        // The status is kept for each frame because the run is over by the end, when the figure
        // must be idle again.
        var seen = new List<UltralowAnimationController.AnimationStatus>();
        for (var frame = 0; frame < 240; frame++)
        {
            mover.PlayerUpdate(GameDriver.FrameLength);
            game.Step();
            seen.Add(legs.mStatus);
        }
        Assert.InRange(Vector3.Distance(mover.Node.Position, new(10, 0, -8)), 0, mover.GoalMinDistance);
        Assert.Contains(UltralowAnimationController.AnimationStatus.Run, seen);
        Assert.Equal(UltralowAnimationController.AnimationStatus.Idle, legs.mStatus);
    }

    /// <summary>
    /// Splits a full name such as "jugada-regate" and loads it at the anchor that belongs to it.
    /// The name must be a known one, since the current scene is null after an unknown name.
    /// </summary>
    Node Load(string name)
    {
        var (category, scene) = GetEscenaReto(name);
        player.LoadEscena(category, scene, PlayStage.AnchorOf(name));
        return player.EscenaActual!;
    }
}
