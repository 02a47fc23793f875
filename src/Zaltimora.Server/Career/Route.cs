namespace Zaltimora.Server.Career;

/// <summary>The career's tuning and its way across the world, from route.json.</summary>
public sealed record Route(
    int JobsPerDay,
    int DaysBetweenMatches,
    int MatchEnergy,
    int SkipShields,
    Reward DayBonus,
    Reward CityBonus,
    Reward CountryBonus,
    Route.Country[] Countries
)
{
    const int MostJobs = Carrera.MostJobs;

    public static Route Rules { get; } = DataFile.Load<Route>("route.json", route => route.Faults());

    /// <summary>Every city, in the order in which they are played.</summary>
    public IReadOnlyList<City> Cities { get; } = [.. Countries.SelectMany(country => country.Cities)];

    public Country CountryOf(City city) => Countries.First(country => country.Cities.Contains(city));

    /// <summary>The footballer who has to be beaten there.</summary>
    public Footballer ChampionOf(City city)
    {
        var country = CountryOf(city);
        var champion = Footballer.Numbered(city.Level, city.Id).From(country.Key);
        return champion with { Club = city.Club with { Division = country.Division } };
    }

    // The client hangs its anchors on a parent that is turned half round.
    static Coordenada Locate(float[] place)
    {
        var point = Mercator.Project(place[0], place[1]);
        return new(-point.X, -point.Y);
    }

    IEnumerable<string> Faults()
    {
        if (JobsPerDay is < 1 or > MostJobs || DaysBetweenMatches < 1)
            yield return $"A day has 1 to {MostJobs} jobs, and matches are at least a day apart.";
        foreach (var fault in DataFile.Repeated("City", Cities.Select(city => city.Id)))
            yield return fault;
        foreach (var country in Countries.Where(country => country.Cities.Length == 0))
            yield return $"{country.Key} has no cities.";
    }

    /// <param name="Division">How strong the clubs of its cities are; 1 is the best.</param>
    /// <param name="Bends">Of the way to the next country.</param>
    public sealed record Country(
        int Id,
        string Key,
        Phrase Name,
        float[] Place,
        int Division,
        float[][] Bends,
        City[] Cities
    )
    {
        [BuildsNames(ContentKind.Picture, "badge-{spain|france|england|germany|italy|brazil}")]
        public ImagenCacheable Picture => ContentNetwork.Picture($"badge-{Key}");

        public DatosPaisCarrera Describe(Language language) =>
            new()
            {
                idpais = Id,
                clave = Key,
                nombre = Name.In(language),
                coordenadas = Locate(Place),
                caminopais = [.. Bends.Select(Locate)],
                ciudades = [.. Cities.Select(city => city.Describe(language))],
            };
    }

    /// <param name="Level">Its champion's.</param>
    /// <param name="Bends">Of the way to the next city or country.</param>
    public sealed record City(
        int Id,
        string Key,
        Phrase Name,
        float[] Place,
        int Level,
        Club Club,
        float[][]? Bends = null
    )
    {
        [BuildsNames(
            ContentKind.Picture,
            "city-{seville|madrid|valencia|barcelona|bordeaux|marseille|lyon|paris|newcastle|liverpool|manchester|london|hamburg|berlin|cologne|munich|turin|milan|rome|naples|salvador|brasilia|sao-paulo|rio}"
        )]
        public ImagenCacheable Picture => ContentNetwork.Picture($"city-{Key}");

        public DatosCiudadCarrera Describe(Language language) =>
            new()
            {
                idciudad = Id,
                imagen = Picture,
                nombre = Name.In(language),
                coordenadas = Locate(Place),
                camino = [.. (Bends ?? []).Select(Locate)],
            };
    }
}
