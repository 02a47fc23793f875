using System.Runtime.InteropServices;

namespace Zaltimora.Desktop;

/// <summary>
/// Raylib keeps only whether a button is down, so it loses a click that begins and ends within one frame, as a tap on
/// a touchpad may. On X11 such clicks can be seen in the queue before Raylib empties it.
/// </summary>
sealed unsafe class X11Clicks
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int LeftButton = 1;
    const int RightButton = 3;

    readonly nint display = glXGetCurrentDisplay();
    readonly List<Click> clicks = [];
    readonly Inspector inspect;

    public X11Clicks() => inspect = Inspect;

    delegate int Inspector(nint display, ButtonEvent* queued, nint argument);

    /// <summary>The presses and releases that are waiting, in order. They stay in the queue.</summary>
    public ReadOnlySpan<Click> Peek()
    {
        clicks.Clear();
        ButtonEvent neverWritten;
        if (display != 0)
            XCheckIfEvent(display, &neverWritten, inspect, 0);
        return CollectionsMarshal.AsSpan(clicks);
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(nint display, ButtonEvent* taken, Inspector takes, nint argument);

    int Inspect(nint display, ButtonEvent* queued, nint argument)
    {
        if (*queued is { Kind: ButtonPress or ButtonRelease, Button: LeftButton or RightButton } click)
        {
            var button = click.Button == LeftButton ? PointerButton.Primary : PointerButton.Secondary;
            clicks.Add(new(new(click.X, click.Y), button, click.Kind == ButtonPress));
        }
        return 0;
    }

    public readonly record struct Click(Vector2 Place, PointerButton Button, bool Down);

    /// <summary>The fields that matter of an event, as a 64-bit system lays them out.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Kind;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
