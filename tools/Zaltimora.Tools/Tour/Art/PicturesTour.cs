/*
 * Builds one contact-sheet stop for each folder of drawn pictures except the crests, then two
 * sheets whose picture names are made in code. Crest names come from a club number and a pair of
 * colours, badge names from the flags' names. Every list of names ends in the same helper, which
 * fits the grid to the pictures.
 */
using Zaltimora.Art;

namespace Zaltimora.Tools;

/// <summary>A contact sheet for each folder of drawn pictures, and for the families that are painted from names.</summary>
sealed class PicturesTour : ITourArea
{
    static readonly (int Main, int Second)[] ClubColours =
    [
        (0xd8283c, 0xffffff),
        (0x1f56c9, 0xffc53d),
        (0x128a4a, 0xffffff),
        (0x1b1b22, 0xffc53d),
        (0x7a1f3d, 0x7cc4f0),
        (0xffffff, 0x1b2a6b),
        (0xf07818, 0x1b1b22),
    ];

    public IEnumerable<Stop> Stops =>
        [
            .. Pictures
                .Drawn.Where(folder => folder.Key != "Crests")
                .Select(folder => SheetOf(folder.Key, [.. folder])),
            SheetOf("crests", [.. Enumerable.Range(1, 60).Select(CrestOf)]),
            SheetOf("badges", [.. Pictures.Drawn["Flags"].Select(flag => flag.Replace("flag-", "badge-"))]),
        ];

    static string CrestOf(int club)
    {
        // The seven pairs repeat: club 7 gives 7 % 7 = 0, the first pair, and club 60 gives 4, the
        // fifth.
        var (main, second) = ClubColours[club % ClubColours.Length];
        return CrestDesign.PictureName(club, Colour.Hex(main), Colour.Hex(second));
    }

    static Stop SheetOf(string title, string[] names)
    {
        // One choice serves the whole sheet, taken from the average width, so a few odd sizes
        // don't change it. Average throws on an empty list, so a sheet needs at least one name.
        var (columns, width, height) =
            names.Average(name => Pictures.Get(name).Width) > 256 ? (4, 400, 250) : (10, 160, 150);
        return Stop.Sheet(
            $"pictures-{title.ToLowerInvariant()}",
            columns,
            width,
            height,
            sheet => Array.ForEach(names, name => sheet.Add(name, Pictures.Get(name)))
        );
    }
}
