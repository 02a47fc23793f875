namespace Zaltimora.Server.Matches;

/// <summary>Writes the script of one match. It sets the odds; the client decides every goal.</summary>
public sealed class ScriptWriter(Random random, Language language, Side own, Side rival)
{
    const int FullTime = 90;
    const int SetPiecesPerMatch = 2;

    /// <summary>A device's first goal tests score for whoever wins the duel, so those duels are made easy.</summary>
    const int DebutDuels = 3;

    /// <summary>The tips of a player's first matches, each shown before one of the opening plays.</summary>
    static readonly string[][] LessonPictures =
    [
        ["tip-plays", "tip-precision"],
        ["tip-skills", "tip-time"],
    ];

    readonly Playbook book = Playbook.Rules;
    readonly HashSet<Phrase> said = [];

    // The commentary calls him by his name and the rival by his surname.
    readonly object[] names = [own.Name, rival.Name[(rival.Name.LastIndexOf(' ') + 1)..]];

    /// <summary>The scenes that lead up to an action play, 4 to 9.</summary>
    static readonly string[] BeforePlays = [.. Enumerable.Range(4, 6).Select(scene => $"prejugada-{scene}")];

    public static IEnumerable<string> TipPictures => LessonPictures.SelectMany(tips => tips);

    /// <param name="played">How many matches the player has finished before this one.</param>
    public StatusGetPartido Write(int played)
    {
        var moments = Moments(isDebut: played == 0);
        var tips = LessonPictures.ElementAtOrDefault(played) ?? [];
        var stretch = (FullTime - 4) / moments.Count;

        var lines = new List<LineaPartido>(2 * moments.Count + tips.Length + 2)
        {
            new() { minuto = 1, textofijo = Say("kick-off") },
        };
        for (var index = 0; index < moments.Count; index++)
        {
            var moment = moments[index];
            moment.minuto = 4 + index * stretch + random.Next(stretch - 1);
            if (index < tips.Length)
                lines.Add(Tip(tips[index]));
            lines.Add(moment);
            if (moment.acciones is not null)
                lines.Add(GoalSlot(moment.minuto + 1));
        }
        lines.Add(new() { minuto = FullTime, textofijo = Say("full-time") });

        return new()
        {
            partido = [.. lines],
            precision = 1,
            probabilidadolla = book.Header.Chance,
            escudosolla = book.Header.Shields,
        };
    }

    /// <summary>One action play on its own.</summary>
    public LineaPartido Action() => Action(random.Pick(book.Situations), 1);

    /// <summary>Every situation once, and set pieces of different kinds among the later ones.</summary>
    List<LineaPartido> Moments(bool isDebut)
    {
        var situations = random.Shuffled(book.Situations);
        var moments = new List<LineaPartido>(situations.Length + SetPiecesPerMatch);
        for (var index = 0; index < situations.Length; index++)
            moments.Add(Action(situations[index], isDebut && index < DebutDuels ? book.Duels.Debut : 1));

        // The pieces come up as often as they weigh, and no kind twice.
        var (draw, placed) = (random.Shuffled(book.WeightedSetPieces), new List<Playbook.SetPiece>(SetPiecesPerMatch));
        foreach (var piece in draw)
        {
            if (placed.Count == SetPiecesPerMatch)
                break;
            if (placed.Contains(piece))
                continue;
            placed.Add(piece);
            moments.Insert(random.Between(2, moments.Count), new() { especial = Copy(piece.Line) });
        }
        return moments;
    }

    /// <summary>A script's own copy of a set piece of the playbook.</summary>
    static LineaEspecial Copy(LineaEspecial line) =>
        new()
        {
            tipo = line.tipo,
            tiempos = [.. line.tiempos],
            precisiones = [.. line.precisiones],
            probabilidadgol = line.probabilidadgol,
        };

    LineaPartido Action(Playbook.Situation situation, float rivalShare)
    {
        var plays = random.Shuffled(situation.Plays);
        var (first, second) = (book.Get(plays[0]), book.Get(plays[1]));
        return new()
        {
            textofijo = Say(situation.Commentary),
            zona = random.Pick(situation.Zones),
            accion = situation.Defends ? 1 : 0,
            prejugada = BeforePlays[random.Between(4, 9) - 4],
            fallogol = first.Shoots || second.Shoots ? Say("near-miss") : null,
            acciones = new()
            {
                idjugada1 = Option(first),
                idjugada2 = Option(second),
                jugador11 = Value(first, own, against: false),
                jugador12 = Value(second, own, against: false),
                jugador21 = RivalValue(first) * rivalShare,
                jugador22 = RivalValue(second) * rivalShare,
            },
        };
    }

    JugadaPartido Option(Playbook.Play play) => new() { idjugada = play.Id, nombre = play.Name.In(language) };

    float Value(Playbook.Play play, Side side, bool against)
    {
        var points = 0L;
        foreach (var skill in play.Skills)
            points += against ? side.Against(skill) : side.Using(skill);
        return book.Duels.Floor + book.Duels.PerSkill * (float)((double)points / play.Skills.Length);
    }

    float RivalValue(Playbook.Play play)
    {
        var form = 1 + book.Duels.Spread * (2 * random.NextSingle() - 1);
        return Value(play, rival, against: true) * book.Duels.Pressure * form + book.Duels.Allowance;
    }

    LineaPartido GoalSlot(int minute) =>
        new()
        {
            gol = true,
            minuto = minute,
            encontra = Say("conceded"),
        };

    LineaPartido Tip(string picture) =>
        new()
        {
            consejo = 1,
            texto = Say(picture),
            imagentutorial = picture,
        };

    /// <summary>A line of a pool that this match has not used yet, while there is one.</summary>
    string Say(string pool)
    {
        var lines = random.Shuffled(Texts.All.Match[pool]);
        var line = lines[0];
        foreach (var each in lines)
        {
            if (said.Add(each))
            {
                line = each;
                break;
            }
        }
        return line.In(language, names);
    }
}
