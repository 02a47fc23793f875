namespace Zaltimora.Game.Screens;

/// <summary>Pages that lie side by side behind a window, and the slide that brings one of them into it.</summary>
sealed class PageStrip
{
    const float Gap = 16;

    float from;
    float elapsed;
    float duration;

    /// <summary>The page that is in the window, or on its way there.</summary>
    public int Target { get; private set; }

    /// <summary>How far a drag holds the strip off its place, in canvas units.</summary>
    public float Pull { get; set; }

    public bool IsSliding => elapsed < duration;

    float Position => IsSliding ? float.Lerp(from, Target, Ease.CubicOut(elapsed / duration)) : Target;

    public void SlideTo(int page, float seconds) => (from, Target, elapsed, duration) = (Position, page, 0, seconds);

    /// <summary>Moves on by a frame, and puts the pages a window's width, or else <paramref name="pitch"/>, apart.</summary>
    public void Animate(Widget window, IReadOnlyList<Component> pages, float? pitch = null)
    {
        elapsed += Time.RealDelta;
        var step = pitch ?? (window.Size.X > 0 ? window.Size.X : Canvas.Extent.X) + Gap;
        for (var i = 0; i < pages.Count; i++)
            pages[i].Node.LocalPosition = new((i - Position) * step + Pull, 0, 0);
    }
}

/// <summary>Sums a drag, and reads at most one turn of the page from it.</summary>
sealed class Swipe
{
    bool spent;

    /// <summary>How far the drag has gone without turning a page.</summary>
    public float Distance { get; private set; }

    /// <returns>1 for the next page, -1 for the previous one, and otherwise 0.</returns>
    public int Add(float delta, float threshold)
    {
        if (spent)
            return 0;
        Distance += delta;
        if (MathF.Abs(Distance) <= threshold)
            return 0;

        var turn = -MathF.Sign(Distance);
        (spent, Distance) = (true, 0);
        return turn;
    }

    public void End() => (spent, Distance) = (false, 0);
}
