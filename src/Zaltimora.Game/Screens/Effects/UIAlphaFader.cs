namespace Zaltimora.Game.Screens;

/// <summary>Fades the widget that it is on, and hides it when it has faded away. Each fade gives its length.</summary>
public sealed class UIAlphaFader : Component
{
    const float Gone = 0.1f;

    public AlphaTween Tweener => field ??= Node.Attach(new AlphaTween { Enabled = false, Group = -1 });

    /// <summary>A dark veil over the whole window, hidden until its first fade. It keeps the pointer off while it shows.</summary>
    /// <param name="fader">What fades it.</param>
    /// <param name="order">By default over the screens and bars, and under the pop-ups.</param>
    public static Canvas Veil(out UIAlphaFader fader, int order = CanvasOrder.Notices) =>
        new Canvas("Fader", order) { Alpha = 0, Blocks = true }
            .On(new(Palette.Ink))
            .Hidden()
            .Having(fader = new());

    /// <summary>Without <paramref name="reset"/>, a fade that is under way keeps its progress.</summary>
    public float Fade(bool reset, float from, float to, float time, bool deactivate)
    {
        var isUnderWay = Tweener.IsRunning;
        Node.Active = true;
        (Tweener.From, Tweener.To, Tweener.Duration) = (from, to, time);
        Tweener.Finished = to <= Gone || deactivate ? DesactivarObjeto : null;
        if (reset || !isUnderWay)
            Tweener.Restart();
        return Tweener.Length;
    }

    public float FadeFromCurrent(bool reset, float to, float time, bool deactivate) =>
        Fade(reset, ((Widget)Node).Alpha, to, time, deactivate);

    public void DesactivarObjeto() => Node.Active = false;
}
