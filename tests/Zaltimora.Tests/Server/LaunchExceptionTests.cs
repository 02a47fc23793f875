/*
 * Checks which failures at launch are put into words for the player, in English and in Spanish,
 * and which are left unexplained. Each row of Failures gives an exception and a fragment expected
 * in each language, and the single theory hands the exception to LaunchException.Explaining. A
 * null fragment means that Explaining must return null.
 */
using Zaltimora.Server;
using Zaltimora.Server.Storage;

namespace Zaltimora.Tests.Server;

public sealed class LaunchExceptionTests
{
    /// <summary>
    /// A wrapper with one cause is explained by that cause, but an AggregateException with two is
    /// not explained. The cause's closing full stop is dropped inside the brackets: "Data/pace.json
    /// is missing." is expected as "(Data/pace.json is missing)".
    /// </summary>
    public static TheoryData<string, Exception, string?, string?> Failures =>
        new()
        {
            {
                "a saved game",
                new StorageException("Your saved game is damaged.", "Está dañada."),
                "Your saved game is damaged.",
                "Está dañada."
            },
            {
                "a data file",
                new InvalidDataException("Data/pace.json is missing."),
                "(Data/pace.json is missing)",
                "Falta un archivo del propio juego o está dañado (Data/pace.json is missing)"
            },
            {
                "a picture read on a thread",
                new AggregateException(new InvalidDataException("The palette is missing.")),
                "a file of the game's own is missing or damaged",
                "Instala el juego de nuevo."
            },
            {
                "a type that reads its file",
                new TypeInitializationException("Pace", new InvalidDataException("Data/pace.json, line 3")),
                "Install the game again.",
                "(Data/pace.json, line 3)"
            },
            { "a fault in the code", new NullReferenceException(), null, null },
            {
                "two faults on threads",
                new AggregateException(new InvalidDataException(), new InvalidDataException()),
                null,
                null
            },
        };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailureAtStartIsSaidToThePlayerInBothLanguagesUnlessItIsTheCodes(
        string failing,
        Exception failure,
        string? english,
        string? spanish
    )
    {
        var said = LaunchException.Explaining(failure);

        // Passes when both are null or neither is; the first column only names the failing case in
        // the message.
        Assert.True((said is null) == (english is null), failing);
        if (said is not null)
        {
            Assert.Contains(english!, said.Message);
            Assert.Contains(spanish!, said.Spanish);
        }
    }
}
