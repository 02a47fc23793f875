namespace Zaltimora.Game.Match;

/// <summary>How a rival's difficulty is shown.</summary>
/// <param name="Rank">From 1, the easiest, to <see cref="Ranks"/>.</param>
public sealed record Difficulty(string Key, Colour Colour, int Rank)
{
    public const int Ranks = 5;

    /// <summary>A number that is no <see cref="NivelDesafio"/> reads as unbeatable.</summary>
    public static Difficulty Of(int niveldesafio) =>
        (NivelDesafio)niveldesafio switch
        {
            NivelDesafio.FACIL => new("nivel_facil", Palette.Go, 1),
            NivelDesafio.NORMAL => new("nivel_normal", Palette.Sky, 2),
            NivelDesafio.DESAFIANTE => new("nivel_desafiante", Palette.Gold, 3),
            NivelDesafio.DIFICIL => new("nivel_dificil", Palette.Bad, 4),
            _ => new("nivel_imbatible", Palette.Technique, 5),
        };
}

/// <summary>A difficulty as a word and a row of lit strokes, in its colour.</summary>
public sealed class DifficultyBadge : Row
{
    readonly Label word = Text.Heading(size: 16);
    readonly Widget[] strokes = [.. Enumerable.Range(0, Difficulty.Ranks).Select(_ => new Widget().Sized(7, 14))];

    public DifficultyBadge()
        : base(3) => this.With(strokes).With(word.Spaced(left: 6));

    public void Show(int niveldesafio)
    {
        var difficulty = Difficulty.Of(niveldesafio);
        (word.Text, word.Colour) = (I18N.GetString(difficulty.Key), difficulty.Colour);
        foreach (var (index, stroke) in strokes.Index())
            stroke.Surface = Surfaces.Slanted(index < difficulty.Rank ? difficulty.Colour : Palette.Line);
    }
}
