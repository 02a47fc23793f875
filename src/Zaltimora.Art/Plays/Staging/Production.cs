/*
 * Works a script out in its constructor, so that Build only hangs finished clips on new nodes.
 * Clips and cameras are asked in screen time, while actors and ball are worked out in action time;
 * clock leads from the first to the second and OnScreen back. The constructor's order matters:
 * marks first, then the actors who look ahead to them, then the ball, which needs the actors'
 * touches, and last the cameras and events that read both.
 */
namespace Zaltimora.Art;

/// <summary>A script worked out, once, into a clip for each figure and one for the ball, the cameras and the sounds.</summary>
sealed class Production
{
    public const float BallRate = 60;

    const string BallNode = "balon";

    readonly PlayScript script;
    readonly Vector3 origin;

    /// <summary>The time of the action at each moment on screen; slow motion makes them differ.</summary>
    readonly Timeline clock;
    readonly OrderedDictionary<string, Actor> actors = [];
    readonly Dictionary<string, Clip> roles = [];
    readonly BallFlight ball;
    readonly Clip direction;

    public Production(PlayScript script)
    {
        (this.script, origin, clock) = (script, script.Origin, Clock(script));
        // The length in action time: 10 s on screen at a steady tempo of 0.5 hold only 5 s of
        // action.
        var length = clock.At(script.Length);
        var cast = script.Figures.ToList();
        // A ball cue's verb is also the sound of its mark, so a bare cue is silent. The actors
        // made below look up their next mark here.
        List<BallMark> marks =
        [
            .. script["ball"]
                .Where(cue => cue.Verb is "" or "post")
                .Select(cue => new BallMark(cue.Time, cue.Point, cue.Verb)),
            .. cast.SelectMany(line => line.Value).Where(Actor.MeetsBall).Select(Contact),
        ];
        foreach (var (name, cues) in cast)
        {
            var actor = actors[name] = new(name, cues, length, time => After(marks, time)?.Point);
            roles[name] = new($"{script.Name}.{name}", script.Length)
            {
                Drive = (figure, time) => actor.Pose(figure, clock.At(time)),
            };
        }

        // Runs only when the ball's list is filled, after the actors exist. A take at 2 s with the
        // next mark at 5 s leaves room for touches between 2.3 s and 4.7 s.
        var dribbles = cast.SelectMany(line => Dribble(actors[line.Key], line.Value, marks));
        var holder = script["ball"].FirstOrDefault(cue => cue.Verb == "held");
        ball = new(
            [.. marks, .. dribbles],
            script["ball"],
            holder is null ? null : Hands,
            length,
            script.GoalLine is not null
        );
        Array.ForEach([.. actors.Values], actor => actor.Watch(ball));
        var cameras = script.Cameras.Select(camera => CameraWork.Film(camera, script, Outline));
        direction = new(script.Name, script.Length, [BallTrack(), BallTrail.Follow(ball, clock.At, script), .. cameras])
        {
            Events = [.. Events()],
        };

        // Midway between the palms, the left offset mirroring the right. It is handed to the ball
        // only when a held cue exists, and that cue's first word must name a figure.
        Vector3 Hands(float time)
        {
            var posture = actors[holder.Words[0]].PostureAt(time);
            var palm = new Vector3(0.02f, -0.08f, 0);
            return (posture.Point(Bone.RightHand, palm) + posture.Point(Bone.LeftHand, Posture.Mirror(palm))) / 2;
        }
    }

    public Node Build()
    {
        var scene = new Node(script.Name).Having(new ClipPlayer(direction));
        foreach (var name in actors.Keys)
            scene.Add(new Node($"{name}@{roles[name].Name}") { LocalPosition = origin }).Attach(new Role(roles[name]));
        scene.With([new(BallNode), BallTrail.Build(), .. script.Cameras.Select(name => new Node(name))]);
        foreach (var cue in script["props"])
            scene.Add(Prop(cue));
        return scene;
    }

    /// <summary>
    /// Tempo is keyed by action time, so each sample reads it at the action reached so far and adds
    /// that much of a step. This holds only because Timeline.Of asks in order. The lead-in runs at
    /// the first tempo, and the half step of slack keeps the sample at zero there despite rounding.
    /// </summary>
    static Timeline Clock(PlayScript script)
    {
        var tempo = new Engine.Curve([.. script["tempo"].Select(cue => (cue.Time, cue[0])).DefaultIfEmpty((0, 1))]);
        var action = 0f;
        return Timeline.Of(
            script.Length,
            time =>
                action =
                    time < Timeline.Step / 2
                        ? time * tempo.Evaluate(0)
                        : action + tempo.Evaluate(action) * Timeline.Step
        );
    }

    static BallMark? After(List<BallMark> marks, float time) =>
        marks.Where(mark => mark.Time > time).MinBy(mark => mark.Time);

    /// <summary>
    /// The cue gives the place on the ground, and the move gives the height at which the body meets
    /// the ball; a take has the ball lying on the grass.
    /// </summary>
    static BallMark Contact(Cue cue)
    {
        if (cue.Verb == "take")
            return new(cue.Time, cue.Ground with { Y = Ball.Radius }, "kick", 0.25f);
        var contact = Move.Of(cue).Motion.Contact;
        var isKeepers = contact.Bone is Bone.RightHand or Bone.LeftHand or Bone.Chest;
        return new(cue.Time, cue.Ground with { Y = contact.Ball.Y }, isKeepers ? "save" : "kick", 0.7f);
    }

    /// <summary>His touches from when he has the ball until its next mark, but none so near a mark that it would jerk.</summary>
    static IEnumerable<BallMark> Dribble(Actor actor, Cue[] cues, List<BallMark> marks) =>
        from cue in cues
        where cue.Verb is "carry" or "take"
        let start = cue.Time > 0 ? cue.Time + 0.3f : float.MinValue
        let end = After(marks, cue.Time)?.Time - 0.3f ?? float.MaxValue
        from touch in actor.Stride.Touches()
        where touch.Time > start && touch.Time < end
        select new BallMark(touch.Time, touch.Ball, "kick", 0.12f);

    Node Prop(Cue cue) =>
        cue.Verb switch
        {
            "net" => GoalNet.Build().At(0, 0, origin.Z),
            "keeper" => new Node($"{cue.Words[0]}@keeper-ready").Having(new InGoal(cue[1])),
            _ => new Node(cue.Verb) { LocalPosition = cue.Ground + origin }.Turned(0, cue.Heading ?? 0, 0),
        };

    Track BallTrack()
    {
        // Roll builds on the place and spin of the sample before, so its times must be asked for
        // in rising order.
        var (last, spin) = (ball.At(0), Quaternion.Identity);
        return new(
            BallNode,
            Keys.Bake(script.Length, time => Place(time) + origin, BallRate),
            Keys.Bake(script.Length, Roll, BallRate)
        );

        Vector3 Place(float time) => ball.At(clock.At(time));

        Quaternion Roll(float time)
        {
            var place = Place(time);
            // Its length is the distance covered along the ground; over the radius, that is the
            // angle of pure rolling, which grip lessens, and more so in the air. A ball that
            // stands still or moves straight up has no axis and keeps its spin.
            var axis = Vector3.Cross(Vector3.UnitY, place - last);
            var grip = place.Y > 2 * Ball.Radius ? 0.15f : 0.7f;
            if (axis.Length() > 1e-5f)
                spin = Quaternion.Normalize(
                    Maths.AboutAxis(axis, axis.Length() / Ball.Radius * grip * Maths.Radian) * spin
                );
            last = place;
            return spin;
        }
    }

    IEnumerable<Vector3> Outline(string subject, float screenTime)
    {
        var time = clock.At(screenTime);
        if (subject == "ball")
            return [ball.At(time)];
        if (subject == "goal")
            return [new(-Pitch.GoalHalfWidth, 0, 0), new(Pitch.GoalHalfWidth, Pitch.GoalHeight, 0)];
        var hips = actors[subject].PostureAt(time).Root;
        // Hips at 0.4 or at 1 both put the top at 2, so a fallen figure keeps its frame, while
        // hips at 1.5 in a jump raise it to 2.5.
        var (feet, top) = (hips with { Y = 0 }, hips with { Y = Math.Max(hips.Y, 1) + 1 });
        return
        [
            feet + Vector3.UnitX * 0.6f,
            feet - Vector3.UnitX * 0.6f,
            top + Vector3.UnitZ / 2,
            top - Vector3.UnitZ / 2,
        ];
    }

    IEnumerable<ClipEvent> Events()
    {
        foreach (var mark in ball.Marks.Where(mark => mark.Sound != "" && mark.Time >= 0))
            yield return new(OnScreen(mark.Time), _ => Sound.Play(mark.Sound, mark.Volume));
        if (ball.NetStrike is var (time, point, heading))
            yield return new(OnScreen(time - 0.03f), scene => ShakeNet(scene.ToWorld(point + origin), heading));
    }

    /// <summary>
    /// Takes the first sample of the clock that has reached the action, so the answer is rounded up
    /// to a step of 1/30 s. At a steady tempo of 0.5, action at 1 s shows at about 2 s.
    /// </summary>
    float OnScreen(float actionTime)
    {
        var i = 0;
        while (i < clock.Count && clock[i] < actionTime)
            i++;
        return Timeline.TimeOf(i);
    }

    /// <summary>The nearest net that shows: the scene's own, or the stadium's.</summary>
    static void ShakeNet(Vector3 point, Vector3 heading)
    {
        Sound.Play("net");
        var net = Scenes.Root.FindAll<GoalNet>().MinBy(net => Vector3.Distance(net.Node.Position, point));
        net?.Strike(net.Node.ToLocal(point), heading * 0.8f);
    }

    /// <summary>Keeps a node in the goal at one end (1 for the visitors'), wherever its scene is put.</summary>
    sealed class InGoal(float end) : Component
    {
        protected override void OnStart() =>
            (Node.Position, Node.Euler) = (new(0, 0, end * (Pitch.HalfLength - 1.5f)), new(0, 90 + 90 * end, 0));
    }
}
