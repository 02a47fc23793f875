namespace Zaltimora.Server.Clubs;

/// <summary>A first contract, and its signing bonus.</summary>
sealed record FirstOffer(Club Club, int Cash, int Shields);

/// <summary>The clubs of each bottom division that want a new footballer. They follow from the world's seed.</summary>
static class FirstOffers
{
    public static List<FirstOffer> In(Visit visit, League league) =>
        [
            .. Dice.From(visit.Seed, league.Id)
                .Shuffled(league.Divisions[^1])
                .Zip(ClubCatalogue.SigningBonuses, (club, bonus) => new FirstOffer(club, bonus.Cash, bonus.Shields)),
        ];

    public static FirstOffer? Find(Visit visit, int clubId) =>
        ClubCatalogue.Find(clubId) is { } club ? In(visit, club.League).Find(offer => offer.Club.Id == clubId) : null;
}
