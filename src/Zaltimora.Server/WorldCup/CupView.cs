/*
 * Turns an entrant's season into the objects that the client reads, and changes neither the ledger
 * nor the account. Status, MatchStatus, RoundStatus and Roster answer the requests; they share
 * Ranking for the table, OwnMatch and Fixtures for the matches, and Member for a footballer. The
 * points come from the one CupSeason that the entrant keeps, so the parts of an answer agree with
 * each other. An action that is to be shown has to be written before these methods are called.
 */
namespace Zaltimora.Server.WorldCup;

/// <summary>Words the World Cup for the client.</summary>
static class CupView
{
    /// <summary>Three pages of the client's list.</summary>
    const int MembersPerPage = 21;

    static readonly CupRules Rules = CupRules.Current;

    /// <summary>
    /// Two fields may have nothing to tell: until a round is over Revelation gives null, which is
    /// sent as 0, and while nobody has points GoldenBall gives null, which fails the tuple pattern
    /// and leaves the field null.
    /// </summary>
    public static WorldCupStatus Status(Entrant entrant)
    {
        var (moment, language, season) = (entrant.Moment, entrant.Player.Language, entrant.Season);
        return new()
        {
            seasonid = moment.Season,
            matchduration = Rules.Timetable.Match,
            status = moment.Status,
            timeleft = moment.TimeLeft,
            seasontimeleft = Math.Max(Rules.Timetable.PlayingLength - moment.Elapsed, 0),
            starttimestamp = entrant.SeasonStart,
            teamid = entrant.Nation.Id,
            match = OwnMatch(entrant),
            ranking = [.. Ranking(entrant)],
            rewards = [.. Rules.Prizes.Select(prize => prize.Describe(language))],
            yourmatchreward = Pending(CupReward.Match),
            yourroundreward = Pending(CupReward.Round),
            yourseasonreward = Pending(CupReward.Season),
            changefree = !entrant.Account.HasChanged,
            revelationteam = season.Revelation()?.Id ?? 0,
            goldenball = season.GoldenBall() is var (cap, points)
                ? GoldenBall(Member(entrant, cap, points), cap.Nation)
                : null,
            currentround = moment.Round,
            totalrounds = Rules.Timetable.Rounds,
            rounds =
            [
                .. Enumerable
                    .Range(1, moment.Round)
                    .Select(round => new WorldCupStatus.RoundInfo
                    {
                        idround = round,
                        matches = Fixtures(entrant, round),
                    }),
            ],
        };

        // Looks without taking: the reward stays in Pending until Claim removes it, and a kind
        // with nothing waiting gives null.
        RecompensaMision? Pending(CupReward kind) =>
            entrant.Account.Pending.GetValueOrDefault(kind)?.Describe(language);
    }

    /// <summary>
    /// The appearance comes with the answer to a reported action; a plain refresh leaves it null.
    /// </summary>
    public static RefreshMatchStatus MatchStatus(Entrant entrant, MatchAppearance? appearance = null) =>
        new()
        {
            status = entrant.Moment.Status,
            timeleft = entrant.Moment.TimeLeft,
            match = OwnMatch(entrant),
            matchappearance = appearance,
        };

    /// <summary>
    /// In the break between seasons the round is still the last one, so its fixtures go on being
    /// shown.
    /// </summary>
    public static RefreshRoundStatus RoundStatus(Entrant entrant) =>
        new()
        {
            status = entrant.Moment.Status,
            timeleft = entrant.Moment.TimeLeft,
            currentround = entrant.Moment.Round,
            matches = Fixtures(entrant, entrant.Moment.Round),
        };

    /// <summary>A page of his nation's footballers, by their points of the season; by default the one that he is on.</summary>
    public static TeamStatus Roster(Entrant entrant, int? page = null)
    {
        var (nation, totals) = (entrant.Nation, entrant.Season.Totals());
        // Footballers without points count as 0 and are listed too. The sort is stable, so level
        // ones keep the order of Squad, players before the nation's own; without that, one could
        // turn up on two pages.
        var caps = Squad(entrant, nation).OrderByDescending(totals.GetValueOrDefault).ToList();
        // Caps are compared by value, so a new one finds his. He is in the list, because the
        // Entrant's constructor has given him a nation in the ledger.
        var own = caps.IndexOf(new(nation, entrant.Player.Id, IsPlayer: true));
        // His index counts from 0 and pages from 1: index 20 is the last of page 1, and index 21
        // gives 21 / 21 + 1 = 2.
        var number = page ?? own / MembersPerPage + 1;
        // A page past the end has no members, but still carries the totals and his own position.
        return new()
        {
            members =
            [
                .. (caps.Chunk(MembersPerPage).ElementAtOrDefault(number - 1) ?? []).Select(cap =>
                    Member(entrant, cap, totals.GetValueOrDefault(cap))
                ),
            ],
            totalmembers = caps.Count,
            membersperpage = MembersPerPage,
            currentpage = number,
            yourposition = own + 1,
            teamdata = Ranking(entrant).First(team => team.idteam == nation.Id),
        };
    }

    /// <summary>
    /// A player's number is his account id and a squad member's runs from 0, so the two may be
    /// equal; IsPlayer keeps their caps apart.
    /// </summary>
    static IEnumerable<Cap> Squad(Entrant entrant, Nation nation) =>
        [
            .. entrant
                .Ledger.NationByPlayer.Where(each => each.Value == nation.Id)
                .Select(each => new Cap(nation, each.Key, IsPlayer: true)),
            .. Enumerable.Range(0, nation.SquadSize).Select(number => new Cap(nation, number, IsPlayer: false)),
        ];

    static IEnumerable<TeamRanking> Ranking(Entrant entrant)
    {
        var (played, opponent) = (entrant.Moment.RoundsPlayed, entrant.Tie.Other(entrant.Nation).Nation);
        // Places before the last finished round. After round 1 these are PlacesAfter(0), where all
        // are level and stand in seeding order; before any round is over there are none, and
        // lastposition is 0.
        var before = played > 0 ? entrant.Season.PlacesAfter(played - 1) : [];
        // Only finished rounds count, so the table stands still during a match. The cost shown
        // comes from the same places as the one that Join charges. The coming opponent is
        // described in the strip it wears against his nation, which may be its change strip; the
        // others wear their own.
        return entrant
            .Season.TableAfter(played)
            .Select(
                (line, index) =>
                    new TeamRanking
                    {
                        idteam = line.Nation.Id,
                        position = index + 1,
                        lastposition = before.GetValueOrDefault(line.Nation),
                        members = Squad(entrant, line.Nation).Count(),
                        points = line.Points,
                        pj = played,
                        pg = line.Won,
                        pe = line.Drawn,
                        pp = line.Lost,
                        freechange = true,
                        changecost = Rules.ChangeCost(index + 1),
                        datosbaseequipo = (
                            line.Nation == opponent ? opponent.Against(entrant.Nation) : line.Nation
                        ).Describe(entrant.Player.Language),
                    }
            );
    }

    static WorldCupMatch? OwnMatch(Entrant entrant)
    {
        var (moment, (home, away)) = (entrant.Moment, entrant.Tie);
        // Between seasons there is no match to show. The id numbers the rounds through all
        // seasons: with 31 rounds, round 3 of season 2 is 31 + 3 = 34. It is not the id of an
        // action, which HandOutAction gives and Report checks.
        return moment.Status == StatusType.WaitingNextSeason
            ? null
            : new()
            {
                idmatch = (moment.Season - 1) * Rules.Timetable.Rounds + moment.Round,
                idteam1 = home.Nation.Id,
                idteam2 = away.Nation.Id,
                points1 = home.Points,
                points2 = away.Points,
                goals1 = home.Goals,
                goals2 = away.Goals,
                tickets = Rules.Scoring.Tickets,
                ranking1 = Rows(home),
                ranking2 = Rows(away),
            };

        // A row has no field names, so the order of its five texts is what tells them apart: name,
        // level, id, points and place. Places count from 1, and level scorers get different ones.
        string[][] Rows(Lineup side) =>
            [
                .. side
                    .Scorers.OrderByDescending(scorer => scorer.Value)
                    .Select(scorer => Member(entrant, scorer.Key, scorer.Value))
                    .Select(
                        (member, index) =>
                            new[]
                            {
                                member.name,
                                $"{member.level}",
                                $"{member.iduser}",
                                $"{member.points}",
                                $"{index + 1}",
                            }
                    ),
            ];
    }

    /// <summary>His own nation's match comes first.</summary>
    static WorldCupStatus.MatchInfo[] Fixtures(Entrant entrant, int round) =>
        [
            .. entrant
                .Season.Round(round)
                .OrderByDescending(tie => tie.Own(entrant.Nation).Nation == entrant.Nation)
                .Select(tie => new WorldCupStatus.MatchInfo
                {
                    idteam1 = tie.Home.Nation.Id,
                    idteam2 = tie.Away.Nation.Id,
                    points1 = tie.Home.Points,
                    points2 = tie.Away.Points,
                    goals1 = tie.Home.Goals,
                    goals2 = tie.Away.Goals,
                    status = round <= entrant.Moment.RoundsPlayed ? StatusType.WaitingNextRound : entrant.Moment.Status,
                    timeleft = Math.Max(Rules.Timetable.FullTime(round) - entrant.Moment.Elapsed, 0),
                }),
        ];

    /// <summary>
    /// The nation is passed beside the member, because a TeamMember does not say which World Cup
    /// nation he plays for.
    /// </summary>
    static WorldCupStatus.GoldenBallPlayer GoldenBall(TeamStatus.TeamMember best, Nation nation) =>
        new()
        {
            name = best.name,
            iduser = $"{best.iduser}",
            idteam = nation.Id,
            points = (int)best.points,
            physical = best.physical,
        };

    static TeamStatus.TeamMember Member(Entrant entrant, Cap cap, int points)
    {
        // A player is shown as he is now, with his present level and kit. If his account is not
        // found, the row is filled by a squad member made from the same number, so that the points
        // still have somebody to their name.
        if (cap.IsPlayer && entrant.Player.Visit.FindPlayer(cap.Number) is { } player)
            return Describe(
                player.Id,
                player.Profile.Name,
                player.Level,
                player.Profile.Looks,
                player.Skills,
                player.WornKit(),
                player.Club
            );

        // Squad members are not stored: the nation works the footballer out again from his number.
        var his = cap.Nation.Member(cap.Number);
        return Describe(
            his.Id,
            his.Name,
            his.Level,
            his.Looks,
            his.Skills,
            Outfit.Of(his.Kit, entrant.Player.Language),
            his.Club
        );

        // Both kinds of footballer go through here, so the client gets the same fields for each;
        // the points come from the enclosing call.
        TeamStatus.TeamMember Describe(
            int id,
            string name,
            int level,
            Looks looks,
            Jugador_Habilidades skills,
            Equipo kit,
            Club club
        ) =>
            new()
            {
                iduser = id,
                name = name,
                level = level,
                points = points,
                physical = looks.Describe(),
                skills = new(skills),
                equipment = kit,
                datosbaseequipo = club.Describe(),
            };
    }
}
