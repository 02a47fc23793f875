namespace Zaltimora.Driver;

/// <summary>Finds the faults of a still screen that a machine can see: text that is cut, overlaps or leaves the window.</summary>
public static class LayoutAudit
{
    public static IEnumerable<string> Problems()
    {
        var window = new PixelRect(0, 0, (int)App.DisplaySize.X, (int)App.DisplaySize.Y);
        var texts = Scenes
            .FindAll<Label>()
            .Where(label => label.IsVisible && !string.IsNullOrWhiteSpace(label.Text))
            .Select(label => (Label: label, Box: Clipped(label), Ground: Ground(label)))
            .Where(text => !text.Box.IsEmpty)
            .ToList();

        foreach (var (index, (label, box, ground)) in texts.Index())
        {
            if (label.IsCut)
                yield return $"\"{label.Text}\" is cut";
            if (label.Text.Contains("*]"))
                yield return $"\"{label.Text}\" shows a key";
            if (box.Intersect(window) is { IsEmpty: false } inside && inside != box)
                yield return $"\"{label.Text}\" leaves the window";
            foreach (var other in texts.Skip(index + 1))
                if (other.Ground == ground && other.Box.Intersect(box) is { Width: > 1, Height: > 1 })
                    yield return $"\"{label.Text}\" overlaps \"{other.Label.Text}\"";
        }
    }

    static PixelRect Clipped(Label label) =>
        Ancestors(label)
            .Where(widget => widget.Clips)
            .Aggregate(label.TextBounds, (box, clip) => box.Intersect(clip.PixelBounds));

    /// <summary>The panel that the text lies on. Texts of different panels may cover each other, as a pop-up's do.</summary>
    static Widget Ground(Label label) =>
        Ancestors(label).LastOrDefault(widget => widget is { Blocks: true, Surface: not null } and not Button)
        ?? label.Canvas!;

    static IEnumerable<Widget> Ancestors(Widget widget)
    {
        for (var above = widget.Parent as Widget; above is not null; above = above.Parent as Widget)
            yield return above;
    }
}
