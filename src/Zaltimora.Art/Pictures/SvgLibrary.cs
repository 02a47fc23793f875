using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Zaltimora.Art;

/// <summary>
/// A set of SVG drawings that share paints and pieces. A drawing may fill with a gradient of the palette,
/// <c>url(#gold)</c>, and place another drawing, <c>&lt;use href="#icon-ball" …/&gt;</c>; both are copied in when it is
/// asked for. Ids of a drawing's own start with its name, so that they stay unique wherever it is placed.
/// </summary>
public sealed partial class SvgLibrary(Func<string, string?> read)
{
    public const string PaletteName = "palette";

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    readonly Dictionary<string, XElement> paints = XElement
        .Parse(read(PaletteName) ?? throw new InvalidDataException("The palette is missing."))
        .Descendants()
        .Where(element => element.Attribute("id") is not null)
        .ToDictionary(element => element.Attribute("id")!.Value);

    /// <summary>The drawing as a document that stands alone.</summary>
    public string Complete(string drawing)
    {
        var root = XElement.Parse(drawing);
        var borrowed = new XElement(Svg + "defs");
        Borrow(root, borrowed, []);
        root.AddFirst(borrowed);
        return root.ToString(SaveOptions.DisableFormatting);
    }

    void Borrow(XElement user, XElement borrowed, HashSet<string> known)
    {
        var attributes = user.DescendantsAndSelf().Attributes().ToList();
        known.UnionWith(attributes.Where(attribute => attribute.Name == "id").Select(attribute => attribute.Value));

        foreach (var id in attributes.Select(Target).OfType<string>().Where(id => !known.Contains(id)))
        {
            var piece = paints.TryGetValue(id, out var paint) ? new XElement(paint) : SymbolOf(id);
            borrowed.Add(piece);
            Borrow(piece, borrowed, known);
        }
    }

    XElement SymbolOf(string name)
    {
        var symbol = XElement.Parse(
            read(name) ?? throw new InvalidDataException($"No paint or picture is named '{name}'.")
        );
        symbol.Name = Svg + "symbol";
        symbol.SetAttributeValue("id", name);
        return symbol;
    }

    static string? Target(XAttribute attribute) =>
        attribute.Name == "href" ? attribute.Value.TrimStart('#')
        : Url().Match(attribute.Value) is { Success: true } url ? url.Groups[1].Value
        : null;

    [GeneratedRegex(@"^url\(#(.+)\)$")]
    private static partial Regex Url();
}
