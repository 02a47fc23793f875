/*
 * Draws the views behind the loft windows as SVG text. Each public method starts a StringBuilder
 * with Sky, lets the helpers and its own literals append shapes to it, and passes the text to
 * Pictures.Compose with a name and a size. SVG paints in document order, so the calls run from the
 * farthest thing to the nearest. Scattered details come from Vary through fixed indexes and salts,
 * not from a random generator held here.
 */
using System.Text;
using static Zaltimora.Art.Joinery;

namespace Zaltimora.Art;

/// <summary>What is seen from the windows of the lofts.</summary>
static class WindowViews
{
    /// <summary>Wet roofs at night, and the floodlights of the town's ground.</summary>
    public static Texture Rooftops()
    {
        var svg = Sky("#101d4a", "#33468f", "#d98a86", 400);
        Stars(svg, 440, 200);
        Glow(svg, 90, 80, 90, "#cfe0ff");
        svg.Append("""<circle cx="90" cy="80" r="26" fill="#fdf6dc"/>""");
        // The masts go in before the towers and roofs, which can then cover their feet.
        foreach (var x in (int[])[320, 400])
        {
            Glow(svg, x, 170, 70, "#ffffff");
            svg.Append(
                $"""<path d="M{x} 170V330" stroke="#1d2650" stroke-width="5"/><rect x="{x - 17}" y="158" width="34" height="22" rx="3" fill="#fff"/>"""
            );
        }
        Towers(svg, 440, 400, 100, 170, 44, "#2c3568", 0.2f, 1);
        // The outline's steps of 56, 26, 14 and 16 add up to 112, the loop's stride, and it comes
        // back to the height of 340 where it began. The houses therefore join into one unbroken
        // row. Starting at -30 lets the left edge cut through the first.
        for (var x = -30; x < 440; x += 112)
            svg.Append(
                $"""<path d="M{x} 400V340l56-46 26 21v-26h14v38l16 13V400z" fill="#161c3c"/><path d="M{x + 26} 350h20v28h-20zM{x + 66} 350h20v28h-20z" fill="#ffcf70"/>"""
            );
        return Pictures.Compose("view-rooftops", 440, 400, svg.ToString());
    }

    /// <summary>The middle of a city, with the sun going down behind it.</summary>
    public static Texture Sunset()
    {
        var svg = Sky("#5f7fd0", "#f7a98c", "#ffe19a", 480);
        Glow(svg, 110, 250, 210, "#fff3c0");
        svg.Append("""<circle cx="110" cy="250" r="34" fill="#fffbe6"/>""");
        Clouds(svg, 520, "#ffd9c4");
        // Three rows from back to front, each lower, broader, darker and more brightly lit than
        // the one behind. The last argument differs so that the rows do not repeat one another's
        // outlines.
        Towers(svg, 520, 480, 150, 270, 40, "#d79a9a", 0, 2);
        Towers(svg, 520, 480, 100, 220, 52, "#9a6f92", 0.16f, 3);
        Towers(svg, 520, 480, 50, 130, 70, "#57477a", 0.3f, 4);
        return Pictures.Compose("view-sunset", 520, 480, svg.ToString());
    }

    /// <summary>A bay on a bright day, over the balustrade of a terrace.</summary>
    public static Texture Bay()
    {
        // The sky's depth is 300, not the picture's 520: its horizon colour is reached at 270,
        // close to where the sea begins at 260.
        var svg = Sky("#3d9be9", "#a5dcf7", "#fff6e0", 300);
        Clouds(svg, 760, "#ffffff");
        svg.Append(
            """
            <linearGradient id="sea" x2="0" y2="1"><stop stop-color="#1f8fd0"/><stop offset="1" stop-color="#52dcd4"/></linearGradient>
            <path d="M0 262V200q60-46 130-12t150 40l70 34z" fill="#86b5c4"/><rect y="260" width="760" height="200" fill="url(#sea)"/>
            <path d="M760 310V170q-70-10-120 44t-130 76q120 26 250 20z" fill="#4f9e6a"/>
            <path d="M510 290q120 26 250 14v10q-140 12-250-24z" fill="#f5e6bd"/>
            <path d="M650 236h26v16h-26zM692 214h30v18h-30zM610 264h24v14h-24zM700 262h28v16h-28z" fill="#fff"/>
            <path d="M648 236l15-9 15 9zM690 214l17-10 17 10zM608 264l14-8 14 8zM698 262l16-9 16 9z" fill="#d9663f"/>
            <path d="M130 304v-54l32 54zM126 304v-42l-20 42zM102 309h64l-10 10h-46z" fill="#fff"/>
            <path d="M20 290h50M190 326h70M290 284h44M560 340h80M40 344h60" stroke="#fff" stroke-width="3" stroke-linecap="round" opacity=".45"/>
            <rect y="450" width="760" height="70" fill="#f0cfa4"/><path d="M0 362h760v14H0zM0 440h760v14H0z" fill="#fffaf0"/>
            """
        );
        // Each baluster starts at 376, under the upper rail, and is 64 high, so it ends at 440
        // where the lower rail begins.
        for (var x = 8; x < 760; x += 30)
            svg.Append($"""<path d="M{x} 376h10c-6 20 14 40 0 64h-10c-14-24 6-44 0-64z" fill="#f3e9d8"/>""");
        return Pictures.Compose("view-bay", 760, 520, svg.ToString());
    }

    /// <summary>The lights of a great city, from above most of it.</summary>
    public static Texture Skyline()
    {
        var svg = Sky("#0d1440", "#4b3a9a", "#ff8f9c", 400);
        Stars(svg, 900, 190);
        Towers(svg, 900, 640, 270, 380, 30, "#6a4c9f", 0.14f, 5);
        Towers(svg, 900, 640, 200, 440, 46, "#37307a", 0.3f, 6);
        Towers(svg, 900, 640, 90, 280, 64, "#191c4a", 0.42f, 7);
        // The lit stadium comes after the towers so that it lies in front of them.
        Glow(svg, 740, 540, 150, "#9fe0ff");
        svg.Append(
            """
            <path d="M620 545v34q120 56 240 0v-34z" fill="#27346e"/><path d="M624 568q116 50 232 0" fill="none" stroke="#ffd27a" stroke-width="5" stroke-dasharray="5 5"/>
            <ellipse cx="740" cy="545" rx="120" ry="36" fill="#e9f4ff"/><ellipse cx="740" cy="545" rx="100" ry="27" fill="#5876c4"/><ellipse cx="740" cy="553" rx="68" ry="16" fill="#4fdc7c"/>
            """
        );
        return Pictures.Compose("view-skyline", 900, 640, svg.ToString());
    }

    /// <summary>
    /// The gradient is measured in picture units, so depth sets where the colours fall whatever the
    /// size of the rectangle. With a depth of 400 the middle colour is at 220 and the horizon at
    /// 360; below that the last colour simply continues. The rectangle of 1000 by 700 is larger
    /// than the biggest view, 900 by 640, and a bigger view would need it enlarged.
    /// </summary>
    static StringBuilder Sky(string top, string middle, string horizon, int depth) =>
        new(
            $"""
            <linearGradient id="air" gradientUnits="userSpaceOnUse" x2="0" y2="{depth}"><stop stop-color="{top}"/>
            <stop offset=".55" stop-color="{middle}"/><stop offset=".9" stop-color="{horizon}"/></linearGradient>
            <rect width="1000" height="700" fill="url(#air)"/>
            """
        );

    /// <summary>
    /// Picks a whole number from low towards high, dropping the fraction: a Vary of 0.5 between 70
    /// and 170 gives 120. The salt keeps apart draws that use the same index.
    /// </summary>
    static int Between(int low, int high, int index, int salt) => low + (int)((high - low) * Vary(index, salt));

    /// <summary>
    /// The gradient's id is made from x alone, so glows within one picture need different x values.
    /// </summary>
    static void Glow(StringBuilder svg, int x, int y, int radius, string colour) =>
        svg.Append(
            $"""
            <radialGradient id="at{x}"><stop stop-color="{colour}" stop-opacity=".75"/><stop offset="1" stop-color="{colour}" stop-opacity="0"/></radialGradient>
            <circle cx="{x}" cy="{y}" r="{radius}" fill="url(#at{x})"/>
            """
        );

    /// <summary>
    /// There is one star for every 12 units of width, 75 for a width of 900. Across and down use
    /// different salts; with the same one both would rise together and the stars would fall on a
    /// diagonal.
    /// </summary>
    static void Stars(StringBuilder svg, int width, int height)
    {
        var dots = Enumerable
            .Range(0, width / 12)
            .Select(i => $"M{Between(0, width, i, 1)} {Between(0, height, i, 2)}h2v2h-2z");
        svg.Append($"""<path d="{string.Concat(dots)}" fill="#fff" opacity=".7"/>""");
    }

    static void Clouds(StringBuilder svg, int width, string colour)
    {
        // A cloud is 116 wide, so a stride of 150 leaves a gap of 34 before the next. Here x is
        // also the index for the height.
        for (var x = 0; x < width; x += 150)
            svg.Append(
                $"""<path d="M{x} {Between(70, 170, x, 4)}q2-18 24-16q10-24 38-12q24-8 32 12q22 0 22 16z" fill="{colour}" opacity=".8"/>"""
            );
    }

    /// <summary>A row of towers, with a share of their windows lit.</summary>
    static void Towers(
        StringBuilder svg,
        int width,
        int ground,
        int low,
        int high,
        int broad,
        string colour,
        float lit,
        int seed
    )
    {
        var (walls, windows) = (new StringBuilder(), new StringBuilder());
        // Windows and roof boxes are measured in panes, a seventh of the usual breadth in whole
        // units: 44 gives 6. broad must be at least 7, since a pane of 0 would stop the window
        // loops from advancing.
        var pane = broad / 7;
        for (var x = -10; x < width; )
        {
            // Breadth varies by a third either way, so 44 gives roughly 29 to 58. Offsets of 20,
            // 40 and 60 on the seed separate the draws for height, spire and gap, and the callers'
            // seeds of 1 to 7 are too close together to run into them.
            var (across, top) = (
                Between(broad * 2 / 3, broad * 4 / 3, x, seed),
                ground - Between(low, high, x, seed + 20)
            );
            walls.Append(
                $"M{x} {top}h{across}V{ground}H{x}zM{x + across / 3} {top - pane}h{across / 3}v{pane}h{-across / 3}z"
            );
            // A draw below 0.25 adds a spire 4 wide and as tall as broad.
            if (Vary(x, seed + 40) < 0.25f)
                walls.Append($"M{x + across / 2 - 2} {top}l2 {-broad}l2 {broad}z");
            // Rows are two panes apart and columns one and a half. Multiplying y by 977 folds the
            // window's place into a single index, and the window is lit when its draw falls below
            // lit.
            for (var y = top + pane; y < ground; y += pane * 2)
            for (var left = x + pane; left < x + across - pane; left += pane * 3 / 2)
                if (Vary(left + y * 977, seed) < lit)
                    windows.Append($"M{left} {y}h{pane - 1}v{pane}h{1 - pane}z");
            // The gap is drawn from the x of the tower just built, because the right-hand side is
            // worked out before x changes. It is at most a quarter of broad.
            x += across + Between(0, broad / 4, x, seed + 60);
        }
        // The windows are a second path, painted over all the walls. Its leading M0 0 gives the
        // path a start even when no window was lit.
        svg.Append($"""<path d="{walls}" fill="{colour}"/><path d="M0 0{windows}" fill="#ffd98a" opacity=".8"/>""");
    }
}
