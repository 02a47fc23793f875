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
/// The arrows, markers and page labels of a pager. An arrow shows only where it leads somewhere. <see cref="Show"/>
/// suits a carousel: it hides while there is one page or none, and past a handful of pages counts them in figures and
/// offers the first and the last. A list of pages shows itself with <see cref="ShowPages"/> instead, which offers the
/// first and the last at any length.
/// </summary>
public sealed class PageNavigation : Row
{
    const int MostMarkers = 7;

    static readonly Surface Marker = Surfaces.Pill(Palette.Line);
    static readonly Surface CurrentMarker = Surfaces.Pill(Palette.Go);

    readonly Row markers = new(6, Alignment.Center) { MinWidth = 64 };
    readonly Row labels;

    public PageNavigation(IPager pager)
        : base(8, Alignment.Center)
    {
        (Name, Height, Active) = ("PageNavigation", Metrics.SmallControl, false);
        FirstButton = Arrow("first", pager.FirstPage);
        PrevButton = Arrow("left", pager.PrevPage);
        NextButton = Arrow("right", pager.NextPage);
        LastButton = Arrow("last", pager.LastPage);
        LabelCurrPage = Text.Number(18).RightAligned().Wide(34);
        LabelTotalPages = Text.Number(18).Wide(34);
        labels = new Row(4, Alignment.Center).With(
            LabelCurrPage,
            Text.Number(18).Saying("/").Tinted(Palette.Muted),
            LabelTotalPages
        );
        this.With(FirstButton, PrevButton, markers.Padded(8, 0), labels, NextButton, LastButton).KeepingPlace();
    }

    public Button FirstButton { get; }
    public Button PrevButton { get; }
    public Button NextButton { get; }
    public Button LastButton { get; }
    public Label LabelCurrPage { get; }
    public Label LabelTotalPages { get; }

    public void Show(int page, int count) => Arrange(page, count, farArrows: count > MostMarkers);

    /// <summary>
    /// A list of pages: the arrows towards the first and the previous page show past the first page, those towards the
    /// next and the last before the last one; the markers, or past a handful of pages the two labels, say which page
    /// of how many.
    /// </summary>
    public void ShowPages(int page, int count) => Arrange(page, count, farArrows: true);

    /// <summary>With no page to show: the previous and next arrows go, the first and last stay as they were.</summary>
    public void HideButtons(int count)
    {
        Active = count > 1;
        PrevButton.Active = NextButton.Active = false;
    }

    void Arrange(int page, int count, bool farArrows)
    {
        Active = count > 1;
        foreach (var button in (Button[])[FirstButton, PrevButton, NextButton, LastButton])
            button.Enabled = true;
        PrevButton.Active = page > 0;
        NextButton.Active = page < count - 1;
        FirstButton.Active = farArrows && PrevButton.Active;
        LastButton.Active = farArrows && NextButton.Active;
        var isLong = count > MostMarkers;
        labels.Active = isLong;
        ShowLabelsAndMarkers(page, count, isLong);
    }

    void ShowLabelsAndMarkers(int page, int count, bool isLong)
    {
        (LabelCurrPage.Text, LabelTotalPages.Text) = ($"{page + 1}", $"{count}");
        markers.Active = !isLong;
        markers.DestroyChildren();
        for (var i = 0; !isLong && i < count; i++)
            markers.Add(
                new Widget($"Marker_{i:D4}").Sized(i == page ? 24 : 8, 8).On(i == page ? CurrentMarker : Marker)
            );
    }

    static Button Arrow(string glyph, Action turn) => Buttons.Round(glyph, turn, Metrics.SmallControl).KeepingPlace();
}
