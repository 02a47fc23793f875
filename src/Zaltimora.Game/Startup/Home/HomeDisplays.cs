namespace Zaltimora.Game.Startup;

/// <summary>How the mail icon takes a new unread count.</summary>
public enum MailEffect
{
    /// <summary>Nothing new: the count is set without animation.</summary>
    Still,

    /// <summary>The bubble, empty before, pops up with the count.</summary>
    Messages,

    /// <summary>The count in the bubble turns from the old number to the new.</summary>
    NewMessages,
}

/// <summary>The home's rules for the displays that the home data answer refreshes.</summary>
public static class HomeDisplays
{
    public static MailEffect Mail(int before, int after) =>
        before >= after ? MailEffect.Still
        : before == 0 ? MailEffect.Messages
        : MailEffect.NewMessages;

    /// <summary>The gift boxes are laid out again only when the number of gifts changed.</summary>
    /// <param name="before">The gifts known before the answer; none known when null.</param>
    public static bool GiftsChanged(int? before, int after) => before != after;
}
