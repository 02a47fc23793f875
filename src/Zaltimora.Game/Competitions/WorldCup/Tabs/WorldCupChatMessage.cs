namespace Zaltimora.Game.Competitions;

/// <summary>A line of the chat: a footballer's words, or a notice of a match.</summary>
public sealed class WorldCupChatMessage : Row
{
    const float LongestLine = 760;

    readonly Label dateLabel = Text.Overline().RightAligned().Wide(148);
    readonly long messageTime;

    public WorldCupChatMessage(ChatMensaje message)
        : base(12)
    {
        var isOwn = $"{message.iduser}" == Config.Account.idusuario;
        var mark = isOwn ? Palette.Sky : GetStringColor($"{message.nombre}{message.iduser}");
        (Name, messageTime) = ($"ChatMessage_{message.idmessage}", message.date);
        // As in any chat, the player's own words keep to the right and everyone else's to the left.
        (AlignX, MaxWidth) = (isOwn ? Alignment.End : Alignment.Start, LongestLine);
        this.Padded(12, 6)
            .On(isOwn ? Surfaces.Row with { Fill = Palette.Highlight } : Surfaces.Row)
            .With(
                new Widget().Sized(5, 36).On(Surfaces.Slanted(mark)),
                Icons.Of(message.iduser == 0 ? "icon-whistle" : "icon-shirt", 36),
                Lists.TwoLines(
                    Text.Strong(size: 14).Tinted(Palette.Gold).Saying(message.nombre),
                    MessageText(message.text)
                ),
                dateLabel
            );
    }

    public void UpdateDate()
    {
        var age = TimeSpan.FromSeconds(PlatformInfo.UnixTime - messageTime);
        var key =
            age.Days > 0 ? "chat_hace_dias"
            : age.Hours > 0 ? "chat_hace_horas"
            : age.Minutes > 0 ? "chat_hace_minutos"
            : "chat_hace_segundos";
        dateLabel.Text = I18N.Format(key, age.Days, age.Hours, age.Minutes);
    }

    /// <summary>Whatever its length, at the size of the rest of the row: a word too long for a line breaks.</summary>
    static Label MessageText(string text)
    {
        var label = Text.Body().Wrapped().Saying(text);
        label.SmallestScale = 1;
        return label;
    }

    // The runtime's own hash of a text differs from one run to the next.
    static Colour GetStringColor(string nombre)
    {
        var hash = nombre.Aggregate(2166136261, (sum, letter) => (sum ^ letter) * 16777619);
        return new(hash % 1000 / 999f, hash / 1000 % 1000 / 999f, hash / 1_000_000 % 1000 / 999f);
    }
}
