/*
 * Draws contact sheets of the footballer's clips without playing a game. One sheet holds the
 * hand-picked CloseUps, and Strips fills further sheets with up to four motions each. Both take a
 * dressed model from Figure, freeze its clip at a time, step the world and add a cell, while
 * Moments picks the times for Strips. The scene calls rely on the world that Stop.Sheet opens
 * around them.
 */
namespace Zaltimora.Tools;

/// <summary>Eight frames of every clip, from the side and from three-quarters, with the ball where he meets it.</summary>
sealed class MotionTour : ITourArea
{
    const int Frames = 8;
    const int ClipsOnASheet = 4;

    /// <summary>Poses that are seen large, or in which the hands touch the body.</summary>
    static readonly (string Clip, float Time)[] CloseUps =
    [
        ("home", 0),
        ("posefoto", 0),
        ("home-quad", 2),
        ("home-stretch", 1.1f),
        ("levelup", 1.85f),
        ("hands-on-head", 3),
        ("applause", 0.22f),
        ("wall", 0),
        ("medios", 3.5f),
        ("medios-bien", 0.42f),
        ("medios-mal", 0.85f),
        ("medios-fatal", 0.55f),
    ];

    public IEnumerable<Stop> Stops =>
        [
            Stop.Sheet("motion-close", 6, 300, 460, Close),
            .. Motions
                .All.Where(motion => !motion.Name.StartsWith("ultralow", StringComparison.Ordinal))
                .Chunk(ClipsOnASheet)
                .Select(motions =>
                    Stop.Sheet($"motion-{motions[0].Name}", Frames, 200, 170, sheet => Strips(sheet, motions))
                ),
        ];

    static Node Figure()
    {
        var strip = TeamStrip.Of(KitPattern.Plain, Colour.Hex(0xd7263d), Colour.Hex(0xf4f7fb));
        var boots = strip.Socks with { Garment = Garment.Boots, Main = Colour.Hex(0xf6c026) };
        return Scenes.Add(FootballerModel.Dressed([strip.Shirt, strip.Shorts, strip.Socks, boots]));
    }

    static void Close(Sheet sheet)
    {
        var figure = Figure();
        foreach (var (clip, time) in CloseUps)
        {
            figure.Get<ClipPlayer>()!.Freeze(clip, time);
            World.Current.Step(0);
            sheet.Add(clip, figure, View.Close(new(0, 1.3f, 0), 1.55f, 18));
        }
    }

    static void Strips(Sheet sheet, Motion[] motions)
    {
        var figure = Figure();
        var ball = Scenes.Add(Ball.Build());
        var shadow = Scenes.Add(BlobShadow.Build(2.4f, 0.9f));
        // A motion fills two rows of eight cells, one row for each yaw, because Moments yields
        // exactly as many times as the sheet has columns.
        foreach (var motion in motions)
        foreach (var yaw in (float[])[90, 25])
        foreach (var time in Moments(motion))
        {
            figure.Get<ClipPlayer>()!.Freeze(motion.Name, time);
            var hips = motion.BoneAt(Bone.Root, time);
            shadow.Position = hips with { Y = 0 };
            // Exact comparison can succeed because Moments yields the touch time multiplied by 1,
            // which leaves the float unchanged.
            ball.Active = motion.Contacts.Any(contact => contact.Time == time);
            ball.Position = ball.Active ? motion.Contact.Ball : default;
            World.Current.Step(0);
            // Y is the height of the hips but at least 1.05: hips at 0.4 give 1.05, and hips at
            // 1.3 in a jump give 1.3.
            var centre = Vector3.Lerp(hips, motion.BoneAt(Bone.Head, time), 0.2f) with { Y = MathF.Max(1.05f, hips.Y) };
            sheet.Add($"{motion.Name}  {time:0.00} s", figure, View.Close(centre, 2.4f, yaw));
        }
    }

    /// <summary>Evenly spaced, but closer together round a touch of the ball, which is always one of them.</summary>
    static IEnumerable<float> Moments(Motion motion)
    {
        if (motion.Loops || motion.Contacts.Count == 0)
            return Enumerable.Range(0, Frames).Select(frame => motion.Length * (frame + 0.5f) / Frames);
        // Four shares before and four after make up Frames. A touch at 0.5 s in a clip of 1.5 s
        // gives 0.1, 0.25, 0.385 and 0.5, then 0.62, 0.8, 1.08 and 1.5.
        float[] before = [0.2f, 0.5f, 0.77f, 1];
        float[] after = [0.12f, 0.3f, 0.58f, 1];
        var touch = motion.Contact.Time;
        return
        [
            .. before.Select(share => touch * share),
            .. after.Select(share => float.Lerp(touch, motion.Length, share)),
        ];
    }
}
