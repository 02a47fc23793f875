namespace Zaltimora.Server.Properties;

/// <summary>One rung of a property ladder. One with no price is owned from the start.</summary>
/// <param name="Key">Names its picture and its bundle.</param>
public sealed record Property(
    int Id,
    ETiposPropiedad Ladder,
    string Key,
    Phrase Name,
    Phrase Description,
    int Cash = 0,
    int Shields = 0,
    int Morale = 0,
    int Tickets = 0
)
{
    public string BundleFile => $"property-{Key}.bundle";

    [BuildsNames(ContentKind.Picture, "property-{house|garden|patio|vehicle}-{1..4}")]
    public Propiedad Describe(Language language) =>
        new()
        {
            idpropiedad = Id,
            tipo = Ladder,
            nombre = Name.In(language),
            descripcion = Description.In(language),
            creditos = Cash,
            escudos = Shields,
            energia = Morale,
            tickets = Tickets,
            imagen = ContentNetwork.Picture($"property-{Key}"),
            bundle = new() { fichero = BundleFile, version = ContentNetwork.Version },
        };
}

/// <summary>The four ladders, from properties.json, where each is listed from its lowest rung.</summary>
public static class PropertyCatalogue
{
    public static IReadOnlyList<Property> All { get; } =
        DataFile.Load<Property[]>("properties.json", all => DataFile.Repeated("Property", all.Select(each => each.Id)));

    /// <summary>The tickets that owning everything adds.</summary>
    public static int MostTickets => All.Sum(property => property.Tickets);

    public static List<Property> Ladder(ETiposPropiedad ladder) =>
        [.. All.Where(property => property.Ladder == ladder)];
}
