namespace Zaltimora.Game.Platform;

/// <summary>Short notices in the corner of the window, one at a time, over any scene. They never take the pointer.</summary>
public sealed class Toasts : MonoSingleton<Toasts>
{
    public const float ShownSeconds = 4;
    const int Order = 950;

    readonly Queue<Widget> waiting = [];

    public static void Show(string icon, string sourceKey, string text)
    {
        var toasts = Instance;
        toasts.waiting.Enqueue(Card(icon, sourceKey, text));
        if (!toasts.IsRoutineRunning(nameof(ShowInTurn)))
            toasts.StartRoutine(toasts.ShowInTurn(), nameof(ShowInTurn));
    }

    static Widget Card(string icon, string sourceKey, string text) =>
        new Row(16)
            .On(Surfaces.Popup with { Border = Palette.Gold })
            .Wide(400)
            .Padded(16, 12)
            .Anchored(Anchor.TopRight, Metrics.Edge, Metrics.TopBar + 8)
            .SlidingIn(TweenGroups.PopUp, x: 80, y: 0)
            .With(
                Icons.Of(icon, 48),
                Lists.TwoLines(Text.Overline(sourceKey).Tinted(Palette.Gold), Text.Body().Saying(text).Wrapped())
            );

    Routine ShowInTurn()
    {
        while (waiting.TryDequeue(out var card))
        {
            var canvas = Node.Add(new Canvas("Toast", Order).With(card));
            yield return Wait.RealSeconds(
                ShownSeconds + UtilidadesLumo.PlayAllTweens(canvas, forward: true, reset: true, TweenGroups.PopUp)
            );
            yield return Wait.RealSeconds(
                UtilidadesLumo.PlayAllTweens(canvas, forward: false, reset: false, TweenGroups.PopUp)
            );
            canvas.Destroy();
        }
    }
}
