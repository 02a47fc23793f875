namespace Zaltimora.Server.Rewards;

/// <summary>A player's run of days in a row, each of which pays a prize. A day is a UTC day; a missed one ends the run.</summary>
public sealed class DailyBonus : ISaved
{
    static readonly Prize[] Prizes = DataFile.Load<Prize[]>(
        "daily-bonus.json",
        all => all.SelectMany(prize => prize.Reward.Faults())
    );

    public static string Key => "daily-bonus";

    public DateOnly LastPaid { get; set; }

    /// <summary>Which day of the run that was, from 1.</summary>
    public int Day { get; set; }

    public static DateOnly TodayOf(Player player) => DateOnly.FromDateTime(player.Now.UtcDateTime);

    /// <summary>Pays today's prize if it is due.</summary>
    internal static DatosDailyBonus Collect(Player player, Calls.Home.GetDailyBonus _)
    {
        var (run, today, answer) = (RunOf(player), TodayOf(player), UntilTomorrow(player));
        if (today <= run.LastPaid)
            return answer;

        run.Day = today == run.LastPaid.AddDays(1) ? run.Day % Prizes.Length + 1 : 1;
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
        data.dailybonus = TodayOf(player) <= RunOf(player).LastPaid ? UntilTomorrow(player) : null;

    // A day paid ahead of today was paid while the clock was set forward: today counts as paid, and tomorrow pays.
    static DailyBonus RunOf(Player player)
    {
        var run = player.State<DailyBonus>();
        if (run.LastPaid > TodayOf(player))
            run.LastPaid = TodayOf(player);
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
