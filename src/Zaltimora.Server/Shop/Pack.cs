namespace Zaltimora.Server.Shop;

/// <summary>Several pieces of kit, sold together for shields.</summary>
/// <param name="Discount">What the pack saves on its items' own prices, as a fraction.</param>
/// <param name="Boost">The skill points that each step of power shows on each of its items, in the older pack screen.</param>
public sealed record Pack(int Id, Phrase Name, int[] Items, int Level, int Shields, float Discount, float Boost)
{
    public PackTienda Describe(Language language) =>
        new()
        {
            idpack = Id,
            nombre = Name.In(language),
            objetos = [.. Items.Select(id => ItemCatalogue.Get(id).Describe(language))],
            nivel = Level,
            price = Shields,
            descuento = Discount,
            incrementomejora = Boost,
        };
}
