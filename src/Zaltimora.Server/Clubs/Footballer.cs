using System.Collections.Concurrent;

namespace Zaltimora.Server.Clubs;

/// <summary>
/// One of the server's own footballers: a rival, a fan, a team-mate. Everything about him follows from his id, so only
/// that need be kept. A copy <c>with</c> another club or other skills suits a particular part.
/// </summary>
public sealed record Footballer(
    int Id,
    string Name,
    int Level,
    Looks Looks,
    Jugador_Habilidades Skills,
    IReadOnlyList<CatalogueItem> Kit,
    Club Club
)
{
    /// <summary>How many footballers there are of each level.</summary>
    public const int PerLevel = 10_000;

    /// <summary>Above the id of any account.</summary>
    const int FirstId = 1_000_000;

    const int LevelsPerDivision = 8;

    static readonly NameList[] Names = DataFile.Load<NameList[]>(
        "names.json",
        lists =>
            DataFile
                .Repeated("Country", lists.SelectMany(list => list.Countries))
                .Concat(DataFile.Repeated("First name", lists.SelectMany(list => list.First)))
                .Concat(
                    lists.SelectMany(list => list.Surnames.SelectMany(names => DataFile.Repeated("Surname", names)))
                )
                .Concat(
                    lists.SelectMany(list =>
                        list.SurnamesOf?.Keys.Except(list.Countries)
                            .Select(country => $"The surnames of {country} stand in a list that is not its own.")
                        ?? []
                    )
                )
    );

    public static Footballer Draw(Random random, int level) => Numbered(level, random.Next(PerLevel));

    /// <summary>The same footballer for the same number. A level beyond the game's is taken as the nearest.</summary>
    /// <remarks>
    /// The footballers drawn last are kept, as a league or a squad asks for the same few again and again; each caller
    /// gets skills of his own, the only part of him that can be changed.
    /// </remarks>
    public static Footballer Numbered(int level, int number)
    {
        level = Math.Clamp(level, 1, Pace.Rules.MaxLevel);
        var id = FirstId + (level - 1) * PerLevel + (int)((uint)number % PerLevel);
        if (Drawn.TryGetValue(id, out var known))
            return known with { Skills = new(known.Skills) };
        if (Drawn.Count >= MostKept)
            Drawn.Clear();
        var drawn = Drawn[id] = Make(id, level);
        return drawn with { Skills = new(drawn.Skills) };
    }

    const int MostKept = 4096;

    static readonly ConcurrentDictionary<int, Footballer> Drawn = [];

    static Footballer Make(int id, int level)
    {
        var random = Dice.From(id);

        var league = random.Pick(ClubCatalogue.Leagues);
        var club = random.Pick(league.Divisions[Math.Max(0, league.Divisions.Length - 1 - level / LevelsPerDivision)]);
        var name = (random.Chance(0.7) ? NamesOf(league.Country) : null) is { } home
            ? home.Draw(random, league.Country)
            : random.Pick(Names).Draw(random);
        var skills = SkillsOf(random, (int)Pace.Rules.TypicalSkillTotal.At(level));
        return new(id, name, level, Looks.Draw(random), skills, [.. Outfit.Slots.Select(Wear)], club);

        CatalogueItem Wear(Garment slot) => random.Pick(Wearable(slot, level));
    }

    /// <summary>What a footballer of a level may wear in a slot, in the catalogue's order.</summary>
    static CatalogueItem[] Wearable(Garment slot, int level) =>
        WearableBySlot.GetOrAdd(
            (slot, level),
            key => [.. ItemCatalogue.All.Where(item => item.Slot == key.Slot && item.Level <= key.Level)]
        );

    static readonly ConcurrentDictionary<(Garment Slot, int Level), CatalogueItem[]> WearableBySlot = [];

    /// <summary>The footballer with that id, or null when it is no id of theirs.</summary>
    public static Footballer? Find(int id) =>
        id >= FirstId && (id - FirstId) / PerLevel + 1 is var level && level <= Pace.Rules.MaxLevel
            ? Numbered(level, id)
            : null;

    /// <summary>Four skills that add up to the total, each within about a quarter of their average.</summary>
    public static Jugador_Habilidades SkillsOf(Random random, int total)
    {
        var weights = Enumerable.Range(0, 4).Select(_ => 0.8 + 0.4 * random.NextDouble()).ToArray();
        var shares = weights.Select(weight => (int)Math.Round(total * weight / weights.Sum())).ToArray();
        return new()
        {
            ataque = shares[0],
            defensa = shares[1],
            tecnica = shares[2],
            velocidad = total - shares[..3].Sum(),
            energia = Pace.Rules.Start.Energy,
        };
    }

    /// <summary>He as a footballer of a country. A country with no names of its own keeps his.</summary>
    public Footballer From(string country) =>
        this with
        {
            Name = NamesOf(country)?.Draw(Dice.From(Id, 1), country) ?? Name,
        };

    /// <summary>
    /// He as the member at that place of a squad of a country. No two members share a name, and a first name comes
    /// round again only once each of the country's has been given. A country with no names of its own keeps his.
    /// </summary>
    /// <param name="squad">Tells one squad's order of names from another's.</param>
    public Footballer InSquad(string country, int squad, int place) =>
        this with
        {
            Name = NamesOf(country)?.InSquad(Dice.From(squad, 2), place, country) ?? Name,
        };

    public Rival AsRival(NivelDesafio difficulty) =>
        new()
        {
            idusuario = Id,
            idjuego = Id,
            nombre = Name,
            nivel = Level,
            niveldesafio = (int)difficulty,
            datosbaseequipo = Club.Describe(),
        };

    public DetalleRival InDetail(NivelDesafio difficulty, Language language) =>
        new()
        {
            fisico = new()
            {
                cabeza = Looks.Head,
                pelo = Looks.Hair,
                piel = Looks.Skin,
                colorpelo = Looks.HairColour,
                barba = Looks.Beard,
            },
            habilidades = new(Skills),
            equipacion = PlayingKit(language),
            equipacionoficial = Club.OfficialKit(),
            imagenlow = Club.LowTexture,
            imagenultralow = Club.UltralowTexture,
            bonusequipo = Club.Bonus(),
            niveldesafio = (int)difficulty,
        };

    /// <summary>
    /// What he plays in: his club's shirt, shorts and socks, so that a club's footballers look alike and unlike any
    /// other club's, with boots and a ball of his own. Each piece of the strip adds what his own piece would.
    /// </summary>
    public Equipo PlayingKit(Language language)
    {
        var kit = Club.OfficialKit();
        foreach (var own in Kit.Select(item => item.Describe(language)))
        {
            if (own.GetCategoria() is EInventarioSlot.Botas or EInventarioSlot.Balon)
                kit.SetEquipado(own);
            else if (kit.GetItemSlot(own.GetCategoria()) is { } strip)
                (strip.nivel, strip.totalincrementos) = (own.nivel, own.totalincrementos);
        }
        return kit;
    }

    /// <summary>The names that the server's footballers are given, by the countries where they are at home.</summary>
    public static IReadOnlyList<NameList> NameLists => Names;

    static NameList? NamesOf(string country) => Array.Find(Names, list => list.Countries.Contains(country));

    /// <param name="Countries">Where such names are at home.</param>
    /// <param name="Last">The surnames of those countries that have none of their own.</param>
    /// <param name="FamilyFirst">Whether a name is written there with the surname before the given name.</param>
    /// <param name="SurnamesOf">The surnames of a country where the first names are shared but the surnames are not.</param>
    public sealed record NameList(
        string[] Countries,
        string[] First,
        string[] Last,
        bool FamilyFirst = false,
        Dictionary<string, string[]>? SurnamesOf = null
    )
    {
        public IEnumerable<string[]> Surnames => SurnamesOf?.Values.Prepend(Last) ?? [Last];

        /// <param name="country">Whose surnames, or null for the list's own.</param>
        public string Draw(Random random, string? country = null) =>
            Written(random.Pick(First), random.Pick(LastOf(country)));

        // Each round through the first names moves the surnames on by one, so a first name never meets the same
        // surname twice while the squad is smaller than the two lists multiplied.
        public string InSquad(Random order, int place, string country)
        {
            var (first, last) = (order.Shuffled(First), order.Shuffled(LastOf(country)));
            var (round, seat) = Math.DivRem(place, first.Length);
            return Written(first[seat], last[(seat + round) % last.Length]);
        }

        string[] LastOf(string? country) =>
            country is not null && SurnamesOf?.GetValueOrDefault(country) is { } own ? own : Last;

        string Written(string first, string last) => FamilyFirst ? $"{last} {first}" : $"{first} {last}";
    }
}
