using System.Collections.Concurrent;

namespace Zaltimora.Server.Kit;

/// <summary>Kit as the client receives it.</summary>
public static class Outfit
{
    public static IReadOnlyList<Garment> Slots { get; } = Enum.GetValues<Garment>();

    public static Item Piece(int catalogueId, string name, KitDesign design)
    {
        var (icon, texture) = PictureNames(design);
        return new()
        {
            idobjeto = catalogueId,
            idcategoria = (int)design.Garment,
            nombre = name,
            imagen = ContentNetwork.Picture(icon),
            textura = ContentNetwork.Picture(texture),
        };
    }

    // Every rival, offer and reward shows kit, and a design's names are written out from its colours: the names of
    // the designs shown last are kept.
    static (string Icon, string Texture) PictureNames(KitDesign design)
    {
        if (Named.TryGetValue(design, out var known))
            return known;
        if (Named.Count >= MostNamed)
            Named.Clear();
        return Named[design] = (design.IconName, design.TextureName);
    }

    const int MostNamed = 4096;

    static readonly ConcurrentDictionary<KitDesign, (string Icon, string Texture)> Named = [];

    /// <summary>Puts each item in the slot of its category.</summary>
    public static Equipo Of(IEnumerable<Item> items)
    {
        var kit = new Equipo();
        foreach (var item in items)
            kit.SetEquipado(item);
        return kit;
    }

    public static Equipo Of(IEnumerable<CatalogueItem> items, Language language) =>
        Of(items.Select(item => item.Describe(language)));

    /// <summary>
    /// A team's strip with the boots and ball that go with it. Strips that look alike get the same shirt id, which is
    /// how the client knows that one side must change.
    /// </summary>
    public static Equipo Official(TeamStrip strip, string teamName)
    {
        const int FirstOfficialId = 100_000;
        var (main, second) = (strip.Shirt.Main, strip.Shirt.Second);
        var (dark, white) = (Colour.Hex(0x16181d), Colour.Hex(0xffffff));
        var family =
            ((int)Math.Round(main.R * 1.4f) << 2)
            + ((int)Math.Round(main.G * 1.4f) << 1)
            + (int)Math.Round(main.B * 1.4f);

        KitDesign[] designs =
        [
            strip.Shirt,
            strip.Shorts,
            strip.Socks,
            new(Garment.Boots, KitPattern.Plain, dark, white, white),
            new(Garment.Ball, KitPattern.Plain, white, dark, dark),
        ];
        return Of(
            designs.Select(design => Piece(FirstOfficialId + family * 10 + (int)design.Garment, teamName, design))
        );
    }
}
