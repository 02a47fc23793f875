/*
 * Gives an account its footballer, from a guest's contract, an account's contract or fixed
 * defaults. The two contracts meet in Sign, which reads and checks the choices before anything of
 * the footballer is written. CreateDefault goes round Sign with choices of its own. Both end in
 * Create, which needs a player whose account is already on the device.
 */
namespace Zaltimora.Server.Accounts;

/// <summary>The signing of the first contract, which gives an account its footballer.</summary>
static class Registration
{
    const int SecondStriker = 11;

    public static ConfigInicialSesgada ForGuest(Visit visit, Calls.Registration.SetUsuarioAnonimo sign)
    {
        // An account already on the device is kept, so a guest who sends the contract twice does
        // not get a second one.
        visit.Device.Account ??= visit.Accounts.Create();
        var looks = (sign.cabeza, sign.pelo, sign.piel, sign.colorpelo, sign.barba);
        return Sign(visit, sign.nombre, looks, sign.idposicion, sign.conjuntoropa, sign.idequipo);
    }

    public static ConfigInicialSesgada ForAccount(Visit visit, Calls.Registration.SetUsuario sign)
    {
        var looks = (sign.cabeza, sign.pelo, sign.piel, sign.colorpelo, sign.barba);
        return Sign(visit, sign.nombre, looks, sign.idposicion, sign.conjuntoropa, sign.idequipo);
    }

    /// <param name="chosen">Head, hair, skin, hair colour and beard, as the creator sends them.</param>
    static ConfigInicialSesgada Sign(
        Visit visit,
        string givenName,
        (int Head, int Hair, int Skin, int HairColour, int Beard) chosen,
        int givenPosition,
        int set,
        int club
    )
    {
        // Only ForAccount can arrive here without an account, as ForGuest has just made sure of
        // one.
        var account = visit.Device.Account ?? throw new Refusal("session_expired");
        var name = Personalisation.ReadName(givenName);
        var looks = Looks.Chosen(chosen.Head, chosen.Hair, chosen.Skin, chosen.HairColour, chosen.Beard);
        var position = Check.Within(givenPosition, 1, SecondStriker);
        // Sets count from 1 and the list from 0: set 1 is StartingKits[0].
        var kit = ItemCatalogue.StartingKits[Check.Within(set, 1, ItemCatalogue.StartingKits.Count) - 1];
        var offer = FirstOffers.Find(visit, club) ?? throw Refusal.BadRequest();

        // Signing again, because the first answer was lost, finds the footballer that the first signature made.
        var player = visit.Player ?? Create(new(visit, account), name, looks, position, kit, offer);
        return new() { cuenta = AccountsArea.Describe(visit), datosiniciales = HomeArea.InitialData(player) };
    }

    /// <summary>
    /// Puts a new account on the device even if it had one, and takes the name as given, without
    /// ReadName. The first league must have at least one offer.
    /// </summary>
    public static Player CreateDefault(Visit visit, string name)
    {
        visit.Device.Account = visit.Accounts.Create();
        var player = new Player(visit, visit.Device.Account.Value);
        var offer = FirstOffers.In(visit, ClubCatalogue.Leagues[0])[0];
        return Create(player, name, new(1, 1, 1, 1, 1), SecondStriker, ItemCatalogue.StartingKits[0], offer);
    }

    /// <summary>
    /// The event comes last, so that its listeners find the profile, the clothes and the wallet
    /// filled.
    /// </summary>
    static Player Create(Player player, string name, Looks looks, int position, StartingKit kit, FirstOffer offer)
    {
        var profile = player.Profile;
        (profile.Name, profile.Looks, profile.Position, profile.Created) = (name, looks, position, player.Now);
        (profile.ClubId, profile.Division) = (offer.Club.Id, offer.Club.Division);

        foreach (var item in kit.Items)
            player.Wardrobe.Wear(player.Wardrobe.Put(item));
        player.Wallet.Earn(offer.Cash, offer.Shields);
        player.Raise(new FootballerCreated());
        return player;
    }
}
