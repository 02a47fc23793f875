namespace Zaltimora.Game.Screens;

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
