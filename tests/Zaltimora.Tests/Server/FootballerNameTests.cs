/*
 * Runs one table of names through the server's rename request and through FootballerName's own
 * Normalise and Check, and expects the same verdict from both. The second column is a key, or null
 * for a name that is taken: Messages turns it into the server's words, and the other test maps
 * each NameFault to it.
 */
using Zaltimora.Protocol;
using Zaltimora.Server.Players;

namespace Zaltimora.Tests.Server;

/// <summary>What a footballer may be called goes on his shirt, so both ends keep to what the typefaces draw.</summary>
public sealed class FootballerNameTests
{
    // A name, and the message that the server refuses it with, or null if it takes it.
    public static TheoryData<string, string?> Names =>
        new()
        {
            { "IÑIGO", null },
            { "ÁÉÍÓÚ ÜÑÇ", null },
            { "àèìòù ñ", null },
            { "O'NEILL", null },
            { "D’ANGELO", null },
            { "J. PÉREZ-GIL", null },
            { "ŁUKASZ ŠIMIĆ", null },
            { "PEPE😀", "name_characters" },
            { "PEPE\u0007", "name_characters" },
            { "PEPE\u200B", "name_characters" },
            { "ΑΛΕΞΗΣ", "name_characters" },
            { "ИВАН", "name_characters" },
            { "李", "name_characters" },
            { "R2D2", "name_characters" },
            { "ÑÑÑÑÑÑÑÑÑÑÑÑ", null },
            { "ÑÑÑÑÑÑÑÑÑÑÑÑÑ", "name_invalid" },
            { "   ", "name_invalid" },
        };

    static readonly Dictionary<string, string> Messages = new()
    {
        ["name_characters"] = "A name on a shirt holds only letters, spaces, hyphens, apostrophes and dots.",
        ["name_invalid"] = "A name has from 1 to 12 letters.",
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void TheServerTakesOnlyWhatAShirtCanCarryAndSaysWhy(string name, string? refusal)
    {
        // The player has exactly the price of one rename, so no refusal can come from a lack of
        // shields.
        using var test = TestServer.WithPlayer(player => player.Wallet.Shields = Pace.Rules.ShieldPrices.Name);
        var before = test.Inspect(player => player.Profile.Name);

        var answer = test.Send("personalizacion/setCambiarNombre", ("nuevonombre", name));

        // A null refusal looks up "", which is no key, and so expects null, the value used for an
        // answer without an error.
        Assert.Equal(Messages.GetValueOrDefault(refusal ?? ""), answer.error!.isOK() ? null : answer.error.mensaje);
        // A name that is taken is stored normalised but not put in capitals; a refused one leaves
        // the earlier name.
        Assert.Equal(
            refusal is null ? FootballerName.Normalise(name, upperCase: false) : before,
            test.Inspect(player => player.Profile.Name)
        );
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void TheClientAndTheServerReadANameAlike(string name, string? refusal)
    {
        var fault = FootballerName.Check(FootballerName.Normalise(name));
        Assert.Equal(
            refusal,
            fault switch
            {
                null => null,
                NameFault.Characters => "name_characters",
                _ => "name_invalid",
            }
        );
    }

    [Fact]
    public void AnAccentedLetterCountsOnceHoweverItWasTyped()
    {
        // The string has six characters, since the tilde is a combining mark of its own, but
        // counts as five letters.
        Assert.Equal(5, FootballerName.Length("IN\u0303IGO"));
        Assert.Equal("IÑIGO", FootballerName.Normalise(" in\u0303igo "));
        Assert.Equal("ÑÑÑÑÑÑÑÑÑÑÑÑ", FootballerName.Cut("ÑÑÑÑÑÑÑÑÑÑÑÑÑÑ"));
    }
}
