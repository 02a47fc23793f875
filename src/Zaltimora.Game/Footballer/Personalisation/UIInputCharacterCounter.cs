using System.Globalization;

namespace Zaltimora.Game.Footballer;

/// <summary>
/// On a text field: counts down the room that is left in it, in letters, and cuts what does not fit. An accented
/// letter counts as one, as it does on the shirt and on the server.
/// </summary>
public sealed class UIInputCharacterCounter(Label counter) : Component
{
    string? counted;

    protected override void OnUpdate()
    {
        var input = (TextInput)Node;
        if (input.Text == counted)
            return;

        var text = input.Text;
        var letters = new StringInfo(text);
        if (letters.LengthInTextElements > input.MaxLength)
            text = letters.SubstringByTextElements(0, input.MaxLength);
        if (text != input.Text)
            input.Text = text;
        counted = text;
        counter.Text = I18N.Number(input.MaxLength - new StringInfo(text).LengthInTextElements);
    }
}
