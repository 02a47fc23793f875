/*
 * Serves the calls about fans: the list, adding by code, favourites, removal, visits and gifts.
 * FanClub keeps the members and pays prizes, and Gifts keeps what waits in the player's loft and
 * what he has left today. Reading can change state, as List first lets in the fans who are due and
 * the loft may gain a gift when it is shown. Prizes won by such arrivals wait in FanClub.Untold
 * until TellOfPrize puts one into an answer.
 */
namespace Zaltimora.Server.Fans;

/// <summary>Fans, visits to their homes, and the gifts that go back and forth.</summary>
static class FansArea
{
    /// <summary>
    /// A fan's house is 1 plus his level divided by this in whole numbers, up to Houses: level 4
    /// gives house 1, level 5 gives 2, and level 15 or more gives 4.
    /// </summary>
    const int LevelsPerHouse = 5;
    const int Houses = 4;
    const int WidestLoft = 100;

    static FanRules Rules => FanRules.Shipped;

    public static void Register(Registry add)
    {
        add.Operation((Player player, Calls.Fans.GetFans _) => List(player));
        add.Operation<Calls.Fans.SetAgregarAmigo, ResultadoAgregarFan>(AddByCode);
        add.Command<Calls.Fans.SetMarcarFavorito>(MarkFavourite);
        add.Command<Calls.Fans.SetBorrarFan>(Remove);
        add.Operation<Calls.Fans.GetVisita, DatosFanVisita>(Visit);
        add.Operation<Calls.Fans.SetEnviarRegalo, Inventario>(LeaveGift);
        add.Operation<Calls.Fans.SetRecogerRegalo, ContenidoRegalo>(OpenGift);
        add.Operation(
            (Player player, Calls.Fans.GetRegalos _) => new InfoRegalos { listado = Gifts.Of(player).InLoft(player) }
        );
        add.HomeData((player, home) => home.regalos = Gifts.Of(player).InLoft(player));
        add.Envelope(TellOfPrize);
        add.Configuration(config => config.regalosdiariosfans = Rules.GiftsPerDay);
    }

    /// <summary>A prize that came with fans who arrived by themselves is told of once, with the way to where it is.</summary>
    static void TellOfPrize(Player player, RespuestaBase envelope)
    {
        var club = player.Peek<FanClub>();
        // An answer that already carries advice keeps it, and the prize's name stays in Untold for
        // a later one. Each answer tells of one prize at most.
        if (envelope.consejo is not null || club.Untold.Count == 0)
            return;
        club = player.State<FanClub>();
        var (name, letters) = (club.Untold[0], player.State<Mailbox>().Letters);
        var words = Texts.All.Messages["mail_fans_premio"].In(player.Language, name);
        club.Untold.RemoveAt(0);
        // The way to the locker slot comes from the Step of the latest letter about this prize.
        // CatchUp stores the same name in the letter and in Untold, so they match even if his
        // language has changed since. With no such letter it is null.
        envelope.consejo = new()
        {
            titulo = words.titulo,
            mensaje = words.mensaje,
            seccion = "Tienda",
            subseccion = "GUILocker",
            subseccionextra = letters
                .FindLast(letter => letter.Message == "mail_fans_premio" && letter.Values[0] == name)
                ?.Step,
        };
    }

    static InfoFans List(Player player)
    {
        var (club, code) = (player.State<FanClub>(), MemberCode.Of(player.Id));
        // Comes before the members and paid prizes are read, so that this answer already shows
        // those who have just arrived.
        club.CatchUp(player);
        var invitation = Texts.All.Messages["fans_invitacion"].In(player.Language, player.Profile.Name, code);
        return new()
        {
            fans = club.Members.ConvertAll(id => club.Describe(club.Member(id), player)),
            premios = [.. Rules.Prizes.Select(Describe)],
            codigofan = code,
            asuntomail = invitation.titulo,
            cuerpomail = invitation.mensaje,
        };

        // Whether a prize was given is read from PrizesPaid, not from the number of fans, so it
        // stays given after he removes some.
        PremioFans Describe(FanRules.Prize prize)
        {
            var item = ItemCatalogue.Get(prize.Item).Describe(player.Language);
            return new()
            {
                descripcion = item.nombre,
                imagen = item.imagen,
                sociosnecesarios = prize.Fans,
                entregado = club.PrizesPaid.Contains(prize.Fans) ? 1 : 0,
            };
        }
    }

    static ResultadoAgregarFan AddByCode(Player player, Calls.Fans.SetAgregarAmigo add)
    {
        player.RequireLevel(Pace.Rules.UnlockLevels.fans);
        // A code that cannot be parsed becomes id 0 and goes through the same checks as any other.
        var (club, id) = (player.State<FanClub>(), MemberCode.Parse(add.codigo) ?? 0);
        Refusal.Unless(id != player.Id, "fans_codigopropio");
        var fan = Footballer.Find(id) ?? throw new Refusal("fans_codigoincorrecto");
        // Both checks have to come before Admit, which adds to a plain list without looking for
        // repeats or the limit.
        Refusal.Unless(!club.Members.Contains(id), "fans_repetido");
        Refusal.Unless(club.Members.Count < Rules.MostFans, "fans_lleno");

        player.Visit.Confirm("fans_agregado", fan.Name);
        // objeto is null unless this fan brings the number of members exactly to that of a prize
        // not yet paid.
        return new() { objeto = club.Admit(player, fan), nuevofan = club.Describe(fan, player) };
    }

    static void MarkFavourite(Player player, Calls.Fans.SetMarcarFavorito mark)
    {
        var club = player.State<FanClub>();
        // Member refuses anyone who is not a fan, so only members become favourites.
        var id = club.Member(mark.idfan).Id;
        if (Check.Within(mark.favorito, 0, 1) == 1)
            club.Favourites.Add(id);
        else
            club.Favourites.Remove(id);
    }

    /// <summary>
    /// An id that is not a fan's changes nothing. Arrived and PrizesPaid are left alone, so a
    /// removal neither draws a replacement nor lets a prize be won twice.
    /// </summary>
    static void Remove(Player player, Calls.Fans.SetBorrarFan remove)
    {
        var (club, id) = (player.State<FanClub>(), remove.idfan);
        club.Members.Remove(id);
        club.Favourites.Remove(id);
    }

    static DatosFanVisita Visit(Player player, Calls.Fans.GetVisita visit)
    {
        // Gifts.Of clears Left when the UTC day has changed, so the gifts still to leave and the
        // one shown at this fan's are today's.
        var (fan, gifts) = (player.State<FanClub>().Member(visit.idusuario), Gifts.Of(player));
        player.Raise(new DeedDone(Deeds.FanVisited));
        return new()
        {
            idusuario = fan.Id,
            nombre = fan.Name,
            fisico = fan.Looks.Describe(),
            equipo = Outfit.Of(fan.Kit, player.Language),
            idcasa = Math.Min(1 + fan.Level / LevelsPerHouse, Houses),
            regalospendientes = Rules.GiftsPerDay - gifts.Left.Count,
            regalo = gifts.Left.TryGetValue(fan.Id, out var x) ? new() { x = x } : null,
        };
    }

    static Inventario LeaveGift(Player player, Calls.Fans.SetEnviarRegalo leave)
    {
        var (fan, gifts) = (player.State<FanClub>().Member(leave.idusuario), Gifts.Of(player));
        Refusal.Unless(gifts.Left.Count < Rules.GiftsPerDay, "visitar_limiteregaloscolocados");
        // Left is keyed by fan, so TryAdd fails on a second gift to the same one within the day.
        Refusal.Unless(
            gifts.Left.TryAdd(fan.Id, (float)Check.Within(leave.x, -WidestLoft, WidestLoft)),
            "visitar_yaregalado"
        );
        // An idinventario of 0 leaves a gift that costs no material; any other is the id of the
        // material that gives up one unit.
        if (Check.Within(leave.idinventario, min: 0) is not 0 and var material)
            player.Materials.Take(material, 1);

        // One good turn deserves another.
        gifts.NextAt = player.Now;
        player.Raise(new DeedDone(Deeds.GiftLeft));
        return player.Materials.Describe(player.Language);
    }

    static ContenidoRegalo OpenGift(Player player, Calls.Fans.SetRecogerRegalo open)
    {
        var (gifts, id) = (Gifts.Of(player), open.idregalo);
        var gift = gifts.Waiting.Find(each => each.Id == id) ?? throw new Refusal("regalos_yaabierto");
        // Taking it out stops it from being opened again and frees its place for a later gift.
        gifts.Waiting.Remove(gift);
        if (gift.Material is not { } material)
            return new()
            {
                creditos = player.Grant(new() { Cash = Pace.Rules.Earnings(player.Level, 1).Cash }).creditos,
            };

        var given = player.Grant(new() { Materials = { [material] = 1 } });
        return new() { material = given.materiales[0], inventario = player.Materials.Describe(player.Language) };
    }
}
