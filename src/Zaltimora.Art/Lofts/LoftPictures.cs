/*
 * Composes one picture sheet of 20 small frames, from SVG text that Frame writes for each index.
 * Frames run left to right and then down, so whoever plays the sheet has to step through it in
 * that order, using the two public counts.
 */
namespace Zaltimora.Art;

/// <summary>What is seen on a loft's television.</summary>
public static class LoftPictures
{
    public const int TrailerColumns = 4;
    public const int TrailerRows = 5;

    const int FrameWidth = 256;
    const int FrameHeight = 144;

    /// <summary>A sheet of frames in which a shot flies into the goal.</summary>
    public static Texture Trailer { get; } =
        Pictures.Compose(
            "loft-trailer",
            TrailerColumns * FrameWidth,
            TrailerRows * FrameHeight,
            string.Concat(Enumerable.Range(0, TrailerColumns * TrailerRows).Select(Frame))
        );

    static string Frame(int index)
    {
        const int Flight = 14;
        // The ball flies for frames 0 to 14 and then rests in the goal, with the star shown from
        // frame 15 on.
        var t = Math.Min(1, (float)index / Flight);
        // The ball goes from (40, 104) at size 32 to (158, 60) at size 15, and is at y 32 halfway.
        // Whole numbers keep a culture's decimal comma out of the SVG.
        var (x, y, size) = ((int)(40 + 118 * t), (int)(104 - 44 * t - 50 * float.SinPi(t)), (int)(32 - 17 * t));
        // The stripes grow towards the viewer, and the last one, 132 + 12, ends exactly at the
        // frame's height of 144.
        var stripes = Enumerable
            .Range(0, 4)
            .Select(i => $"""<rect y="{78 + i * (12 + 2 * i)}" width="256" height="{6 + 2 * i}" fill="#3cb85e"/>""");
        var crowd = Enumerable
            .Range(0, 5)
            .Select(i =>
                $"""<path d="M{-i * 5} {10 + i * 12}H256" stroke="{(i % 2 == 0 ? "#6d8fd8" : "#e0b25a")}" stroke-width="5" stroke-dasharray="1 {8 + i % 3}" stroke-linecap="round" opacity=".7"/>"""
            );
        var cheer = index > Flight ? """<use href="#icon-star" x="16" y="14" width="56" height="56"/>""" : "";
        return $"""
            <g transform="translate({index % TrailerColumns * FrameWidth} {index / TrailerColumns * FrameHeight})">
            <rect width="256" height="72" fill="#16274d"/>{string.Concat(crowd)}
            <rect y="66" width="256" height="78" fill="#2fa04f"/>{string.Concat(stripes)}
            <path d="M0 92H256M76 92L52 122H224L204 92" fill="none" stroke="#fff" stroke-width="2" opacity=".8"/>
            <path d="M94 92V48H186V92" fill="#fff" fill-opacity=".3" stroke="#fff" stroke-width="4"/>
            <use href="#icon-ball" x="{x}" y="{y}" width="{size}" height="{size}"/>{cheer}</g>
            """;
    }
}
