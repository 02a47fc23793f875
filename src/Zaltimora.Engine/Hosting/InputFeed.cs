namespace Zaltimora.Engine;

/// <summary>
/// Where the host puts what the player does. A frame takes at most one press, release or key from it, so that
/// even a click shorter than a frame is seen whole and in order.
/// </summary>
public sealed class InputFeed
{
    readonly Queue<Happening> queue = [];
    readonly bool[] held = new bool[2];

    enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    /// <summary>The cursor that suits what lies under the pointer.</summary>
    public CursorShape Cursor { get; internal set; }

    internal Vector2 Pointer { get; private set; } = new(-1, -1);
    internal Vector2 PointerDelta { get; private set; }
    internal float Wheel { get; private set; }
    internal string Typed { get; private set; } = "";
    internal PointerButton? Changed { get; private set; }
    internal Key? PressedKey { get; private set; }

    /// <param name="pixel">Pixels from the bottom left of the display.</param>
    public void MovePointer(Vector2 pixel) => queue.Enqueue(new(Kind.Move, Value: pixel));

    public void Press(PointerButton button = PointerButton.Primary) => queue.Enqueue(new(Kind.Press, (int)button));

    public void Release(PointerButton button = PointerButton.Primary) => queue.Enqueue(new(Kind.Release, (int)button));

    public void TurnWheel(float notches) => queue.Enqueue(new(Kind.Wheel, Value: new(0, notches)));

    public void Press(Key key) => queue.Enqueue(new(Kind.Key, (int)key));

    public void Type(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    internal bool IsHeld(PointerButton button) => held[(int)button];

    internal void ConsumeKey() => PressedKey = null;

    internal void Apply()
    {
        var before = Pointer;
        (Wheel, Typed, Changed, PressedKey) = (0, "", null, null);
        while (Changed is null && PressedKey is null && queue.TryDequeue(out var happening))
        {
            switch (happening.Kind)
            {
                case Kind.Move:
                    Pointer = happening.Value;
                    break;
                case Kind.Press or Kind.Release:
                    held[happening.Code] = happening.Kind == Kind.Press;
                    Changed = (PointerButton)happening.Code;
                    // The way to where the button went down is no part of a drag.
                    if (happening.Kind == Kind.Press)
                        before = Pointer;
                    break;
                case Kind.Wheel:
                    Wheel += happening.Value.Y;
                    break;
                case Kind.Key:
                    PressedKey = (Key)happening.Code;
                    break;
                case Kind.Text:
                    Typed += happening.Text;
                    break;
            }
        }
        PointerDelta = Pointer - before;
    }

    readonly record struct Happening(Kind Kind, int Code = 0, Vector2 Value = default, string Text = "");
}
