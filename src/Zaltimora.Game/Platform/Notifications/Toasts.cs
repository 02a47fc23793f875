namespace Zaltimora.Game.Platform;

/// <summary>
/// Short notices over the right of the top bar, one at a time, over any scene: there they hide a few counters for a
/// moment and never a screen's own tabs or buttons. They never take the pointer, and never cover a pop-up: one waits while a pop-up is on show, and gives way to one that opens, to come back when it closes.
/// </summary>
public sealed class Toasts : MonoSingleton<Toasts>
{
    public const float ShownSeconds = 4;
    const int Order = 950;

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
            .Anchored(Anchor.TopRight, Metrics.Edge, 3)
            .SlidingIn(TweenGroups.PopUp, x: 0, y: -60)
            .With(
                Icons.Of(notice.Icon, 36),
                Lists.TwoLines(
                    Text.Overline(notice.SourceKey).Tinted(Palette.Gold),
                    Text.Body().Saying(notice.Text).Wrapped()
                )
            );

    Routine ShowInTurn()
    {
        while (waiting.TryPeek(out var notice))
        {
            yield return Wait.While(() => PopUpOnShow);
            var canvas = Node.Add(new Canvas("Toast", Order).With(Card(notice)));
            var until =
                Time.RealNow
                + ShownSeconds
                + UtilidadesLumo.PlayAllTweens(canvas, forward: true, reset: true, TweenGroups.PopUp);
            yield return Wait.Until(() => PopUpOnShow || Time.RealNow >= until);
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
