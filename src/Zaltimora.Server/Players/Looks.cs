/*
 * Keeps a footballer's appearance within the counts that FigureLooks gives. Chosen checks the
 * numbers of a request and Draw rolls them, both against Last, and Describe copies them out for
 * the client. The constructor itself checks nothing.
 */
namespace Zaltimora.Server.Players;

/// <summary>A footballer's face and hair. Every choice counts from 1, and beard 1 is none.</summary>
public sealed record Looks(int Head, int Hair, int Skin, int HairColour, int Beard)
{
    /// <summary>
    /// The highest number of each choice, not a face that anyone wears.
    /// </summary>
    static readonly Looks Last = new(
        FigureLooks.Heads,
        FigureLooks.HairsPerHead,
        FigureLooks.Skins,
        FigureLooks.HairColours,
        FigureLooks.Beards
    );

    /// <summary>The looks that a player chose, each counted from 1 as the record sends it.</summary>
    public static Looks Chosen(int cabeza, int pelo, int piel, int colorpelo, int barba)
    {
        return new(
            Choice(cabeza, Last.Head),
            Choice(pelo, Last.Hair),
            Choice(piel, Last.Skin),
            Choice(colorpelo, Last.HairColour),
            Choice(barba, Last.Beard)
        );

        // Zero, a negative or a number past the last refuses the request; nothing is clamped.
        static int Choice(int choice, int last) =>
            choice >= 1 && choice <= last ? choice : throw new Refusal("looks_invalid");
    }

    /// <summary>
    /// A beard roll that misses the 0.4 chance can still give 1.
    /// </summary>
    public static Looks Draw(Random random) =>
        new(
            random.Between(1, Last.Head),
            random.Between(1, Last.Hair),
            random.Between(1, Last.Skin),
            random.Between(1, Last.HairColour),
            random.Chance(0.4) ? 1 : random.Between(1, Last.Beard)
        );

    public Jugador_Fisico Describe() =>
        new()
        {
            cabeza = Head,
            pelo = Hair,
            piel = Skin,
            colorpelo = HairColour,
            barba = Beard,
        };
}
