namespace Zaltimora.Tools;

/// <summary>Eight frames of every clip, from the side and from three-quarters, with the ball where he meets it.</summary>
sealed class MotionTour : ITourArea
{
    const int Frames = 8;
    const int ClipsOnASheet = 8;

    public IEnumerable<Stop> Stops =>
        Motions
            .All.Chunk(ClipsOnASheet)
            .Select(
                (motions, index) =>
                    Stop.Sheet(
                        $"motion-{index + 1}-{motions[0].Name}",
                        2 * Frames,
                        124,
                        190,
                        sheet => Strips(sheet, motions)
                    )
            );

    static void Strips(Sheet sheet, Motion[] motions)
    {
        var strip = TeamStrip.Of(KitPattern.Plain, Colour.Hex(0xd7263d), Colour.Hex(0xf4f7fb));
        var boots = strip.Socks with { Garment = Garment.Boots, Main = Colour.Hex(0xf6c026) };
        var figure = Scenes.Add(FootballerModel.Dressed([strip.Shirt, strip.Shorts, strip.Socks, boots]));
        var ball = Scenes.Add(Ball.Build());
        var ground = Scenes.Add(BlobShadow.Build(2.4f, 0.9f));
        var player = figure.Get<ClipPlayer>()!;
        foreach (var motion in motions)
        foreach (var yaw in (float[])[90, 25])
        foreach (var time in Moments(motion))
        {
            player.Freeze(motion.Name, time);
            var hips = motion.BoneAt(Bone.Root, time);
            ground.Position = hips with { Y = 0 };
            ball.Active = motion.Contacts.Any(contact => contact.Time == time);
            ball.Position = ball.Active ? motion.Contact.Ball : default;
            World.Current.Step(0);
            var centre = Vector3.Lerp(hips, motion.BoneAt(Bone.Head, time), 0.2f) with { Y = MathF.Max(1.08f, hips.Y) };
            sheet.Add($"{motion.Name} {time:0.00}", figure, View.Close(centre, 2.5f, yaw));
        }
    }

    /// <summary>Evenly spaced, but closer together round a touch of the ball, which is always one of them.</summary>
    static IEnumerable<float> Moments(Motion motion)
    {
        if (motion.Loops || motion.Contacts.Count == 0)
            return Enumerable.Range(0, Frames).Select(frame => motion.Length * (frame + 0.5f) / Frames);
        var (touch, after) = (motion.Contact.Time, motion.Length - motion.Contact.Time);
        return
        [
            touch * 0.2f,
            touch * 0.5f,
            touch * 0.77f,
            touch,
            touch + after * 0.12f,
            touch + after * 0.3f,
            touch + after * 0.58f,
            motion.Length,
        ];
    }
}
