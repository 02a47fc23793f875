/*
 * Offers the starting leagues in three pieces tied together by the league's id: the configuration
 * lists ids and flags, the localisation gives names under the same ids, and an operation answers a
 * chosen id with club offers. Register hooks up all three, and everything is read from
 * ClubCatalogue.
 */
namespace Zaltimora.Server.Clubs;

/// <summary>The leagues that a career can start in, and their first offers.</summary>
static class ClubsArea
{
    public static void Register(Registry add)
    {
        add.OpenOperation<Calls.Registration.GetOfertasIniciales, Liga.OfertaEquipo[]>(ListOffers);
        add.Configuration(Configure);
        add.Localisation(NameLeagues);

        // Configure reads this same strip, so the named pictures and the configured outfit agree.
        var change = ClubCatalogue.ChangeStrip;
        add.NamedPicture("equipo_oficial2_camisa", change.Shirt.TextureName);
        add.NamedPicture("equipo_oficial2_pantalon", change.Shorts.TextureName);
        add.NamedPicture("equipo_oficial2_medias", change.Socks.TextureName);
    }

    static Liga.OfertaEquipo[] ListOffers(Visit visit, Calls.Registration.GetOfertasIniciales list)
    {
        var id = list.idliga;
        var league = ClubCatalogue.Leagues.FirstOrDefault(league => league.Id == id) ?? throw Refusal.BadRequest();
        // The shuffle is seeded by the visit's seed and the league's id, so asking again gives the
        // same offers and FirstOffers.Find can recognise one later. Zip stops at the shorter list:
        // ten clubs and three bonuses would make three offers.
        return
        [
            .. FirstOffers
                .In(visit, league)
                .Select(offer => offer.Club.AsOffer(visit.Language, offer.Cash, offer.Shields)),
        ];
    }

    static void Configure(ConfigData config)
    {
        config.ligasdisponibles =
        [
            .. ClubCatalogue.Leagues.Select(league => new Liga.LigaInicial
            {
                idliga = league.Id,
                imagen = league.Flag,
            }),
        ];

        var change = ClubCatalogue.ChangeStrip;
        config.segundaequipacionoficial = Outfit.Official(change, teamName: "");
        config.segundaequipacionimagenlow = ContentNetwork.Picture(change.LowTextureName);
        config.segundaequipacionimagenultralow = ContentNetwork.Picture(change.UltralowTextureName);
    }

    /// <summary>
    /// Each clave has to equal the idliga sent by Configure, or the name matches no league.
    /// </summary>
    static void NameLeagues(Visit visit, DatosLocalizacion texts) =>
        texts.ligasdisponibles = [
            .. ClubCatalogue.Leagues.Select(league => new DatosLigaLocalizados
            {
                clave = league.Id,
                valor = league.Name.In(visit.Language),
            }),
        ];
}
