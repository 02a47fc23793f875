/*
 * Paints three families of pictures: the layers of a crest, its ornaments, and whole crests. Paint
 * picks the family by regular expression, and gives null for a name that fits none or whose
 * numbers are out of range. Whole has CrestDesign choose the parts, then Draw fetches each through
 * Pictures.Get, which comes back to Paint for that part's own name. Fields and patterns are white
 * and grey, and take their colour only when they are drawn on a crest.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Zaltimora.Art;

/// <summary>Paints the layers of a <see cref="CrestDesign"/>, and whole crests, from the drawings in this folder.</summary>
[BuildsNames(
    ContentKind.Picture,
    "outline-{1..10}",
    "pattern-{1..13}",
    "weave-{1..3}",
    "emblem-{lion|eagle|tower|anchor|ship|crown|star|ball|oak|peak|sun|bolt|wolf|bull|lily|lighthouse|cog|key|bee|stag|flame|rose|horse|swallow|bridge|trident|owl}"
)]
static partial class CrestPictures
{
    const int Size = CrestDesign.Size;
    const string Ink = "#14233d";

    static readonly (string Rim, string Line)[] Borders =
    [
        ("url(#gold)", Ink),
        ("url(#silver)", Ink),
        ("#f4f7fb", Ink),
        (Ink, "url(#gold)"),
        ("url(#bronze)", Ink),
    ];

    public static Texture? Paint(string name)
    {
        if (LayerName().Match(name) is { Success: true } layer)
            return Layer(
                name,
                layer.Groups[1].Value,
                int.Parse(layer.Groups[2].Value),
                int.Parse(layer.Groups[3].Value)
            );
        if (OrnamentName().Match(name) is { Success: true } ornament)
            return Ornament(name, int.Parse(ornament.Groups[1].Value));
        return WholeName().Match(name) is { Success: true } whole ? Whole(name, whole.Groups) : null;
    }

    static Texture? Layer(string name, string kind, int outline, int number)
    {
        if (outline > CrestDesign.Outlines)
            return null;
        var shape = Pictures.ElementOf($"outline-{outline}");
        // The name may hold any number from 1 to 99, so the counts are checked here: fondo-1-5
        // gives null, as there are four fields.
        var inside = kind switch
        {
            "fondo" when number <= CrestDesign.Fields => Field(number),
            "forma" when number <= CrestDesign.Patterns => $"""<use href="#pattern-{number}" fill="#fff"/>""",
            "borde" when number <= Borders.Length => Sheen(shape, Borders[number - 1]),
            _ => null,
        };
        if (inside is null)
            return null;

        // The rim lies outside the clipped group, so its stroke shows on both sides of the edge,
        // while the sheen's stroke keeps only its inner half.
        var rim = kind == "borde" ? Rim(shape, Borders[number - 1]) : "";
        return Pictures.Compose(
            name,
            Size,
            Size,
            $"""<clipPath id="edge">{shape}</clipPath><g clip-path="url(#edge)">{inside}</g>{rim}"""
        );
    }

    /// <summary>
    /// The tint is multiplied in later, so white takes it whole and the weave's #d9d9d9 takes
    /// 217/255, about 85 % of it. Field 1 is plain; 2 to 4 use weaves 1 to 3.
    /// </summary>
    static string Field(int number) =>
        $"""<rect width="{Size}" height="{Size}" fill="#fff"/>"""
        + (number > 1 ? $"""<use href="#weave-{number - 1}" fill="#d9d9d9"/>""" : "");

    static string Sheen(XElement shape, (string Rim, string Line) border) =>
        $"""
            <path d="M0 0h128v30Q70 40 0 78z" fill="#fff" opacity=".1"/>
            <rect y="60" width="128" height="68" fill="url(#fade)" opacity=".3"/>
            <g fill="none" stroke="{border.Line}" stroke-width="11" stroke-linejoin="round">{shape}</g>
            """;

    /// <summary>
    /// The narrower stroke covers the wider, which leaves (8.5 - 6) / 2 = 1.25 of the line's colour
    /// on either side of the rim.
    /// </summary>
    static string Rim(XElement shape, (string Rim, string Line) border) =>
        $"""
            <g fill="none" stroke-linejoin="round">
              <g stroke="{border.Line}" stroke-width="8.5">{shape}</g>
              <g stroke="{border.Rim}" stroke-width="6">{shape}</g>
            </g>
            """;

    static Texture? Ornament(string name, int id)
    {
        // Stars must be tried before the white finish, as 201 is above 100 too. Three stars of 16
        // in a width of 54 begin at 3, 19 and 35.
        if (id - CrestDesign.Stars is >= 1 and <= 3 and var count)
        {
            var stars = Enumerable
                .Range(0, count)
                .Select(i =>
                    Outlined("emblem-star", "url(#gold)", (CrestDesign.StarsWidth - count * 16) / 2 + i * 16, 16)
                );
            return Pictures.Compose(name, CrestDesign.StarsWidth, CrestDesign.StarsHeight, string.Concat(stars));
        }

        // 27 is the gold owl and 127 the white one; 28 to 100 run past the list and give null.
        var white = id > CrestDesign.WhiteFinish;
        if (CrestDesign.Emblems.ElementAtOrDefault(id - (white ? CrestDesign.WhiteFinish : 0) - 1) is not { } emblem)
            return null;
        const int side = CrestDesign.EmblemSize;
        return Pictures.Compose(
            name,
            side,
            side,
            Outlined($"emblem-{emblem}", white ? "url(#white)" : "url(#gold)", 0, side)
        );
    }

    /// <summary>
    /// The inked copy beneath is widened by its stroke, so a dark edge shows around the fill.
    /// </summary>
    static string Outlined(string drawing, string fill, int x, int side) =>
        $"""
            <g stroke-linejoin="round">
              <use href="#{drawing}" x="{x}" width="{side}" height="{side}" fill="{Ink}" stroke="{Ink}" stroke-width="6"/>
              <use href="#{drawing}" x="{x}" width="{side}" height="{side}" fill="{fill}"/>
            </g>
            """;

    // An emblem, the same in white, or a row of one to three stars.
    [BuildsNames(ContentKind.Picture, "adorno-{1..27}", "adorno-{101..127}", "adorno-{201..203}")]
    static Texture? Whole(string name, GroupCollection parts)
    {
        var emblem = parts[4].Success ? parts[4].Value : null;
        // Ten digits can exceed a uint, and CrestDesign.For throws for an unknown emblem, so both
        // are turned away here with null.
        if (
            !uint.TryParse(parts[1].Value, out var seed)
            || (emblem is not null && !CrestDesign.Emblems.Contains(emblem))
        )
            return null;
        var main = Colour.Hex(int.Parse(parts[2].Value, NumberStyles.HexNumber));
        var second = Colour.Hex(int.Parse(parts[3].Value, NumberStyles.HexNumber));
        // For casts the seed back to uint, so a seed above int's range keeps its value.
        var design = CrestDesign.For((int)seed, main, second, emblem);

        return Texture.Painted(
            name,
            2 * Size,
            2 * Size,
            canvas =>
            {
                // The picture is 256 wide, and this lets the layers keep their units of 128.
                canvas.Scale(2);
                Draw(canvas, design.FieldPicture, main);
                Draw(canvas, design.PatternPicture, second);
                Draw(canvas, design.BorderPicture, Colour.White);
                foreach (var (id, x, y) in design.Ornaments)
                    Draw(canvas, $"adorno-{id}", Colour.White, x * Size, y * Size);
            }
        );
    }

    static void Draw(SKCanvas canvas, string name, Colour tint, float x = 0, float y = 0)
    {
        var picture = Pictures.Get(name);
        using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        var area = SKRect.Create(x, y, picture.Width, picture.Height);
        // The picture is painted into a layer of its own, and the filter tints it as Restore puts
        // that layer on the canvas.
        canvas.SaveLayer(area, paint);
        picture.PaintOn(canvas, area);
        canvas.Restore();
    }

    [GeneratedRegex("^(fondo|forma|borde)-([1-9][0-9]?)-([1-9][0-9]?)$")]
    private static partial Regex LayerName();

    [GeneratedRegex("^adorno-([1-9][0-9]{0,2})$")]
    private static partial Regex OrnamentName();

    [GeneratedRegex("^crest-([0-9]{1,10})-([0-9a-f]{6})-([0-9a-f]{6})(?:-([a-z]+))?$")]
    private static partial Regex WholeName();
}
