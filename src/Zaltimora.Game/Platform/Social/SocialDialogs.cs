namespace Zaltimora.Game.Platform;

/// <summary>The two windows of a social network's stand-in.</summary>
static class SocialDialogs
{
    public static Widget SignIn(string network, string name, Action<string> accept, Action cancel)
    {
        var input = Fields.Input(maxLength: 30);
        var enter = Buttons.Main("social_entrar", Submit);
        input.Text = name;
        input.Changed += text => enter.Enabled = text.Trim() != "";
        input.Submitted += _ => Submit();

        return Window(
            network,
            new Row(16).With(Avatar(72), Text.Paragraph("social_entrar_texto").Growing()),
            Fields.Labelled("social_perfil", input),
            Panels.Actions(Buttons.Back(cancel, "cancelar"), enter),
            StandInWindow.Notice("social_local_entrar")
        );

        // Runs for the button and for a submit from the field, which bypasses the button's Enabled
        // state, so the blank check is repeated here. " Ana " is accepted as "Ana"; spaces alone
        // do nothing and leave the window as it is.
        void Submit()
        {
            if (input.Text.Trim() is { Length: > 0 } chosen)
                accept(chosen);
        }
    }

    public static Widget Post(
        string network,
        string author,
        string message,
        Texture? picture,
        Action accept,
        Action cancel
    ) =>
        Window(
            network,
            Panels.Card(
                new Row(12).With(Avatar(40), Text.Strong().Saying(author).Growing()),
                Text.Body().Saying(message).Wrapped(),
                picture is null ? null : new Picture(picture).Tall(200)
            ),
            Panels.Actions(Buttons.Back(cancel, "cancelar"), Buttons.Main("social_guardar", accept)),
            StandInWindow.Notice("social_local_publicar")
        );

    static Widget Avatar(float size) => Icons.OnDisc(Icons.Glyph("user"), size);

    static Column Window(string network, params IEnumerable<Widget?> content) =>
        Panels.Popup(Text.Title().Saying(network), 600, content);
}
