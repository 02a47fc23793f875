namespace Zaltimora.Server.Matches;

/// <summary>The plays, situations and scoring tables that every match is made from, from matches.json.</summary>
public sealed record Playbook(
    Playbook.Play[] Plays,
    Playbook.Situation[] Situations,
    Playbook.SetPiece[] SetPieces,
    Playbook.DuelTuning Duels,
    Playbook.HeaderOffer Header,
    Playbook.Grade[] Grades,
    Playbook.ChallengeTuning Challenges,
    Playbook.Purse Pay,
    DatosPartido Tables
)
{
    static readonly Lazy<Playbook> Shipped = new(() => DataFile.Load<Playbook>("matches.json", book => book.Faults()));

    public static Playbook Rules => Shipped.Value;

    /// <summary>Each set piece as many times as it weighs.</summary>
    public SetPiece[] WeightedSetPieces =>
        weightedSetPieces ??= [.. SetPieces.SelectMany(piece => Enumerable.Repeat(piece, piece.Weight))];

    SetPiece[]? weightedSetPieces;

    public Play Get(string scene) => (playsByScene ??= PlaysByScene())[scene];

    // Every duel of every script looks up two plays.
    Dictionary<string, Play>? playsByScene;

    Dictionary<string, Play> PlaysByScene()
    {
        Dictionary<string, Play> byScene = [];
        foreach (var play in Plays)
            byScene.TryAdd(play.Scene, play);
        return byScene;
    }

    /// <summary>How hard a rival is for a player, going by their skills.</summary>
    public Grade GradeOf(Side own, Side rival) =>
        Array.Find(Grades, grade => rival.Total <= own.Total * grade.UpTo) ?? Grades[^1];

    public void Configure(ConfigData config)
    {
        config.jugadas = [.. Plays.Select(play => play.Describe())];
        config.partido = Tables;
        config.costeticketsretos = Challenges.Tickets;
    }

    IEnumerable<string> Faults() =>
        [
            .. DataFile.Repeated("Play", Plays.Select(play => play.Id)),
            .. Plays.Where(play => play.Skills.Length == 0).Select(play => $"Play {play.Id} calls on no skill."),
            .. Situations
                .SelectMany(situation => situation.Plays)
                .Except(Plays.Select(play => play.Scene))
                .Select(scene => $"There is no play {scene}."),
            .. Situations
                .Where(situation => situation.Plays.Length < 2 || !Texts.All.Match.ContainsKey(situation.Commentary))
                .Select(situation => $"{situation.Commentary} needs commentary and two plays."),
        ];

    /// <param name="Scene">Its scene in the category "jugada".</param>
    public sealed record Play(int Id, string Scene, Phrase Name, Skill[] Skills, bool Shoots = false)
    {
        public Jugada Describe() =>
            new()
            {
                idjugada = Id,
                escena = $"jugada-{Scene}",
                habilidades = [.. Skills.Select(skill => skill.ToString().ToLowerInvariant())],
                gol = Shoots ? 1 : 0,
            };
    }

    /// <summary>A moment of a match: where it happens, and the plays of which two are offered.</summary>
    /// <param name="Commentary">The pool of lines that announce it.</param>
    public sealed record Situation(string Commentary, int[] Zones, string[] Plays, bool Defends = false);

    /// <param name="Weight">How often it comes up beside the others.</param>
    public sealed record SetPiece(int Weight, LineaEspecial Line);

    /// <summary>A side's value in a duel is <c>Floor + PerSkill *</c> the mean of the play's skills.</summary>
    /// <param name="Pressure">Scales the rival's value: what the player's timing must make up for.</param>
    /// <param name="Spread">The rival's value varies by this share either way.</param>
    /// <param name="Allowance">Added to the rival's value, against the player's flat bonus for precision.</param>
    /// <param name="Debut">Scales the rival's value in the first duels of a career.</param>
    public sealed record DuelTuning(
        float Floor,
        float PerSkill,
        float Pressure,
        float Spread,
        float Allowance,
        float Debut
    );

    public sealed record HeaderOffer(int Chance, int Shields);

    /// <param name="UpTo">The most that the rival's skills may be, as a share of the player's.</param>
    /// <param name="Pay">Scales what a win against him earns.</param>
    public sealed record Grade(NivelDesafio Difficulty, double UpTo, double Pay);

    /// <param name="Strengths">The skills of the rivals on a list, as shares of an even match.</param>
    public sealed record ChallengeTuning(int Tickets, double[] Strengths);

    /// <summary>What each outcome is worth, in minutes of ordinary play.</summary>
    public sealed record Purse(double Win, double Draw, double Loss, double PerGoal);
}
