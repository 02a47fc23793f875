namespace Zaltimora.Game.Screens;

/// <summary>Sizes its widget as a share of the window, or of a container.</summary>
public sealed class UIStretchMobile(UIStretchMobile.Style style, Vector2 relativeSize, Widget? container = null)
    : Component
{
    public enum Style
    {
        None,
        Horizontal,
        Vertical,
        Both,
        BasedOnHeight,
        BasedOnHeightFullscreen,
    }

    protected override void OnLateUpdate()
    {
        var (widget, room) = ((Widget)Node, container?.Size ?? Canvas.Extent);
        var size = (style >= Style.BasedOnHeight ? new(room.Y) : room) * relativeSize;
        if (style is not (Style.None or Style.Vertical))
            widget.Width = size.X;
        if (style is not (Style.None or Style.Horizontal))
            widget.Height = size.Y;
    }
}

/// <summary>Keeps its widget centred in its slot at its own size, however its content changes.</summary>
public sealed class UIDynamicCenter(UIDynamicCenter.EAlign align = UIDynamicCenter.EAlign.Both) : Component
{
    public enum EAlign
    {
        Both,
        HorizontalOnly,
        VerticalOnly,
    }

    protected override void OnCreate()
    {
        var widget = (Widget)Node;
        if (align != EAlign.VerticalOnly)
            widget.AlignX = Alignment.Center;
        if (align != EAlign.HorizontalOnly)
            widget.AlignY = Alignment.Center;
    }
}

/// <summary>Shrinks its label as far as it takes to fit a width, where a plain label would end by cutting the text.</summary>
public sealed class UILabelScaler(float targetWidth = 100) : Component
{
    protected override void OnCreate()
    {
        var label = (Label)Node;
        (label.MaxWidth, label.SmallestScale) = (targetWidth, 0.1f);
    }
}

/// <summary>Gives its label the font and colour of the build's franchise.</summary>
public sealed class UIDynamicFontSelector(params UIDynamicFontSelector.Option[] options) : Component
{
    public void SelectOption(string key)
    {
        if (Array.Find(options, option => option.Key == key) is { } chosen && Node is Label label)
            (label.Font, label.Colour) = (chosen.UseFont, chosen.UseColor);
    }

    protected override void OnStart() => SelectOption(KORF_Settings.Instance.Franquicia);

    public sealed record Option(string Key, Font UseFont, Colour UseColor);
}

/// <summary>
/// Gives its picture the version that was drawn for the shape of the window, and puts the progress bar that goes with
/// it where that version leaves room for it.
/// </summary>
public sealed class UITextureSwitcher(params UITextureSwitcher.Option[] options) : Component
{
    public enum ScreenType
    {
        SCREEN_43,
        SCREEN_43_HD,
        SCREEN_32,
        SCREEN_32_HD,
        SCREEN_169,
        SCREEN_169_HD,
        SCREEN_DEFAULT,
    }

    public Widget? ProgressBarObj { get; init; }
    public Vector3 Posicion32 { get; init; }
    public Vector3 Posicion169 { get; init; }
    public Vector3 Posicion43 { get; init; }
    public Vector3 Escala32 { get; init; } = Vector3.One;
    public Vector3 Escala169 { get; init; } = Vector3.One;
    public Vector3 Escala43 { get; init; } = Vector3.One;

    /// <summary>The shape chosen; the versions drawn for high-density displays are never chosen.</summary>
    public ScreenType? Chosen { get; private set; }

    public static ScreenType TypeOf(Vector2 display) =>
        (display.X / display.Y * 100) switch
        {
            > 170 => ScreenType.SCREEN_169,
            > 145 => ScreenType.SCREEN_32,
            > 130 => ScreenType.SCREEN_43,
            _ => ScreenType.SCREEN_DEFAULT,
        };

    protected override void OnStart()
    {
        var type = TypeOf(App.DisplaySize);
        if (Array.Find(options, option => option.Type == type) is not { } chosen || Node is not Picture picture)
            return;
        (Chosen, picture.Sprite) = (type, chosen.Image);
        if (ProgressBarObj is null)
            return;
        (ProgressBarObj.LocalPosition, ProgressBarObj.LocalScale) = type switch
        {
            ScreenType.SCREEN_43 or ScreenType.SCREEN_43_HD => (Posicion43, Escala43),
            ScreenType.SCREEN_32 or ScreenType.SCREEN_32_HD => (Posicion32, Escala32),
            _ => (Posicion169, Escala169),
        };
    }

    /// <summary>A picture drawn for one shape of window.</summary>
    public sealed record Option(ScreenType Type, string Image);
}
