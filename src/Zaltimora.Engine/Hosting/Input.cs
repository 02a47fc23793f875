namespace Zaltimora.Engine;

public enum PointerButton
{
    /// <summary>The left button, which stands for a touch.</summary>
    Primary,
    Secondary,
}

/// <summary>Keys by what they mean; the host maps shortcuts such as Ctrl+V to them.</summary>
public enum Key
{
    Back,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}

public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}

/// <summary>The input of this frame. Positions are pixels from the bottom left of the display.</summary>
public static class Input
{
    public static Vector2 Pointer => Feed.Pointer;
    public static Vector2 PointerDelta => Feed.PointerDelta;

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public static float Wheel => Feed.Wheel;

    public static string Typed => Feed.Typed;

    static InputFeed Feed => World.Current.InputFeed;

    public static bool IsHeld(PointerButton button = PointerButton.Primary) => Feed.IsHeld(button);

    public static bool WasPressed(PointerButton button = PointerButton.Primary) =>
        Feed.Changed == button && IsHeld(button);

    public static bool WasReleased(PointerButton button = PointerButton.Primary) =>
        Feed.Changed == button && !IsHeld(button);

    public static bool WasPressed(Key key) => Feed.PressedKey == key;
}
