using System.Text.Json.Serialization;

namespace Zaltimora.Protocol;

/// <summary>The career's day clock. Client and server each run one, and must agree.</summary>
public sealed class TiemposCarrera
{
    const int DaysInWeek = 7;
    static readonly TimeSpan DayAfterSkip = TimeSpan.FromHours(1);
    bool _init;

    /// <summary>The day of the week, 1 to 7.</summary>
    public int dia;

    /// <summary>The week, from 1.</summary>
    public int semana;

    public int diasentrepartidos;

    /// <summary>Seconds from the answer until the day ends.</summary>
    public int segundosfindia;

    [JsonIgnore]
    public DateTimeOffset findia;

    /// <summary>1 on the first day of the career.</summary>
    public int diaTotal => dia + DaysInWeek * (semana - 1);

    /// <summary>Starts the clock. Only the first call has an effect.</summary>
    public void ProcesarTiempos(DateTimeOffset now)
    {
        if (_init)
            return;
        _init = true;
        findia = now.AddSeconds(segundosfindia);
    }

    /// <summary>Passes every day that has ended. Days keep ending at the same time of day.</summary>
    public void CambiarDia(DateTimeOffset now)
    {
        if (findia >= now)
            return;
        var days = 1 + (now - findia).Days;
        findia = findia.AddDays(days);
        Advance(days);
    }

    public void SaltarDia(DateTimeOffset now)
    {
        findia = now + DayAfterSkip;
        Advance(1);
    }

    public bool TocaPartido() => InCycle(diaTotal) == 0;

    public bool MananaTocaPartido() => InCycle(diaTotal) + 1 == diasentrepartidos;

    public bool AyerTocaPartido() => InCycle(diaTotal) == 1;

    public int DiasParaPartido() => diasentrepartidos - InCycle(diaTotal - 1) - 1;

    int InCycle(int day) => diasentrepartidos == 0 ? day : day % diasentrepartidos;

    void Advance(int days)
    {
        var (weeks, weekday) = Math.DivRem(dia - 1 + days, DaysInWeek);
        semana += weeks;
        dia = weekday + 1;
    }
}
