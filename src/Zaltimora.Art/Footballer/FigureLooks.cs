namespace Zaltimora.Art;

/// <summary>The choices of head, hair, skin and beard, and their textures. Every index counts from 0.</summary>
public static class FigureLooks
{
    public const int Heads = 4,
        HairsPerHead = 8,
        HairColours = 3,
        Skins = 3;

    /// <summary>The first is no beard.</summary>
    public const int Beards = 4;

    internal static readonly Colour[] SkinTones = [Colour.Hex(0xebb48e), Colour.Hex(0xc78a5e), Colour.Hex(0x8a5a3e)];
    internal static readonly Colour[] HairTones = [Colour.Hex(0x2a2220), Colour.Hex(0x603a22), Colour.Hex(0xc9a25c)];

    /// <summary>
    /// The same for every head, so that a new face keeps the style he has chosen: each is cut to fit any skull. The
    /// last is a shaven head.
    /// </summary>
    static readonly HairStyle?[] Styles =
    [
        HairStyle.Quiff,
        HairStyle.SidePart,
        HairStyle.Curls,
        HairStyle.Spikes,
        HairStyle.Fringe,
        HairStyle.Bun,
        HairStyle.Crest,
        null,
    ];

    /// <summary>The style that is no hair at all.</summary>
    public static int ShavenHair => Array.IndexOf(Styles, null);

    static readonly Texture[][] Faces = [.. Enumerable.Range(0, Heads).Select(PaintFaces)];
    static readonly Texture[][] Whiskers = [.. Enum.GetValues<Beard>().Select(PaintBeards)];

    /// <summary>One for each hair colour; they fit every style.</summary>
    public static IReadOnlyList<Texture> HairTextures { get; } =
    [.. HairTones.Select((tone, i) => Airbrush.Sheet($"pelo_{i + 1}", 512, 384, c => HairPainter.Hair(c, tone)))];

    /// <summary>One for each skin tone.</summary>
    public static IReadOnlyList<Texture> BodySkins { get; } =
    [.. SkinTones.Select((tone, i) => Airbrush.Sheet($"piel-{i + 1}", 256, 256, c => SkinPainter.Paint(c, tone)))];

    /// <summary>The last head with the darkest skin and a sweatband.</summary>
    public static Texture SweatbandHead { get; } =
        Airbrush.Sheet(
            "cabeza-4_cinta",
            768,
            704,
            canvas =>
            {
                new FacePainter(canvas, Face.All[^1], SkinTones[^1]).Paint();
                HeadModel.Chart.Paint(
                    canvas,
                    () =>
                    {
                        canvas.Box(Colour.Hex(0xffc53d), -180, 42, 180, 66);
                        canvas.Box(Colour.Hex(0x14233d), -180, 51, 180, 57);
                    }
                );
            }
        );

    public static IEnumerable<Texture> AllTextures =>
        [.. BodySkins, .. HairTextures, .. Faces.Concat(Whiskers).SelectMany(set => set)];

    public static string HeadRenderer(int head) => $"cabeza-{head + 1}";

    /// <summary>Null for a shaven head. Every head has the same styles.</summary>
    public static string? HairRenderer(int head, int hair) => Styles[hair] is { } style ? Renderer(style) : null;

    /// <summary>One for each skin tone.</summary>
    public static IReadOnlyList<Texture> HeadTextures(int head) => Faces[head];

    /// <summary>A decal for each hair colour, which fits every head.</summary>
    public static IReadOnlyList<Texture> BeardTextures(Beard beard) => Whiskers[(int)beard];

    internal static string Renderer(HairStyle style) => $"pelo-{(int)style}";

    static Texture[] PaintFaces(int head) =>
        [
            .. SkinTones.Select(
                (tone, i) =>
                    Airbrush.Sheet(
                        $"{HeadRenderer(head)}_{i + 1}",
                        768,
                        704,
                        c => new FacePainter(c, Face.All[head], tone).Paint()
                    )
            ),
        ];

    static Texture[] PaintBeards(Beard beard) =>
        [
            .. HairTones.Select(
                (tone, i) =>
                    Airbrush.Sheet(
                        $"barba-{(int)beard + 1}_{i + 1}",
                        512,
                        512,
                        c => HairPainter.Whiskers(c, beard, tone)
                    )
            ),
        ];
}
