namespace Zaltimora.Game.Career;

/// <summary>Keeps the label that it is on at the time that is left of the career's day.</summary>
public sealed class DayCountdown : Component
{
    int shown = -1;

    public static string Format(TimeSpan left) => $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";

    protected override void OnUpdate()
    {
        var seconds = (int)Math.Max(0, DatosJugador.Jugador.carrera?.tiempos.TimeLeft.TotalSeconds ?? 0);
        if (seconds != shown)
            ((Label)Node).Text = Format(TimeSpan.FromSeconds(shown = seconds));
    }
}
