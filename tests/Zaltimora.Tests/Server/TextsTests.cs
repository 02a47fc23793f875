/*
 * Loads the shipped texts and checks their wording, then feeds Texts small faulty files to see
 * that its constructor refuses them. The refusal tests build their own Texts from named JSON
 * strings, so they do not depend on the shipped data.
 */
using System.Text.RegularExpressions;
using Zaltimora.Server.Localisation;

namespace Zaltimora.Tests.Server;

public class TextsTests
{
    [Fact]
    public void TheShippedTextsLoad() => Assert.Equal("Atrás", Texts.All.Dictionary["atras"].In(Language.Spanish));

    /// <summary>The game is played with a mouse, so nothing asks the player to tap.</summary>
    [Fact]
    public void NoTextAsksForATap()
    {
        var all = Texts.All;
        var phrases = all
            .Dictionary.Values.Concat(all.Messages.Values.SelectMany(message => new[] { message.Title, message.Text }))
            .Concat(all.Match.Values.SelectMany(lines => lines))
            .Concat(all.Reminders.Values);
        // Whole words are matched: "tap", "taps" and "tapping" are caught but "tape" is not, and
        // "toca" counts when "para" or "aquí" follows.
        var taps = phrases
            .SelectMany(phrase => new[] { phrase.In(Language.English), phrase.In(Language.Spanish) })
            .Where(text => Regex.IsMatch(text, @"\btap(s|ping)?\b|\btoca (para|aquí)\b", RegexOptions.IgnoreCase))
            .ToList();

        Assert.Empty(taps);
    }

    /// <summary>
    /// The second value is a fragment that the error must contain, so a file refused for some other
    /// reason still fails its row.
    /// </summary>
    [Theory]
    [InlineData("""{"dictionary": {"taken": ["a", "b"]}}""", "both Data/first and Data/second")]
    [InlineData("""{"dictionary": {"k": ["a", "b"], "k": ["a", "b"]}}""", "Data/second")]
    [InlineData("""{"dictionary": {"k": ["a"]}}""", "English, then Spanish")]
    [InlineData("""{"dictionary": {"k": ["{0} a", "{1} b"]}}""", "placeholders")]
    [InlineData("""{"dictionary": {"Key": ["a", "b"]}}""", "lower case")]
    [InlineData("""{"messages": {"k": {"title": ["a", "b"]}}}""", "text")]
    [InlineData("""{"mesages": {}}""", "mesages")]
    public void AFaultyFileIsRefused(string json, string complaint)
    {
        // This file is valid and defines "taken", so the fault lies in the second file or in the
        // clash between the two.
        var first = ("first", """{"dictionary": {"taken": ["a", "b"]}}""");

        var error = Assert.Throws<InvalidDataException>(() => new Texts([first, ("second", json)]));

        Assert.Contains(complaint, error.Message);
    }
}
