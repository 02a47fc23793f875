/*
 * Carries one player's request: the constructor fixes the moment, gives him a nation if he has
 * none and settles his prizes, and only then do the other methods run. An action takes two
 * requests: HandOutAction charges for it and leaves it in Account.Open, and Report checks the
 * result against that and adds it to the ledger. Join and Claim change his nation and pay out what
 * is pending. What has to outlast the request is kept in Ledger, shared by all players, and in
 * Account, his own.
 */
namespace Zaltimora.Server.WorldCup;

/// <summary>A player in the World Cup, for the length of one request.</summary>
sealed class Entrant
{
    static readonly CupRules Rules = CupRules.Current;

    public Entrant(Player player)
    {
        (Player, Ledger, Account) = (player, player.Visit.Shared<CupLedger>(), player.State<CupAccount>());
        var now = player.Now.ToUnixTimeSeconds();

        // The first visitor of all arrives at a kick-off.
        Ledger.Start ??= now - Rules.Timetable.WarmUp;
        // The clock is read once, so the whole request sees one moment. For the first visitor the
        // elapsed time equals WarmUp, which is the kick-off of round 1.
        Moment = Rules.Timetable.At(now - Ledger.Start.Value);
        var home = Array.Find(Rules.Nations, nation => nation.Country == player.Club.League.Country);
        // TryAdd keeps a nation that he already has. A newcomer gets the one of his league's
        // country, or the first of the list if there is none.
        Ledger.NationByPlayer.TryAdd(player.Id, (home ?? Rules.Nations[0]).Id);
        // Comes last, as it is handed the entrant and may need the moment and the nation.
        CupPrizes.Settle(this);
    }

    public Player Player { get; }
    public CupLedger Ledger { get; }
    public CupAccount Account { get; }
    public Moment Moment { get; }

    /// <summary>
    /// Never null while the rules keep their nations: the constructor and Join store only ids taken
    /// from them.
    /// </summary>
    public Nation Nation => Rules.Find(Ledger.NationByPlayer[Player.Id])!;
    /// <summary>
    /// Built on first use and then kept. It copies the list of appearances and remembers the rounds
    /// it has played, so a row added to the ledger later in the request does not show in it.
    /// </summary>
    public CupSeason Season => field ??= new(Player.Visit.Seed, Moment, Ledger);
    public Tie Tie => Season.TieOf(Nation, Moment.Round);

    /// <summary>In Unix seconds.</summary>
    public long SeasonStart => Ledger.Start!.Value + (Moment.Season - 1L) * Rules.Timetable.SeasonLength;

    /// <summary>Asking for the nation that he already has, as after a lost answer, costs nothing.</summary>
    public void Join(int nationId)
    {
        var nation = Rules.Find(nationId) ?? throw Refusal.BadRequest();
        if (nation == Nation)
            return;
        // The first change is free. Payment comes before the write, so if it throws he keeps his
        // old nation.
        if (Account.HasChanged)
            Player.Wallet.PayShields(Rules.ChangeCost(Season.PlacesAfter(Moment.RoundsPlayed)[nation]));
        (Ledger.NationByPlayer[Player.Id], Account.HasChanged) = (nation.Id, true);
    }

    /// <summary>Charges for an action and writes it. One that he paid for and never played is free.</summary>
    public PlayerActionStatus HandOutAction()
    {
        Player.RequireLevel(WorldCupMatch.MinimumLevel);
        Refusal.Unless(Moment.Status == StatusType.InGame, "worldcup_partido_terminado");
        if (Account.Open is null)
            Player.Tickets.Spend(Rules.Scoring.Tickets);

        var opponent = Tie.Other(Nation).Nation;
        // Halfway between his own skill total and the usual one for his level: 300 against a usual
        // 400 gives a rival of 350.
        var even = (Player.Skills.CalcularTotalPuntosRepartidos() + Pace.Rules.TypicalSkillTotal.At(Player.Level)) / 2;
        var rival = opponent.Member(Player.Random.Next(opponent.SquadSize)) with
        {
            Skills = Footballer.SkillsOf(Player.Random, (int)even),
            Club = Player.Club,
        };
        var line = Referee.SinglePlay(Player, rival);
        line.tiempoprecision = -1;
        // Replaces an action still open, whose id Report then no longer accepts. Nation, season
        // and round are kept to tell later whether the result still counts.
        Account.Open = new(++Account.LastActionId, Nation.Id, opponent.Id, Moment.Season, Moment.Round);
        return new()
        {
            status = Moment.Status,
            timeleft = Moment.TimeLeft,
            idmatch = Account.Open.Id,
            actionmatch = line,
            rival = new()
            {
                name = rival.Name,
                iduser = rival.Id,
                physical = rival.Looks.Describe(),
            },
        };
    }

    /// <summary>Checks an action's result and counts it. One that the final whistle cut short gets its ticket back.</summary>
    public MatchAppearance Report(Calls.WorldCup.SetMatch set)
    {
        var (action, result) = (
            Account.Open,
            Check.Json<DataSetPartido>(Check.Unscrambled(Player.Visit, set.acciones))
        );
        Refusal.Unless(action is not null && set.idmatch == action.Id, "match_unknown");
        // One action is either one win or one defeat, so no other counts are possible.
        Refusal.Unless(result is { ganadas: 1, perdidas: 0 } or { ganadas: 0, perdidas: 1 }, "match_impossible");
        var isWon = result.ganadas == 1;
        Check.Signature(
            set.firma,
            MatchResult.CalcularFirmaCifrada(
                Player.Visit.Secrets,
                action.Opponent,
                $"{Player.Id}",
                action.Id,
                WorldCupMatch.ResultOf(isWon)
            )
        );

        // Closed only after the checks, so a refused result leaves the action open, and before the
        // counting, so the same one cannot count twice.
        Account.Open = null;
        Player.Raise(new DeedDone(Deeds.WorldCupMatch));
        // The action must belong to the match now being played: one handed out in round 4 and
        // reported in round 5 fails, as does one from before a change of nation.
        if (
            (Moment.Season, Moment.Round, Moment.Status, Nation.Id)
            != (action.Season, action.Round, StatusType.InGame, action.Nation)
        )
        {
            Player.Tickets.Add(Rules.Scoring.Tickets);
            return new();
        }

        // A player has one row for each nation and round. CupSeason makes a dictionary of the
        // rows, and a second one would make it throw.
        var own = Ledger.Appearances.Find(each =>
            (each.Player, each.Nation, each.Season, each.Round) == (Player.Id, Nation.Id, Moment.Season, Moment.Round)
        );
        if (own is null)
            Ledger.Appearances.Add(own = new(Player.Id, Nation.Id, Moment.Season, Moment.Round));
        var before = own.Points;
        (own.Won, own.Lost) = (own.Won + result.ganadas, own.Lost + result.perdidas);
        return new()
        {
            pointsearned = own.Points - before,
            appearancewin = own.Won,
            appearancelose = own.Lost,
            pointswin = own.Won * Rules.Scoring.Won,
            pointslose = own.Lost * Rules.Scoring.Lost,
        };
    }

    /// <summary>An empty slot is no error: after a lost answer the player asks again, and is shown what he was paid.</summary>
    public void Claim(CupReward kind)
    {
        // Removed before it is granted, so a repeated claim finds nothing.
        if (Account.Pending.Remove(kind, out var reward))
            Player.Grant(reward);
    }
}
