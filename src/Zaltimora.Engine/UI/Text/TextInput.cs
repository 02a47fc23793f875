using System.Text;

namespace Zaltimora.Engine.UI;

/// <summary>A field to type in. It takes several lines if its label wraps.</summary>
public sealed class TextInput : Widget
{
    static readonly Surface Caret = new(Colour.White);

    readonly Label label;
    string text = "";
    int caret;
    float lastEdit;

    /// <param name="label">Shows the text.</param>
    /// <param name="placeholder">Shows while there is none.</param>
    public TextInput(Label label, Label? placeholder = null)
    {
        (this.label, Placeholder) = (label, placeholder);
        label.SmallestScale = label.Wraps ? 0.6f : 0.4f;
        Blocks = true;
        this.With(placeholder, label);
    }

    /// <summary>The player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The player has pressed Enter.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    /// <summary>
    /// The player has typed or pasted what the field does not take: characters that its typeface cannot draw, or
    /// that <see cref="Allows"/> refuses. The rest of what he typed is taken.
    /// </summary>
    public event Action<string>? Refused;

    /// <summary>What the field takes, beyond what its typeface draws.</summary>
    public Func<Rune, bool>? Allows { get; set; }

    public Label? Placeholder { get; }
    public int MaxLength { get; set; } = 200;
    public bool IsPassword { get; init; }

    /// <summary>Replaces the <see cref="Widget.Surface"/> while the field has the keyboard.</summary>
    public Surface? FocusedSurface { get; init; }

    public bool HasFocus
    {
        get => Pointer.Current.Focus == this;
        set =>
            Pointer.Current.SetFocus(
                value ? this
                : HasFocus ? null
                : Pointer.Current.Focus
            );
    }

    public string Text
    {
        get => text;
        set => Show(value, value.Length);
    }

    internal override CursorShape Cursor => CursorShape.Text;

    protected override void Draw(Painter painter)
    {
        if (((HasFocus ? FocusedSurface : null) ?? Surface) is { } surface)
            painter.Box(surface, -Size / 2, Size / 2);
    }

    protected override void DrawOver(Painter painter)
    {
        if (!HasFocus || (Time.RealNow - lastEdit) % 1 > 0.55f)
            return;
        var (middle, half) = (
            label.LayoutPosition + label.CaretPoint(caret),
            new Vector2(0.8f, label.FontSize * 0.55f)
        );
        painter.Box(Caret, middle - half, middle + half);
    }

    internal override void OnPress(bool down)
    {
        base.OnPress(down);
        var point = label.PointAt(Input.Pointer);
        caret = Enumerable.Range(0, text.Length + 1).MinBy(index => Distance(label.CaretPoint(index) - point));

        // The line counts for more than the place in it.
        static float Distance(Vector2 gap) => MathF.Abs(gap.X) + 100 * MathF.Abs(gap.Y);
    }

    internal void OnFocus(bool focused)
    {
        lastEdit = Time.RealNow;
        if (IsAlive)
            FocusChanged?.Invoke(focused);
    }

    internal void TakeKeys()
    {
        Insert(Input.Typed);
        switch (World.Current.InputFeed.PressedKey)
        {
            case Key.Paste:
                Insert(World.OptionalService<IShell>()?.Clipboard ?? "");
                break;
            case Key.Backspace when caret > 0:
                Edit(text.Remove(caret - 1, 1), caret - 1);
                break;
            case Key.Delete when caret < text.Length:
                Edit(text.Remove(caret, 1), caret);
                break;
            case Key.Left:
                Show(text, caret - 1);
                break;
            case Key.Right:
                Show(text, caret + 1);
                break;
            case Key.Home:
                Show(text, 0);
                break;
            case Key.End:
                Show(text, text.Length);
                break;
            case Key.Enter when label.Wraps:
                Insert("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke(text);
                break;
            case Key.Tab:
                var fields = Canvas!.FindAll<TextInput>();
                fields[(fields.IndexOf(this) + 1) % fields.Count].HasFocus = true;
                break;
        }
    }

    void Insert(string typed)
    {
        if (typed.Length == 0)
            return;
        var (accepted, refused) = (new StringBuilder(), new StringBuilder());
        foreach (var rune in typed.EnumerateRunes())
        {
            if (Accepts(rune))
                accepted.Append(rune);
            else if (rune.Value is not ('\n' or '\r'))
                refused.Append(rune);
        }

        var taken = accepted.ToString()[..Math.Min(accepted.Length, Math.Max(0, MaxLength - text.Length))];
        if (taken.Length > 0)
            Edit(text.Insert(caret, taken), caret + taken.Length);
        if (refused.Length > 0)
            Refused?.Invoke(refused.ToString());
    }

    // Half of a pair would not survive a limit or a deletion, and the typefaces have nothing beyond the basic plane.
    bool Accepts(Rune typed) =>
        typed.Value == '\n'
            ? label.Wraps
            : !Rune.IsControl(typed) && typed.IsBmp && label.Font.Draws(typed.Value) && Allows?.Invoke(typed) != false;

    void Edit(string edited, int newCaret)
    {
        Show(edited, newCaret);
        Changed?.Invoke(text);
    }

    void Show(string shown, int newCaret)
    {
        (text, caret) = (shown, Math.Clamp(newCaret, 0, shown.Length));
        label.Text = IsPassword ? new string('•', text.Length) : text;
        Placeholder?.Active = text.Length == 0;
        if (IsActiveInTree)
            lastEdit = Time.RealNow;
    }
}
