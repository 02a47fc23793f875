/*
 * Builds the same advert in two forms, a six-second video and a still card, as widgets for the
 * caller to show. Both get their picture from Film and their surround from Frame, and report
 * through the end callback, which is left to close the window. The video runs two tweens of equal
 * length: one poses the picture, the other moves the bar and the countdown and reports Finished.
 */
namespace Zaltimora.Game.Platform;

/// <summary>The stand-in's advert: a ball bounces in, bursts into a can of Voltazo, and the slogan follows.</summary>
static class AdvertClip
{
    const float Seconds = 6;
    const float BurstAt = 1.5f;
    const float SloganAt = 2.9f;
    const float Ground = -128;

    public static Widget Video(Action<ShowResult> end)
    {
        var (progress, left) = (Meters.Bar(Palette.Gold, 8).Growing(), Text.Number().RightAligned().Wide(24));
        var playing = new ValueTween(0, Seconds, Advance)
        {
            Duration = Seconds,
            Group = -1,
            Finished = () => end(ShowResult.Finished),
        };
        var skip = Buttons.Back(() => end(ShowResult.Skipped), "anuncio_saltar").Small().WithGlyph("skip");
        return Frame(Film(animated: true), Text.Body("anuncio_ver_entero", 16), progress, left, skip).Having(playing);

        // Rounding up keeps the count above 0 until the very end: at 4.5 s the bar stands at 0.75
        // and the count at 2.
        void Advance(float time) => (progress.Value, left.Text) = (time / Seconds, $"{MathF.Ceiling(Seconds - time)}");
    }

    public static Widget Card(Action<ShowResult> end) =>
        Frame(
            Film(animated: false),
            Panels.Spacer(),
            Buttons.Back(() => end(ShowResult.Finished), "cerrar").Small().Named("CloseAdvert")
        );

    static Column Frame(Widget film, params IEnumerable<Widget> controls) =>
        new Column(12) { Blocks = true }
            .On(Surfaces.Popup)
            .Anchored(Anchor.Center)
            .Padded(16)
            .With(film, new Row(16).Wide(800).With(controls), StandInWindow.Notice("anuncio_local"));

    static Widget Film(bool animated)
    {
        var rays = Icons.Of("effect-rays", 900).Tinted(Palette.Sky).Spinning(24);
        var burst = new Widget().Sized(0).At(-200, 10).With(rays);
        var can = new Picture("advert-can").Sized(170, 340).At(-200, 0);
        var ball = Icons.Of("icon-ball", 96);
        var brand = new Picture("advert-brand").Sized(400, 120).At(150, 76);
        var slogan = Text.Heading("anuncio_lema", 30).Centred().Wrapped().Shadowed().Sized(400, 80).At(150, -30);
        var film = new Picture("advert-pitch") { Clips = true, Fit = PictureFit.Cover }
            .Sized(800, 450)
            .With(burst, can, ball, brand, slogan);

        if (animated)
            return film.Having(new ValueTween(0, Seconds, Pose) { Duration = Seconds, Group = -1 });
        // The card is the video's last frame, with each movement at its end.
        Pose(Seconds);
        return film;

        // Works from time alone and keeps no state, so a moment can be posed without the ones
        // before it.
        void Pose(float time)
        {
            float Since(float start, float length) => Maths.InverseLerp(start, start + length, time);

            // The ball arrives where the can appears, and is knocked back to rest in front of it.
            var (arrival, rebound) = (Since(0, BurstAt), Since(BurstAt, 1.3f));
            var x = float.Lerp(470, -200, arrival) + 128 * Ease.Out(rebound);
            // The cosine is 0 at arrival 0.2, 0.6 and 1, so the ball touches the ground at 0.3,
            // 0.9 and 1.5 s. The rebound's sine starts from 0 at that last touch, which joins the
            // two without a jump.
            var height =
                190 * MathF.Abs(MathF.Cos(arrival * 2.5f * MathF.PI)) * (1 - 0.4f * arrival)
                + 110 * MathF.Abs(MathF.Sin(Ease.In(rebound) * 2 * MathF.PI)) * (1 - rebound);
            ball.At(x, Ground + height).Turned(0, 0, -x);

            can.LocalScale = new(Ease.Overshoot(Since(BurstAt, 0.4f)));
            can.Turned(0, 0, 8 + 2 * MathF.Sin(time * 2));
            burst.Alpha = 0.5f * Since(BurstAt, 0.3f);
            brand.Alpha = Since(BurstAt + 0.5f, 0.2f);
            // The brand shrinks into place: twice its size at 2 s, normal at 2.3 s.
            brand.LocalScale = new(2 - Ease.CubicOut(Since(BurstAt + 0.5f, 0.3f)));
            slogan.Alpha = Since(SloganAt, 0.4f);
        }
    }
}
