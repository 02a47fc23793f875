namespace Zaltimora.Server.Rewards;

/// <summary>
/// A player's run of days in a row, each of which pays a prize. A day is a UTC day; a missed one ends the run.
/// </summary>
/// <remarks>
/// The player owns the clock. Each day that it has read is claimed once: a day read for the first time after a later
/// one pays, and one read after a later one, as when the clock comes back from the future or is set back, is the day
/// of a return and is held. So no day pays twice, and a return holds back its own day and no other.
/// </remarks>
public sealed class DailyBonus : ISaved
{
    /// <summary>The spans of claimed days that are remembered; past it the two oldest become one, gap and all.</summary>
    const int MostSpans = 64;

    static readonly Prize[] Prizes = DataFile.Load<Prize[]>(
        "daily-bonus.json",
        all => all.SelectMany(prize => prize.Reward.Faults())
    );

    public static string Key => "daily-bonus";

    /// <summary>The day of the last prize paid.</summary>
    public DateOnly LastPaid { get; set; }

    /// <summary>Which day of the run that was, from 1.</summary>
    public int Day { get; set; }

    /// <summary>The day that the clock read last.</summary>
    public DateOnly LastRead { get; set; }

    /// <summary>The days paid or held, oldest first, as spans that neither touch nor overlap.</summary>
    public List<ClaimedDays> Claimed { get; init; } = [];

    public static DateOnly TodayOf(Player player) => DateOnly.FromDateTime(player.Now.UtcDateTime);

    /// <summary>Pays today's prize if it is due.</summary>
    internal static DatosDailyBonus Collect(Player player, Calls.Home.GetDailyBonus _)
    {
        var (run, today, answer) = (RunOf(player), TodayOf(player), UntilTomorrow(player));
        var due = run.IsDue(today);
        if (!run.IsClaimed(today))
            run.Claim(today);
        run.LastRead = today;
        if (!due)
            return answer;

        run.Day = run.IsClaimed(today.AddDays(-1)) && run.LastPaid != default ? run.Day % Prizes.Length + 1 : 1;
        run.LastPaid = today;
        player.Grant(Prizes[run.Day - 1].Reward);

        answer.premios =
        [
            .. Prizes
                .Index()
                .Where(each => each.Index < run.Day || each.Index == Prizes.Length - 1)
                .Select(each => each.Item.Describe(player.Language, isToday: each.Index == run.Day - 1)),
        ];
        return answer;
    }

    /// <summary>A bonus that is due is left out, and so is paid only when its screen asks for it.</summary>
    internal static void Report(Player player, DatosIniciales data) =>
        data.dailybonus = RunOf(player).IsDue(TodayOf(player)) ? null : UntilTomorrow(player);

    /// <summary>A day is due when no prize has claimed it, and the clock has not come back to it from a later one.</summary>
    internal bool IsDue(DateOnly today) => !IsClaimed(today) && today > LastRead;

    internal bool IsClaimed(DateOnly day) => Claimed.Exists(span => span.From <= day && day <= span.To);

    void Claim(DateOnly day)
    {
        var at = Claimed.FindIndex(span => span.From > day);
        Claimed.Insert(at < 0 ? Claimed.Count : at, new(day, day));
        for (var i = Claimed.Count - 1; i > 0; i--)
        {
            if (Claimed[i - 1].To.AddDays(1) < Claimed[i].From)
                continue;
            Claimed[i - 1] = Claimed[i - 1] with { To = Claimed[i].To };
            Claimed.RemoveAt(i);
        }
        if (Claimed.Count > MostSpans)
        {
            Claimed[0] = Claimed[0] with { To = Claimed[1].To };
            Claimed.RemoveAt(1);
        }
    }

    // A run kept before days were claimed knows only its last day: every day up to it counts as claimed.
    static DailyBonus RunOf(Player player)
    {
        var run = player.State<DailyBonus>();
        if (run.Claimed.Count == 0 && run.LastPaid != default)
        {
            run.Claimed.Add(new(DateOnly.MinValue, run.LastPaid));
            run.LastRead = run.LastPaid;
        }
        return run;
    }

    static DatosDailyBonus UntilTomorrow(Player player) =>
        new()
        {
            siguientebonus = (int)Math.Ceiling((TimeSpan.FromDays(1) - player.Now.UtcDateTime.TimeOfDay).TotalSeconds),
        };

    sealed record Prize(Phrase Name, string Picture, Reward Reward)
    {
        public PremioDailyBonus Describe(Language language, bool isToday) =>
            new()
            {
                nombre = Name.In(language, Reward.Cash + Reward.Shields + Reward.Fame),
                imagen = ContentNetwork.Picture(Picture),
                obtenidohoy = isToday,
                creditos = Reward.Cash,
                escudos = Reward.Shields,
                fama = Reward.Fame,
            };
    }
}

/// <summary>Days in a row, from the first to the last.</summary>
public sealed record ClaimedDays(DateOnly From, DateOnly To);
