namespace Zaltimora.Server.Players;

/// <summary>Anything that a player can be given, in code, in a data file or in a save. See <see cref="Player.Grant"/>.</summary>
public sealed record Reward
{
    public int Cash { get; init; }

    public int Shields { get; init; }

    public int Fame { get; init; }

    public int Energy { get; init; }

    public int Tickets { get; init; }

    public int SkillPoints { get; init; }

    /// <summary>Ids in the <see cref="ItemCatalogue"/>.</summary>
    public int[] Items { get; init; } = [];

    /// <summary>Units by id in the <see cref="MaterialCatalogue"/>.</summary>
    public Dictionary<int, int> Materials { get; init; } = [];

    public static Reward operator +(Reward a, Reward b) =>
        new()
        {
            Cash = a.Cash + b.Cash,
            Shields = a.Shields + b.Shields,
            Fame = a.Fame + b.Fame,
            Energy = a.Energy + b.Energy,
            Tickets = a.Tickets + b.Tickets,
            SkillPoints = a.SkillPoints + b.SkillPoints,
            Items = [.. a.Items, .. b.Items],
            Materials = a
                .Materials.Concat(b.Materials)
                .AggregateBy(stack => stack.Key, 0, (units, stack) => units + stack.Value)
                .ToDictionary(),
        };

    /// <summary>The reward as the client shows it, without granting it.</summary>
    public RecompensaMision Describe(Language language) =>
        new()
        {
            creditos = Cash,
            escudos = Shields,
            fama = Fame,
            energia = Energy,
            tickets = Tickets,
            phabilidad = SkillPoints,
            objetos = [.. Items.Select(id => ItemCatalogue.Get(id).Describe(language))],
            materiales =
            [
                .. Materials.Select(stack => MaterialCatalogue.Get(stack.Key).Describe(language, stack.Value)),
            ],
        };

    /// <summary>What is wrong with a reward that a data file gives.</summary>
    public IEnumerable<string> Faults() =>
        [
            .. Items.Where(id => ItemCatalogue.Find(id) is null).Select(id => $"There is no item {id}."),
            .. Materials
                .Keys.Where(id => MaterialCatalogue.Find(id) is null)
                .Select(id => $"There is no material {id}."),
        ];
}
