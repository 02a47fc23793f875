namespace Zaltimora.Game.Core;

/// <summary>Durations in the player's words.</summary>
public static class DatetimeExtension
{
    /// <summary>Days, hours and minutes, such as "2D 5M"; under a minute, "&lt;1M".</summary>
    public static string ToStringFormatShort(this TimeSpan span) =>
        Join((span.Days, "diashort"), (span.Hours, "horashort"), (span.Minutes, "minutoshort")) is { Length: > 0 } text
            ? text
            : "<1" + I18N.GetStringCap("minutoshort");

    /// <summary>Days, hours, minutes and seconds; under a second, nothing.</summary>
    public static string ToStringFormatShortPrecise(this TimeSpan span) =>
        Join(
            (span.Days, "diashort"),
            (span.Hours, "horashort"),
            (span.Minutes, "minutoshort"),
            (span.Seconds, "segundoshort")
        );

    /// <summary>
    /// How long ago, in its largest unit, and at least a minute. The unit keeps its own case: it stands in the middle
    /// of the sentence in either language.
    /// </summary>
    public static string ToStringFormatTwitter(this TimeSpan span)
    {
        var (amount, one, many) = span switch
        {
            { Days: > 0 } => (span.Days, "dia", "dias"),
            { Hours: > 0 } => (span.Hours, "hora", "horas"),
            _ => (Math.Max(span.Minutes, 1), "minuto", "minutos"),
        };
        return I18N.Format("formatofechamensajesmail", amount, I18N.GetString(amount > 1 ? many : one));
    }

    /// <summary>The device's local time at so many seconds since 1970.</summary>
    public static DateTime UnixTimeStampToDateTime(double seconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(seconds), World.Clock.LocalTimeZone);

    static string Join(params (int Amount, string Unit)[] parts) =>
        string.Join(
            ' ',
            parts.Where(part => part.Amount > 0).Select(part => part.Amount + I18N.GetStringCap(part.Unit))
        );
}
