using Zaltimora.Protocol;

namespace Zaltimora.Tools;

/// <summary>
/// While a monkey plays, mutants of each request reach the server just before it, when the saved game is ready for
/// them. The server never fails, no balance goes below zero, and another player's documents stay as they were. Then
/// every request that earned him something is sent again as it was, also with the clock set back and put right again: a signed result,
/// a score, a receipt, a prize or a day's reward pays once, and no balance rises without an earning.
/// </summary>
sealed class HostileTrial : ITrial
{
    const string OtherDevice = "another player's device";
    const int Moves = 400;
    const int MutantsAhead = 4;
    const int Requests = 2500;
    const int ChallengeLevel = 3;

    public string Name => "hostile";
    public int Rounds => 40;
    public int ShortRounds => 1;

    public void Play(Round round)
    {
        using var game = round.Game();
        var other = game.Server.SignUp(OtherDevice, "BYSTANDER");
        var hisDocuments = Documents(game, other);
        var mutator = new Mutator(round.Seed, SharedSecrets.LoadOrCreate(game.DataFolder), other);
        var (sent, breach) = (0, (string?)null);
        var (earners, worthBefore) = (new List<SentForm>(), Worth.None);

        // What he is paid, and for which request. A mutant may be the honest form itself, and earn in its place:
        // what the two bring is counted together.
        game.Network.Saboteur = form =>
        {
            worthBefore = Worth.Of(game);
            return null;
        };
        game.Network.Served += form =>
        {
            if (Worth.Of(game).IsEarningOver(worthBefore))
                earners.Add(form);
        };
        game.Launch();

        // A monkey seldom plays a match to its end: one is played first, so that a signed result is among the
        // replays. Its own requests go unmolested, since mutants of them would leave the match waiting for good.
        if (CanChallenge(game))
        {
            game.ReachHome();
            Refill(game);
            game.LineUp().PlayMatch();
            round.Tally.Add("challenges played");
        }

        game.Network.Saboteur = form =>
        {
            worthBefore = Worth.Of(game);
            // What starts a session would end the monkey's, so that is left until he has done.
            if (form.Fields.GetValueOrDefault("seccion") is not (null or "registro" or "configuracion"))
                for (var i = 0; i < MutantsAhead; i++)
                    Attack(mutator.Mutate(form, [form]));
            return null;
        };
        var monkey = new Monkey(game, round.Seed);
        while (monkey.Moves < Moves && breach is null)
            monkey.Watch(monkey.MoveCalmly);
        game.Network.Saboteur = null;

        round.Tally.Add("earnings replayed", earners.Count);
        earners.ForEach(earner => round.Tally.Meet("earnings replayed", earner.Operation?.Name ?? "unknown"));
        // Each set-back is followed by the clock put right, and every earning is sent again at both readings.
        foreach (var setBack in ClockSetBack)
        {
            game.Clock.Advance(-setBack);
            foreach (var earner in earners)
                Replay(earner);
            game.Clock.Advance(setBack);
            foreach (var earner in earners)
                Replay(earner);
        }

        var honest = game.Network.Sent.DistinctBy(form => form.Name).ToList();
        var leavers = honest.FindAll(form => form.Operation?.Section == "registro");
        var stayers = honest.Except(leavers).ToList();
        while (sent < Requests && breach is null)
        {
            var forms = sent < Requests * 0.9 ? stayers : honest;
            Attack(mutator.Mutate(forms[sent % forms.Count], forms));
        }

        if (breach is not null)
            throw new DriverException($"{breach}\n{string.Join('\n', game.TakeErrors())}");
        if (Documents(game, other).Except(hisDocuments).FirstOrDefault() is { } changed)
            throw new DriverException($"Another player's document has changed: {changed}");

        void Replay(SentForm earner)
        {
            var before = Worth.Of(game);
            var fields = new Dictionary<string, string>(earner.Fields);
            if (game.Network.Sent.LastOrDefault(form => form.Fields.ContainsKey("ticket")) is { } latest)
                fields["ticket"] = latest.Fields["ticket"];
            var envelope = game.Post(fields);
            round.Tally.Add("replays");
            if (envelope is null)
                breach ??= $"The server failed on a replay of {earner.Operation}";
            else if (Worth.Of(game).IsEarningOver(before))
                breach ??= $"A replay of {earner.Operation} paid again: {before} became {Worth.Of(game)}";
        }

        void Attack(Dictionary<string, string> fields)
        {
            sent++;
            var envelope = game.Post(fields);
            round.Tally.Add("requests");
            round.Tally.Add(envelope?.error?.isOK() == true ? "requests accepted" : "requests refused");
            if (envelope is null || IsOverdrawn(envelope.recursos))
                breach ??= $"The server failed or allowed an overdraft on: {string.Join(' ', fields)}";
            if (envelope?.error?.isOK() == true)
                round.Tally.Meet("operations accepted", $"{fields["seccion"]}/{fields["task"]}");
        }
    }

    /// <summary>Replays at the time of play, and with the clock set back an hour, a day and a week and put right.</summary>
    static readonly TimeSpan[] ClockSetBack =
    [
        TimeSpan.Zero,
        TimeSpan.FromHours(1),
        TimeSpan.FromDays(1),
        TimeSpan.FromDays(7),
    ];

    /// <summary>
    /// What a player has that only earnings raise. Energy and tickets come back with time, so they are left out. A
    /// replay that raised one balance and lowered another was a purchase made again, not a payment.
    /// </summary>
    readonly record struct Worth(long Cash, long Shields, long Fame, long Points, long Materials)
    {
        public static readonly Worth None = new(
            long.MaxValue,
            long.MaxValue,
            long.MaxValue,
            long.MaxValue,
            long.MaxValue
        );

        public static Worth Of(GameDriver game) =>
            game.Server.HasFootballer(GameDriver.Device)
                ? game.OnServer(player => new Worth(
                    player.Wallet.Cash,
                    player.Wallet.Shields,
                    player.Fame.Points,
                    player.Skills.phabilidad,
                    player.Materials.Units.Values.Sum()
                ))
                : None;

        /// <summary>Something rose and nothing fell: what a purchase made again, and what it then completes, is not.</summary>
        public bool IsEarningOver(Worth before) => IsAbove(before) && !before.IsAbove(this);

        public bool IsAbove(Worth other) =>
            this != None
            && (
                Cash > other.Cash
                || Shields > other.Shields
                || Fame > other.Fame
                || Points > other.Points
                || Materials > other.Materials
            );
    }

    static bool CanChallenge(GameDriver game) =>
        game.Server.HasFootballer(GameDriver.Device) && game.OnServer(player => player.Level >= ChallengeLevel);

    // He may have spent it all while the monkey played.
    static void Refill(GameDriver game) =>
        game.Server.Arrange(
            GameDriver.Device,
            player =>
            {
                player.Energy.Fill();
                player.Tickets.Fill();
            }
        );

    static bool IsOverdrawn(Jugador_Recursos? held) =>
        held
            is { creditos: < 0 }
                or { escudos: < 0 }
                or { energiaactual: < 0 }
                or { ticketsactual: < 0 }
                or { phabilidad: < 0 }
                or { fama: < 0 };

    static List<string> Documents(GameDriver game, int owner) => game.Server.DocumentsOf(owner);
}
