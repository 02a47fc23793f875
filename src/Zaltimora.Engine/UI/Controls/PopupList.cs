namespace Zaltimora.Engine.UI;

/// <summary>A button that shows the chosen one of some texts in its caption, and opens a list of them all.</summary>
/// <param name="look">The button's look.</param>
/// <param name="buildList">Makes the open list from the rows.</param>
/// <param name="buildRow">Makes the row of one option, and is told whether that is the chosen one.</param>
public sealed class PopupList(
    ControlLook look,
    Func<IEnumerable<Widget>, Widget> buildList,
    Func<string, bool, Button> buildRow
) : Button(look)
{
    const int AboveEverything = 10_000;
    const float Gap = 4;

    Canvas? open;

    /// <summary>The player has chosen the option with this index.</summary>
    public event Action<int>? Chosen;

    public IReadOnlyList<string> Options { get; set; } = [];

    /// <summary>The index of the chosen option, or -1.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            Caption.Text = Options.ElementAtOrDefault(value);
        }
    } = -1;

    internal override void OnClick()
    {
        base.OnClick();
        var rows = Options.Select((text, i) => buildRow(text, i == Selected).WhenClicked(() => Choose(i)));
        var list = buildList(rows).Wide(Size.X).Anchored(Anchor.Center);

        // As a child it goes when the button does; the offset puts it back on the middle of the display.
        open = Add(new Canvas("Options", AboveEverything).With(list).WhenClicked(Close));
        open.Position = Vector3.Zero;
        open.LayOutNow();
        list.Height = MathF.Min(list.Size.Y, Canvas.SafeArea.Y / 2);

        var reach = (Size.Y + list.Height.Value) / 2 + Gap;
        var fitsBelow = Position.Y - reach - list.Height / 2 > -Canvas.Extent.Y / 2;
        list.At(Position.X, Position.Y + (fitsBelow ? -reach : reach));
    }

    void Choose(int index)
    {
        Close();
        Selected = index;
        Chosen?.Invoke(index);
    }

    void Close() => open?.Destroy();
}
