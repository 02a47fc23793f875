using System.Globalization;

namespace Zaltimora.Server.Players;

/// <summary>A footballer's name and looks, and the paid changes of them.</summary>
static class Personalisation
{
    const int MaxNameLength = 12;

    public static string ReadName(Form form, string field)
    {
        var name = form.Text(field).Trim();
        if (name.Length is 0 or > MaxNameLength || name.Any(IsUnprintable))
            throw new Refusal("name_invalid", MaxNameLength);
        return name;
    }

    public static void Rename(Player player, Form form)
    {
        var name = ReadName(form, "nuevonombre");
        Refusal.Unless(name != player.Profile.Name, "nothing_to_change");
        player.Wallet.PayShields(Pace.Rules.ShieldPrices.Name);
        player.Profile.Name = name;
    }

    public static void Restyle(Player player, Form form)
    {
        var looks = Looks.Read(form);
        Refusal.Unless(looks != player.Profile.Looks, "nothing_to_change");
        player.Wallet.PayShields(Pace.Rules.ShieldPrices.Looks);
        player.Profile.Looks = looks;
    }

    static bool IsUnprintable(char letter) =>
        char.GetUnicodeCategory(letter)
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.Surrogate;
}
