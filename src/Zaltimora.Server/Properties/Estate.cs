namespace Zaltimora.Server.Properties;

/// <summary>The properties that a player owns, and the one of each ladder that he shows.</summary>
public sealed class Estate : ISaved
{
    public static string Key => "estate";

    public List<int> Bought { get; init; } = [];

    /// <summary>Property ids. A ladder that is not here shows its highest owned rung.</summary>
    public Dictionary<ETiposPropiedad, int> Chosen { get; init; } = [];

    public IEnumerable<Property> Owned =>
        PropertyCatalogue.All.Where(property => property is { Cash: 0, Shields: 0 } || Bought.Contains(property.Id));

    public int Morale => Owned.Sum(property => property.Morale);

    public int Tickets => Owned.Sum(property => property.Tickets);

    public PropiedadesJugador Describe(Language language) =>
        new()
        {
            propiedades = [.. PropertyCatalogue.All.Select(property => property.Describe(language))],
            actuales = OfEachLadder(Highest),
            skins = OfEachLadder(ladder => Chosen.GetValueOrDefault(ladder, Highest(ladder))),
        };

    int Highest(ETiposPropiedad ladder) => Owned.LastOrDefault(property => property.Ladder == ladder)?.Id ?? 0;

    static PropiedadesPoseidas OfEachLadder(Func<ETiposPropiedad, int> id) =>
        new()
        {
            idcasa = id(ETiposPropiedad.casa),
            idjardin = id(ETiposPropiedad.jardin),
            idpatio = id(ETiposPropiedad.patio),
            idvehiculo = id(ETiposPropiedad.vehiculo),
        };
}
