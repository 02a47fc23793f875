namespace Zaltimora.Game.Match;

/// <summary>The goals of a match, for its end screen.</summary>
public sealed class HistoriaGoles
{
    public List<Gol> goles { get; } = [];

    public void AddGol(string autor, int minuto, bool afavor, bool propio) =>
        goles.Add(new(minuto, autor, afavor, propio));

    /// <summary><c>afavor</c>: the player's side scored it; <c>propio</c>: in the play's own scene.</summary>
    public sealed record Gol(int minuto, string autor, bool afavor, bool propio);
}
