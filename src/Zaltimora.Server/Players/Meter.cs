namespace Zaltimora.Server.Players;

/// <summary>What a meter held at one moment. A new one is so old that it reads as full.</summary>
public sealed class MeterReading
{
    public int Value { get; set; }

    public DateTimeOffset At { get; set; }
}

/// <summary>Energy or tickets: a point comes back every so many seconds, worked out from the last reading.</summary>
public readonly struct Meter
{
    readonly MeterReading reading;
    readonly TimeSpan interval;
    readonly DateTimeOffset now;
    readonly EErroresEspeciales shortage;

    internal Meter(MeterReading reading, int ceiling, int seconds, DateTimeOffset now, EErroresEspeciales shortage)
    {
        (this.reading, Ceiling, this.now, this.shortage) = (reading, ceiling, now, shortage);
        interval = TimeSpan.FromSeconds(seconds);

        // A clock that was set back must not stop the recharge until it has caught up.
        if (reading.At > now)
            reading.At = now;
    }

    public int Ceiling { get; }

    public int Value => (int)Math.Min(Ceiling, reading.Value + (now - reading.At).Ticks / interval.Ticks);

    public bool IsFull => Value == Ceiling;

    public float SecondsToNext => (float)(interval - TowardsNext).TotalSeconds;

    TimeSpan TowardsNext => IsFull ? TimeSpan.Zero : TimeSpan.FromTicks((now - reading.At).Ticks % interval.Ticks);

    /// <summary>Refuses the request, so that the client offers a recharge, unless the meter holds so much.</summary>
    public void Require(int points)
    {
        Refusal.Unless(points >= 0);
        if (points > Value)
            throw new Refusal(shortage == EErroresEspeciales.Mensaje_Energia ? "short_of_energy" : "short_of_tickets")
            {
                Shortage = shortage,
            };
    }

    public void Spend(int points)
    {
        Require(points);
        Add(-points);
    }

    /// <summary>What does not fit under the ceiling is lost, as it is on the client.</summary>
    public void Add(int points) => (reading.Value, reading.At) = (Math.Min(Ceiling, Value + points), now - TowardsNext);

    public void Fill() => Add(Ceiling);
}
