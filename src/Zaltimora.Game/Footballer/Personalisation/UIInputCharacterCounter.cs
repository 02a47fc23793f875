using System.Text;

namespace Zaltimora.Game.Footballer;

/// <summary>On a text field: counts down the room that is left in it, in UTF-8 bytes, and cuts what does not fit.</summary>
public sealed class UIInputCharacterCounter(Label counter) : Component
{
    string? counted;

    protected override void OnUpdate()
    {
        var input = (TextInput)Node;
        if (input.Text == counted)
            return;

        var text = input.Text;
        while (Encoding.UTF8.GetByteCount(text) > input.MaxLength)
            text = text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        if (text != input.Text)
            input.Text = text;
        counted = text;
        counter.Text = I18N.Number(input.MaxLength - Encoding.UTF8.GetByteCount(text));
    }
}
