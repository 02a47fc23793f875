/*
 * Turns Raylib's polled state into presses, releases, moves and typed text for the game. Each poll
 * first replays the clicks seen in the X11 queue, then reads the mouse, the keys and the cursor
 * wanted. The last known place and button states are kept, so only changes are passed on and a
 * replayed click is not reported twice. The frame loop also polls while it waits, so several polls
 * may fall within one frame.
 */
using Raylib_cs;

namespace Zaltimora.Desktop;

/// <summary>Carries the window's mouse and keyboard into a world, and the world's cursor back.</summary>
sealed class WindowInput(Window window, InputFeed feed)
{
    static readonly (KeyboardKey Physical, Key Meaning, bool Repeats)[] KeyMap =
    [
        (KeyboardKey.Escape, Key.Back, false),
        (KeyboardKey.Enter, Key.Enter, false),
        (KeyboardKey.KpEnter, Key.Enter, false),
        (KeyboardKey.Tab, Key.Tab, false),
        (KeyboardKey.Home, Key.Home, false),
        (KeyboardKey.End, Key.End, false),
        (KeyboardKey.Backspace, Key.Backspace, true),
        (KeyboardKey.Delete, Key.Delete, true),
        (KeyboardKey.Left, Key.Left, true),
        (KeyboardKey.Right, Key.Right, true),
    ];

    readonly X11Clicks? clicks = OperatingSystem.IsLinux() ? new() : null;
    /// <summary>
    /// Indexed by the button's number, so only buttons numbered 0 and 1 fit.
    /// </summary>
    readonly bool[] held = new bool[2];
    Vector2 pointer;
    bool wasInside;
    CursorShape cursor;

    public bool CloseRequested { get; private set; }

    /// <summary>Takes in what has happened since the last call.</summary>
    public void Poll()
    {
        // Has to come before Raylib polls, which empties the queue.
        var queued = clicks is null ? [] : clicks.Peek();
        Raylib.PollInputEvents();
        // Once set, it stays set, so a request noticed while the loop waits is still there when it
        // checks.
        CloseRequested |= Raylib.WindowShouldClose();

        foreach (var (place, button, down) in queued)
        {
            MoveTo(place);
            Set(button, down);
        }
        PollMouse();
        PollKeys();
        ShowCursor();
    }

    void PollMouse()
    {
        MoveTo(Raylib.GetMousePosition());
        Set(PointerButton.Primary, Raylib.IsMouseButtonDown(MouseButton.Left));
        Set(PointerButton.Secondary, Raylib.IsMouseButtonDown(MouseButton.Right));
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            feed.TurnWheel(notches);

        // A held button keeps the pointer inside, so a drag may leave the window. Afterwards one
        // move to (-1, -1), outside the picture, ends any hovering.
        bool inside = Raylib.IsCursorOnScreen() || held.Contains(true);
        if (wasInside && !inside)
            feed.MovePointer(-Vector2.One);
        wasInside = inside;
    }

    void PollKeys()
    {
        while (Raylib.GetCharPressed() is > 0 and var character)
            feed.Type(char.ConvertFromUtf32(character));

        // Starts from the modifiers held now; the loop adds those in the queue, so a Ctrl+V that
        // began and ended between two polls still pastes.
        var commanding =
            Raylib.IsKeyDown(KeyboardKey.LeftControl)
            || Raylib.IsKeyDown(KeyboardKey.RightControl)
            || Raylib.IsKeyDown(KeyboardKey.LeftSuper)
            || Raylib.IsKeyDown(KeyboardKey.RightSuper);
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            commanding |=
                key
                    is KeyboardKey.LeftControl
                        or KeyboardKey.RightControl
                        or KeyboardKey.LeftSuper
                        or KeyboardKey.RightSuper;
            if (key == KeyboardKey.F11)
                window.ToggleFullScreen();
            if (key == KeyboardKey.V && commanding)
                feed.Press(Key.Paste);
            foreach (var (physical, meaning, _) in KeyMap)
                if (key == physical)
                    feed.Press(meaning);
        }
        // The queue above gave the first press; this adds the repeats of a key held down.
        foreach (var (physical, meaning, repeats) in KeyMap)
            if (repeats && Raylib.IsKeyPressedRepeat(physical))
                feed.Press(meaning);
    }

    /// <param name="place">In the window's own units, from its top left.</param>
    void MoveTo(Vector2 place)
    {
        if (place == pointer)
            return;
        pointer = place;
        // From window units, y down, to real pixels, y up. With 1280 units across 2560 pixels and
        // a height of 1440, (100, 50) becomes (200, 1340).
        var pixel = place * window.Size.X / Math.Max(1, Raylib.GetScreenWidth());
        feed.MovePointer(new(pixel.X, window.Size.Y - pixel.Y));
    }

    void Set(PointerButton button, bool down)
    {
        if (held[(int)button] == down)
            return;
        held[(int)button] = down;
        if (down)
            feed.Press(button);
        else
            feed.Release(button);
    }

    void ShowCursor()
    {
        if (cursor == feed.Cursor)
            return;
        cursor = feed.Cursor;
        Raylib.SetMouseCursor(
            cursor switch
            {
                CursorShape.Hand => MouseCursor.PointingHand,
                CursorShape.Text => MouseCursor.IBeam,
                _ => MouseCursor.Default,
            }
        );
    }
}
