/*
 * Checks how texts, numbers, durations and places are worded from the configured dictionary, and
 * how labels and formatted texts are filled from it. Speak installs a language and its texts as
 * the static configuration, so each test that reads texts calls it first. The network is there for
 * its scene steps and its error list, and no test here answers a request.
 */
using Zaltimora.Game.Core;
using Zaltimora.Protocol;

namespace Zaltimora.Tests.Core;

public sealed class LocalisationTests : IDisposable
{
    readonly ScriptedNetwork net = new();

    public void Dispose() => net.Dispose();

    [Fact]
    public void AMissingTextIsMarkedAndLogged()
    {
        Speak("en", new() { ["play"] = "play" });

        // The key is found whatever its case, and the first letter of the text is raised. A
        // missing key comes back in lower case from GetStringCap but as written from GetMensaje,
        // and each miss logs one error.
        Assert.Equal("Play", I18N.GetStringCap("PLAY"));
        Assert.Equal("[*nope*]", I18N.GetStringCap("Nope"));
        Assert.Equal("[S*Nope*]", Config.Localizacion.GetMensaje("Nope").titulo);
        Assert.Equal(2, net.TakeErrors().Count);
    }

    [Fact]
    public void AHiddenLabelFollowsAChangeOfLanguage()
    {
        Speak("en", new() { ["play"] = "play" });
        var label = Scenes.Add(new Label(null!, 18, "play").Having(new UII18N()));
        net.Step();
        // The label has been stepped while active and is hidden before the language changes. No
        // step follows LocalizeAll, so the new text must be set within that call, even on an
        // inactive label.
        label.Active = false;

        Speak("es", new() { ["play"] = "jugar" });
        UII18N.LocalizeAll();
        Assert.Equal(("JUGAR", "12.450"), (label.Text, I18N.Number(12450)));
    }

    /// <summary>
    /// Units that are zero are left out, so 2 days, 0 hours, 5 minutes gives "2D 5M". The brief
    /// form has no seconds and says "&lt;1M" below a minute, the precise one is empty for zero, and
    /// the "ago" form names one unit and never goes below a minute.
    /// </summary>
    [Theory]
    [InlineData("2.00:05:07", "2D 5M", "2D 5M 7S", "2 days ago")]
    [InlineData("01:00:00", "1H", "1H", "1 hour ago")]
    [InlineData("00:00:45", "<1M", "45S", "1 minute ago")]
    [InlineData("00:00:00", "<1M", "", "1 minute ago")]
    public void DurationsAreWordedByTheirLargestUnits(string span, string brief, string precise, string ago)
    {
        // The short units are lower case here and come out as capitals. Only "dias", "hora" and
        // "minuto" are given, so a wrong choice of singular or plural would show as a missing
        // text.
        Speak(
            "en",
            new()
            {
                ["diashort"] = "d",
                ["horashort"] = "h",
                ["minutoshort"] = "m",
                ["segundoshort"] = "s",
                ["dias"] = "days",
                ["hora"] = "hour",
                ["minuto"] = "minute",
                ["formatofechamensajesmail"] = "{0} {1} ago",
            }
        );

        var time = TimeSpan.Parse(span);
        Assert.Equal(
            (brief, precise, ago),
            (time.ToStringFormatShort(), time.ToStringFormatShortPrecise(), time.ToStringFormatTwitter())
        );
    }

    [Fact]
    public void APlaceTakesTheEndingOfItsLastDigitsInEnglish()
    {
        Speak(
            "en",
            new()
            {
                ["ordinal_1"] = "{0}st",
                ["ordinal_2"] = "{0}nd",
                ["ordinal_3"] = "{0}rd",
                ["ordinal_n"] = "{0}th",
            }
        );

        // The last two digits are looked at before the last one: 21 and 101 take "st", but 11 and
        // 111 take "th".
        Assert.Equal(
            "1st 2nd 3rd 4th 11th 12th 13th 21st 22nd 101st 111th",
            string.Join(" ", new[] { 1, 2, 3, 4, 11, 12, 13, 21, 22, 101, 111 }.Select(I18N.Ordinal))
        );
    }

    [Fact]
    public void AFormattedTextBecomesOneNumberedParagraphPerFragment()
    {
        // Eleven fragments take the numbering to two digits. The table starts with a row of its
        // own, so a count of 11 and not 12 shows that loading clears it.
        var text = new TextoFormateado
        {
            fragmentos = [.. Enumerable.Range(0, 11).Select(n => Fragment(n == 0 ? "h1" : "p", $"line {n}"))],
        };
        var table = Scenes.Add(new Column().With(new Label(null!, 12, "left over")));
        text.CargarTabla(
            table,
            [new(TextoFormateado.EFormatosTexto.h1, Heading), new(TextoFormateado.EFormatosTexto.p, Body)]
        );
        net.Step();

        Assert.Equal(11, table.Children.Count);
        Assert.Equal(("0 - h1", "line 0"), (table.Children[0].Name, table.Children[0].Find<Label>()!.Text));
        Assert.Equal(("10 - p", "line 10"), (table.Children[^1].Name, table.Children[^1].Find<Label>()!.Text));
        Assert.True(table.Children[0].Find<Label>()!.FontSize > table.Children[1].Find<Label>()!.FontSize);

        // The heading's label sits inside another widget while the body is itself a label, so the
        // loader has to find the label in either shape.
        static Widget Heading() => new Widget().With(new Label(null!, 24, ""));

        static Widget Body() => new Label(null!, 14, "");

        static TextoFormateado.FragmentoTextoFormateado Fragment(string format, string texto) =>
            new() { formato = Enum.Parse<TextoFormateado.EFormatosTexto>(format), texto = texto };
    }

    /// <summary>
    /// The whole configuration is replaced, so texts from an earlier call are gone and not merged.
    /// </summary>
    static void Speak(string language, Dictionary<string, string> texts) =>
        Config.ConfigActual = new()
        {
            localizacion = new() { idioma = language, diccionario = texts },
        };
}
