using System.Globalization;
using System.Text.Json.Serialization;

namespace Zaltimora.Server.Matches;

/// <summary>A match's result as a record of any competition hands it in.</summary>
/// <param name="Id">The match's id, when the record sends it.</param>
/// <param name="Enciphered">The score, enciphered.</param>
/// <param name="Tally">The plays, kicks and goals.</param>
/// <param name="Header">Whether he paid for the last-minute header.</param>
public sealed record HandedResult(int? Id, string Enciphered, string Signature, DataSetPartido Tally, bool Header);

/// <summary>Hands out the matches of every competition, and checks their results.</summary>
public static class Referee
{
    public static NivelDesafio Difficulty(Player player, Footballer rival) =>
        Playbook.Rules.GradeOf(Side.Of(player), Side.Of(rival)).Difficulty;

    /// <summary>Charges for a match and writes its script. One that he paid for and never finished is free.</summary>
    public static StatusGetPartido HandOut(Player player, Fixture fixture)
    {
        var book = player.State<MatchBook>();
        if (book.Open.GetValueOrDefault(fixture.Kind)?.RivalId != fixture.Rival.Id)
        {
            player.Tickets.Spend(fixture.Tickets);
            player.Energy.Spend(fixture.Energy);
        }

        var (own, rival) = (Side.Of(player), Side.Of(fixture.Rival));
        var script = new ScriptWriter(player.Random, player.Language, own, rival).Write(book.Finished);
        script.idpartido = ++book.LastId;
        book.Open[fixture.Kind] = new(
            script.idpartido,
            fixture.Kind,
            fixture.Rival.Id,
            Playbook.Rules.GradeOf(own, rival).Difficulty,
            script.partido.Count(line => line.acciones is not null),
            script.partido.Count(line => line.especial is not null)
        );
        return script;
    }

    /// <summary>One action play against a rival, for a competition that is played a move at a time.</summary>
    public static LineaPartido SinglePlay(Player player, Footballer rival) => Writer(player, rival).Action();

    /// <summary>
    /// Checks a result, and has <paramref name="settle"/> apply it and word the answer. The same result sent again
    /// gets the same answer, and changes nothing.
    /// </summary>
    public static T Settle<T>(Player player, MatchKind kind, HandedResult result, Func<MatchPlayed, T> settle)
    {
        var (book, answers) = (player.State<MatchBook>(), AnswersOf(player));
        if (answers.Last.GetValueOrDefault(kind) is { } last && Signatures.Match(last.Signature, result.Signature))
            return Json.Read<T>(last.Answer)!;

        Refusal.Unless(book.Open.Remove(kind, out var match), "match_unknown");
        var played = new MatchPlayed(kind, match.RivalId, match.Difficulty, Verified(player, match, result));
        if (result.Header)
            player.Wallet.PayShields(Playbook.Rules.Header.Shields);

        var answer = settle(played);
        book.Finished++;
        var written = Json.Write(answer);
        answers.Last[kind] = new(result.Signature, written);
        if (answer?.GetType() == typeof(T))
            player.Visit.Written(answer, written);
        player.Raise(played);
        return answer;
    }

    static DataSetPartido Verified(Player player, IssuedMatch match, HandedResult handed)
    {
        var (secrets, result) = (player.Visit.Secrets, handed.Tally);
        var user = player.Id.ToString(CultureInfo.InvariantCulture);
        Refusal.Unless(handed.Id is null || handed.Id == match.Id, "match_unknown");
        Check.Signature(handed.Enciphered, MatchResult.CalcularResultadoCifrado(secrets, match.Id, result));
        Check.Signature(
            handed.Signature,
            MatchResult.CalcularFirmaCifrada(secrets, match.RivalId, user, match.Id, result)
        );
        Refusal.Unless(match.CanGive(result, handed.Header), "match_impossible");
        return result;
    }

    /// <summary>The kept answers, with those that an older save kept in the match book.</summary>
    static MatchAnswers AnswersOf(Player player)
    {
        var (book, answers) = (player.State<MatchBook>(), player.State<MatchAnswers>());
        if (book.Settled is { } older)
        {
            foreach (var (kind, settlement) in older)
                answers.Last.TryAdd(kind, settlement);
            book.Settled = null;
        }
        return answers;
    }

    static ScriptWriter Writer(Player player, Footballer rival) =>
        new(player.Random, player.Language, Side.Of(player), Side.Of(rival));

    /// <summary>Of each kind, the match that a player has open, and how many he has finished.</summary>
    internal sealed class MatchBook : ISaved
    {
        public static string Key => "matches";

        public int LastId { get; set; }

        public int Finished { get; set; }

        public Dictionary<MatchKind, IssuedMatch> Open { get; init; } = [];

        /// <summary>Where older saves kept the answers; see <see cref="MatchAnswers"/>.</summary>
        public Dictionary<MatchKind, Settlement>? Settled { get; set; }
    }

    /// <summary>
    /// Of each kind, the answer to the result that he sent last, for when it is sent again. It is kept apart from the
    /// book, which changes with every match handed out, because it is large.
    /// </summary>
    internal sealed class MatchAnswers : ISaved
    {
        public static string Key => "match-answers";

        public Dictionary<MatchKind, Settlement> Last { get; init; } = [];
    }

    /// <param name="Answer">The answer's JSON, kept as it is: it is most of the document, and mostly quotes.</param>
    internal sealed record Settlement(string Signature, [property: JsonConverter(typeof(RawJson))] string Answer);
}
