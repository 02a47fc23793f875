namespace Zaltimora.Server.Players;

/// <summary>
/// An account with a footballer, for the length of one request. Whatever is changed through it is saved when the
/// request ends, unless the request is refused.
/// </summary>
public sealed class Player
{
    internal Player(Visit visit, int id) => (Visit, Id) = (visit, id);

    public int Id { get; }

    public Visit Visit { get; }

    public DateTimeOffset Now => Visit.Now;

    public Language Language => Visit.Language;

    public Random Random => Visit.Random;

    public Profile Profile => State<Profile>();

    /// <summary>His own skills and unspent points, without the club's bonus. Energy is the ceiling of that meter.</summary>
    public Jugador_Habilidades Skills => Profile.Skills;

    /// <summary>His club, in the division where he plays with it.</summary>
    public Club Club
    {
        get
        {
            var profile = Peek<Profile>();
            return ClubCatalogue.Get(profile.ClubId) with { Division = profile.Division };
        }
    }

    public Wallet Wallet => State<Wallet>();

    public Meter Energy =>
        new(
            Wallet.Energy,
            Peek<Profile>().Skills.energia,
            Pace.Rules.SecondsPerEnergy,
            Now,
            EErroresEspeciales.Mensaje_Energia
        );

    public Meter Tickets =>
        new(
            Wallet.Tickets,
            Pace.Rules.Start.Tickets + Peek<Estate>().Tickets,
            Pace.Rules.SecondsPerTicket,
            Now,
            EErroresEspeciales.Mensaje_Tickets
        );

    public Fame Fame => new(this);

    public int Level => Fame.Level;

    public int Morale => Pace.Rules.Start.Morale + Peek<Estate>().Morale + Peek<Wardrobe>().Morale;

    public Wardrobe Wardrobe => State<Wardrobe>();

    public MaterialStock Materials => State<MaterialStock>();

    public Estate Estate => State<Estate>();

    /// <summary>One area's saved document for this player; a fresh one the first time.</summary>
    public T State<T>()
        where T : class, ISaved, new() => Visit.Documents.Open<T>(Id);

    /// <summary>
    /// One area's saved document, for code that only reads it, which spares the request seeing whether it changed. To
    /// change it, take it from <see cref="State{T}"/>, even after peeking: a change made only through this is not
    /// saved by the request, and in the tests it fails the request.
    /// </summary>
    public T Peek<T>()
        where T : class, ISaved, new() => Visit.Documents.Peek<T>(Id);

    public void Raise<TEvent>(TEvent happened)
        where TEvent : IGameEvent => Areas.All.Pass(this, happened);

    /// <summary>Refuses the request below a level.</summary>
    public void RequireLevel(int level)
    {
        if (Level < level)
            throw new Refusal("level_too_low", level);
    }

    /// <summary>Credits a reward, and returns it as the client shows it. Kit that he already owns is paid in cash.</summary>
    public RecompensaMision Grant(Reward reward)
    {
        var shown = (reward with { Items = [] }).Describe(Language);
        foreach (var item in reward.Items.Select(ItemCatalogue.Get))
        {
            if (Wardrobe.Owns(item))
                shown.creditos += item.CashValue;
            else
                shown.objetos.Add(Acquire(item).Describe(Language));
        }
        foreach (var (material, units) in reward.Materials)
            Materials.Add(material, units);

        Wallet.Earn(shown.creditos, reward.Shields);
        Energy.Add(reward.Energy);
        Tickets.Add(reward.Tickets);
        if (reward.SkillPoints != 0)
            Skills.phabilidad += reward.SkillPoints;
        Fame.Add(reward.Fame);
        return shown;
    }

    /// <summary>Puts a piece of kit in the wardrobe. Its points count by becoming skill points to spend.</summary>
    public OwnedItem Acquire(CatalogueItem item)
    {
        Refusal.Unless(!Wardrobe.Owns(item), "item_already_owned");
        var owned = Wardrobe.Put(item);
        Skills.phabilidad += item.Points;
        Raise(new ItemGained());
        return owned;
    }

    /// <summary>The kit that he wears.</summary>
    public Equipo WornKit()
    {
        var kit = Outfit.Of(Wardrobe.Worn.Select(item => item.Describe(Language)));
        kit.moralextra = Morale;
        return kit;
    }

    /// <summary>His balances as the client holds them. Every answer carries a copy.</summary>
    public Jugador_Recursos Resources()
    {
        var (wallet, energy, tickets, fame) = (Wallet, Energy, Tickets, Fame);
        var (level, points) = (fame.Level, fame.Points);
        return new()
        {
            creditos = wallet.Cash,
            escudos = wallet.Shields,
            energiaactual = energy.Value,
            energia = energy.Ceiling,
            segundosnextenergia = energy.SecondsToNext,
            ticketsactual = tickets.Value,
            ticketsmaxima = tickets.Ceiling,
            segundosnextticket = tickets.SecondsToNext,
            fama = points,
            nivel = level,
            famanivel = Pace.Rules.FameAt(level),
            famasnivel = Math.Max(Pace.Rules.FameAt(level + 1), points),
            phabilidad = Peek<Profile>().Skills.phabilidad,
        };
    }
}
