namespace Zaltimora.Art;

/// <summary>An ornament on a crest. Its top-left corner is given in fractions of the crest, y downward.</summary>
public readonly record struct CrestOrnament(int Id, float X, float Y);

/// <summary>
/// A club crest as layers: a field in the main colour, a pattern in the second, a border, and ornaments in order.
/// All numbers count from 1.
/// </summary>
public sealed record CrestDesign(
    int Outline,
    int Field,
    int Pattern,
    int Border,
    IReadOnlyList<CrestOrnament> Ornaments
)
{
    /// <summary>The side of the square layers; ornaments are sized to go with it.</summary>
    public const int Size = 128;

    public const int Outlines = 10;
    public const int Fields = 4;
    public const int Patterns = 13;

    internal const int EmblemSize = 66;
    internal const int StarsWidth = 54;
    internal const int StarsHeight = 18;

    /// <summary>Added to an emblem's number for its white finish; the plain number is gold.</summary>
    internal const int WhiteFinish = 100;

    /// <summary>Added to a count from 1 to 3 for a row of stars.</summary>
    internal const int Stars = 200;

    public static IReadOnlyList<string> Emblems { get; } =
    [
        .. "lion eagle tower anchor ship crown star ball oak peak sun bolt wolf bull".Split(' '),
        .. "lily lighthouse cog key bee stag flame rose horse swallow bridge trident owl".Split(' '),
    ];

    public string FieldPicture => $"fondo-{Outline}-{Field}";
    public string PatternPicture => $"forma-{Outline}-{Pattern}";
    public string BorderPicture => $"borde-{Outline}-{Border}";

    /// <summary>A well-composed crest for a club of these colours. No two of 3,510 seeds in a row give the same.</summary>
    /// <param name="seed">Any number, such as the club's id.</param>
    /// <param name="main">The colour of the field.</param>
    /// <param name="second">The colour of the pattern.</param>
    /// <param name="emblem">One of <see cref="Emblems"/>, to suit the club's name; otherwise the seed chooses.</param>
    public static CrestDesign For(int seed, Colour main, Colour second, string? emblem = null)
    {
        // The counts share no factor, so the strides visit every combination before one repeats.
        int Choose(int stride, int count) => (int)((long)(uint)seed * stride % count) + 1;

        var outline = Choose(3, Outlines);
        var number = emblem is null ? Choose(7, Emblems.Count) : NumberOf(emblem);
        var white = IsYellow(main) || IsYellow(second) || (Choose(1, 7) <= 3 && !IsPale(main) && !IsPale(second));
        var stars = HasRoomForStars(outline) ? Choose(5, 7) : 0;

        List<CrestOrnament> ornaments = stars is >= 1 and <= 3
            ? [Centred(Stars + stars, StarsWidth, top: 21), Centred(Finish(number), EmblemSize, top: 38)]
            : [Centred(Finish(number), EmblemSize, top: 29)];
        int[] borders = white ? [2, 3, 4] : [1, 4, 1, 5, 3];
        return new(
            outline,
            Choose(7, 11) % Fields + 1,
            Choose(5, Patterns),
            borders[Choose(4, 17) % borders.Length],
            ornaments
        );

        int Finish(int id) => white ? id + WhiteFinish : id;
    }

    /// <summary>The name under which <see cref="Pictures"/> gives that crest as one picture.</summary>
    public static string PictureName(int seed, Colour main, Colour second, string? emblem = null) =>
        $"crest-{(uint)seed}-{Hex(main)}-{Hex(second)}{(emblem is null ? "" : "-" + emblem)}";

    static string Hex(Colour colour) => $"{(uint)colour.ToSkia() & 0xffffff:x6}";

    static int NumberOf(string emblem) =>
        Emblems.ToList().IndexOf(emblem) is >= 0 and var index
            ? index + 1
            : throw new ArgumentException($"There is no emblem named \"{emblem}\".", nameof(emblem));

    static CrestOrnament Centred(int id, int width, float top) => new(id, (Size - width) / 2f / Size, top / Size);

    static bool HasRoomForStars(int outline) => outline is 2 or 3 or 4 or 7 or 9;

    static bool IsYellow(Colour colour) => colour is { R: > 0.75f, G: > 0.5f, B: < 0.45f };

    static bool IsPale(Colour colour) => colour is { R: > 0.75f, G: > 0.75f, B: > 0.75f };
}
