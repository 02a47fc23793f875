namespace Zaltimora.Game.Screens;

/// <summary>What a <see cref="PageNavigation"/> turns.</summary>
public interface IPager
{
    void FirstPage();

    void PrevPage();

    void NextPage();

    void LastPage();
}

/// <summary>
/// The arrows and markers of a pager. It hides while there is one page or none, and past a handful of pages counts
/// them in figures and offers the first and the last.
/// </summary>
public sealed class PageNavigation : Row
{
    const int MostMarkers = 7;

    static readonly Surface Marker = Surfaces.Pill(Palette.Line);
    static readonly Surface CurrentMarker = Surfaces.Pill(Palette.Go);

    readonly Row markers = new(6, Alignment.Center) { MinWidth = 64 };
    readonly Label counter = Text.Number(18).Centred().Wide(80);

    public PageNavigation(IPager pager)
        : base(8, Alignment.Center)
    {
        (Name, Height, Active) = ("PageNavigation", Metrics.SmallControl, false);
        FirstButton = Arrow("first", pager.FirstPage);
        PrevButton = Arrow("left", pager.PrevPage);
        NextButton = Arrow("right", pager.NextPage);
        LastButton = Arrow("last", pager.LastPage);
        this.With(FirstButton, PrevButton, markers.Padded(8, 0), counter, NextButton, LastButton).KeepingPlace();
    }

    public Button FirstButton { get; }
    public Button PrevButton { get; }
    public Button NextButton { get; }
    public Button LastButton { get; }

    public void Show(int page, int count)
    {
        var isLong = count > MostMarkers;
        Active = count > 1;
        FirstButton.Enabled = PrevButton.Enabled = page > 0;
        NextButton.Enabled = LastButton.Enabled = page < count - 1;
        FirstButton.Active = LastButton.Active = counter.Active = isLong;
        counter.Text = $"{page + 1} / {count}";

        markers.Active = !isLong;
        markers.DestroyChildren();
        for (var i = 0; !isLong && i < count; i++)
            markers.Add(
                new Widget($"Marker_{i:D4}").Sized(i == page ? 24 : 8, 8).On(i == page ? CurrentMarker : Marker)
            );
    }

    static Button Arrow(string glyph, Action turn) => Buttons.Round(glyph, turn, Metrics.SmallControl);
}
