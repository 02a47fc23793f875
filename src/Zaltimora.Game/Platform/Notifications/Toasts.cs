namespace Zaltimora.Game.Platform;

/// <summary>
/// Short notices near the top, one at a time, over any scene. Each goes as high as it can at the right, or else in the
/// middle or at the left, without covering a text, a picture or a control that the scene shows, so that the top bar's counters and a
/// scoreboard stay readable, and without lying across the edge of a panel: it stands wholly on one, or beside it.
/// They never take the pointer, and never cover a pop-up: one waits while a pop-up is on show, and gives way to one
/// that opens, to come back when it closes.
/// </summary>
public sealed class Toasts : MonoSingleton<Toasts>
{
    public const float ShownSeconds = 4;
    const int Order = 950;
    const float Gap = 3;
    const float Step = 8;
    const float Slide = 24;
    const float LookSeconds = 0.25f;

    /// <summary>Pictures larger than this share of the display are backdrops, which a notice may cover.</summary>
    const float BackdropShare = 0.1f;

    readonly Queue<Notice> waiting = [];

    readonly record struct Notice(string Icon, string SourceKey, string Text);

    public static void Show(string icon, string sourceKey, string text)
    {
        var toasts = Instance;
        toasts.waiting.Enqueue(new(icon, sourceKey, text));
        if (!toasts.IsRoutineRunning(nameof(ShowInTurn)))
            toasts.StartRoutine(toasts.ShowInTurn(), nameof(ShowInTurn));
    }

    static bool PopUpOnShow => PopUpShown.Any || PanelesFullscreen.Existing?.IsMostrandoMensaje() == true;

    static Widget Card(Notice notice) =>
        new Row(12)
            .On(Surfaces.Popup with { Border = Palette.Gold })
            .Wide(400)
            .Padded(14, 4)
            .Anchored(Anchor.TopRight, Metrics.Edge, Gap)
            .SlidingIn(TweenGroups.PopUp, x: 0, y: -60)
            .With(
                Icons.Of(notice.Icon, 36),
                Lists.TwoLines(
                    Text.Overline(notice.SourceKey).Tinted(Palette.Gold),
                    Text.Body().Saying(notice.Text).Wrapped()
                )
            );

    /// <summary>
    /// The highest place in the upper half of the display, at the right, in the middle or at the left, at which a card
    /// of this size covers nothing that the other canvases show, nor lies across a panel's edge; where it covers least
    /// when there is none, what it shows before how it sits.
    /// </summary>
    internal static (Anchor Anchor, float X, float Top) ClearPlace(Canvas own, Vector2 size)
    {
        var (scale, display) = (Canvas.Scale, App.DisplaySize);
        var visible = Canvas
            .Showing.Where(canvas => canvas != own && canvas.IsVisible)
            .SelectMany(canvas => canvas.FindAll<Widget>())
            .Where(widget => widget.IsVisible)
            .ToList();
        var shown = visible.Where(widget => IsContent(widget, display)).Select(widget => widget.PixelBounds).ToList();
        var panels = visible.Where(IsPanel).Select(widget => widget.PixelBounds).ToList();
        var (width, height) = ((int)(size.X * scale), (int)(size.Y * scale));
        var (rightmost, leftmost) = (display.X / scale - Metrics.Edge - size.X, Metrics.Edge);
        // The three places first, then the ones between them, from the right: a gap in a wide top bar is one.
        (Anchor Anchor, float X)[] columns =
        [
            (Anchor.TopRight, Metrics.Edge),
            (Anchor.Top, (display.X / scale - size.X) / 2),
            (Anchor.TopLeft, leftmost),
            .. Enumerable
                .Range(1, Math.Max(0, (int)((rightmost - leftmost) / Slide)))
                .Select(step => (Anchor.TopLeft, rightmost - step * Slide)),
        ];
        var (best, leastCovered) = ((Anchor.TopRight, Metrics.Edge, Gap), (long.MaxValue, long.MaxValue));
        for (var top = Gap; top + size.Y <= Canvas.Extent.Y / 2; top += Step)
            foreach (var (anchor, x) in columns)
            {
                var left = anchor == Anchor.TopRight ? rightmost : x;
                var box = new PixelRect((int)(left * scale), (int)(top * scale), width, height);
                var covered = (Covered(shown, box), Covered(panels.Where(panel => !Holds(panel, box)), box));
                if (covered.CompareTo(leastCovered) < 0)
                    (best, leastCovered) = ((anchor, anchor == Anchor.Top ? 0 : x, top), covered);
                if (covered == (0, 0))
                    return best;
            }
        return best;
    }

    static long Covered(IEnumerable<PixelRect> others, PixelRect box) =>
        others
            .Select(other => other.Intersect(box))
            .Where(area => area is { Width: > 1, Height: > 1 })
            .Sum(area => (long)area.Width * area.Height);

    static bool Holds(PixelRect panel, PixelRect box) =>
        panel.X <= box.X && panel.Y <= box.Y && box.Right <= panel.Right && box.Bottom <= panel.Bottom;

    /// <summary>Whether it is painted, so that a card across its edge would be seen to lie over it.</summary>
    static bool IsPanel(Widget widget) =>
        widget.Surface is { } surface && (surface.Fill.A > 0 || surface.FillEnd?.A > 0 || surface.BorderWidth > 0);

    static bool IsContent(Widget widget, Vector2 display) =>
        widget switch
        {
            Label label => label.Text.Length > 0,
            // The level's progress, which has no text of its own.
            Bar => true,
            Picture => widget.Size.X * widget.Size.Y * Canvas.Scale * Canvas.Scale
                < BackdropShare * display.X * display.Y,
            _ => widget.IsClickable,
        };

    Routine ShowInTurn()
    {
        while (waiting.TryPeek(out var notice))
        {
            yield return Wait.While(() => PopUpOnShow);
            var card = Card(notice);
            var canvas = Node.Add(new Canvas("Toast", Order).With(card));
            canvas.Alpha = 0;
            yield return Wait.Frame;
            canvas.Alpha = 1;
            var until =
                Time.RealNow
                + ShownSeconds
                + UtilidadesLumo.PlayAllTweens(canvas, forward: true, reset: true, TweenGroups.PopUp);
            // What the scene shows may come in after the notice, as a match's scoreboard does: it keeps clear of that too.
            var nextLook = 0f;
            yield return Wait.Until(() =>
            {
                if (Time.RealNow >= nextLook)
                {
                    nextLook = Time.RealNow + LookSeconds;
                    var (anchor, x, top) = ClearPlace(canvas, card.Size);
                    card.Anchored(anchor, x, top);
                }
                return PopUpOnShow || Time.RealNow >= until;
            });
            if (PopUpOnShow)
            {
                // Shown again in full once the pop-up has gone.
                canvas.Destroy();
                continue;
            }
            waiting.Dequeue();
            yield return Wait.RealSeconds(
                UtilidadesLumo.PlayAllTweens(canvas, forward: false, reset: false, TweenGroups.PopUp)
            );
            canvas.Destroy();
        }
    }
}
