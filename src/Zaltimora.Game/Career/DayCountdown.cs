namespace Zaltimora.Game.Career;

/// <summary>Keeps the label that it is on at the time that is left of the career's day.</summary>
public sealed class DayCountdown : Component
{
    int shown = -1;

    public static string Format(TimeSpan left)
    {
        Span<char> text = stackalloc char[Length];
        Write(text, left);
        return new string(text);
    }

    const int Length = 8;

    protected override void OnUpdate()
    {
        var seconds = (int)Math.Max(0, DatosJugador.Jugador.carrera?.tiempos.TimeLeft.TotalSeconds ?? 0);
        if (seconds == shown)
            return;

        Span<char> text = stackalloc char[Length];
        Write(text, TimeSpan.FromSeconds(shown = seconds));
        ((Label)Node).Write(text);
    }

    /// <summary>"hh:mm:ss", written without a string, since it changes every second.</summary>
    static void Write(Span<char> text, TimeSpan left)
    {
        Pair(text, left.Hours);
        text[2] = ':';
        Pair(text[3..], left.Minutes);
        text[5] = ':';
        Pair(text[6..], left.Seconds);

        static void Pair(Span<char> at, int value) =>
            (at[0], at[1]) = ((char)('0' + value / 10), (char)('0' + value % 10));
    }
}
