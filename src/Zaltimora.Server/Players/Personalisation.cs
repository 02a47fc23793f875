namespace Zaltimora.Server.Players;

/// <summary>A footballer's name and looks, and the paid changes of them.</summary>
static class Personalisation
{
    /// <summary>A name as the shirt can carry it. One that the typefaces cannot draw never reaches the records.</summary>
    public static string ReadName(string given)
    {
        var name = FootballerName.Normalise(given, upperCase: false);
        return FootballerName.Check(name) switch
        {
            null => name,
            NameFault.Characters => throw new Refusal("name_characters"),
            _ => throw new Refusal("name_invalid", FootballerName.MaxCaracteresDorsal),
        };
    }

    public static void Rename(Player player, Calls.Personalisation.SetCambiarNombre rename)
    {
        var name = ReadName(rename.nuevonombre);
        Refusal.Unless(name != player.Profile.Name, "nothing_to_change");
        player.Wallet.PayShields(Pace.Rules.ShieldPrices.Name);
        player.Profile.Name = name;
    }

    public static void Restyle(Player player, Calls.Personalisation.SetCambiarAspecto restyle)
    {
        var looks = Looks.Chosen(restyle.cabeza, restyle.pelo, restyle.piel, restyle.colorpelo, restyle.barba);
        Refusal.Unless(looks != player.Profile.Looks, "nothing_to_change");
        player.Wallet.PayShields(Pace.Rules.ShieldPrices.Looks);
        player.Profile.Looks = looks;
    }
}
