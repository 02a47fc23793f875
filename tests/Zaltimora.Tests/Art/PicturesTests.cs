/*
 * Tests the lookup of pictures by name and the pieces that club crests are made of. Each listed
 * drawing must show something, folders before a name must not matter, and unknown names must give
 * null. Crests are designed for a run of ids and their layers are then looked up by name.
 */
using Zaltimora.Art;

namespace Zaltimora.Tests.Art;

public class PicturesTests
{
    [Fact]
    public void EveryDrawingPaintsSomething()
    {
        var blank = Pictures.Drawn.SelectMany(folder => folder).Where(name => IsBlank(Pictures.Get(name)));

        Assert.Empty(blank);
    }

    [Fact]
    public void FoldersInANameAreIgnored() =>
        Assert.Same(Pictures.Get("icon-cash"), Pictures.Find("Texturas/Recarga/icon-cash"));

    [Theory]
    [InlineData("")]
    [InlineData("fondo-11-1")]
    [InlineData("borde-1-6")]
    [InlineData("adorno-100")]
    [InlineData("crest-9999999999-ffffff-000000")]
    [InlineData("crest-1-ffffff-000000-dodo")]
    public void AnUnknownNameGivesNoPicture(string name) => Assert.Null(Pictures.Png(name));

    [Fact]
    public void EveryClubGetsACrestOfItsOwnFromPiecesThatExist()
    {
        // The ids run from -5 to 294. The negative ones need pieces that exist too, but only those
        // from 0 on must differ from each other.
        var crests = Enumerable.Range(-5, 300).Select(id => CrestDesign.For(id, Colour.Black, Colour.White)).ToList();

        Assert.Distinct(crests.Skip(5).Select(crest => (crest.Outline, crest.Pattern, crest.Ornaments[^1].Id % 100)));
        foreach (var crest in crests)
        {
            string[] layers = [crest.FieldPicture, crest.PatternPicture, crest.BorderPicture];
            var ornaments = crest.Ornaments.Select(ornament => $"adorno-{ornament.Id}");
            Assert.All(layers.Concat(ornaments), name => Assert.NotNull(Pictures.Find(name)));
        }
    }

    /// <summary>
    /// Shrinking first makes the check quick, and a single value other than zero is enough to count
    /// as painted.
    /// </summary>
    static bool IsBlank(Texture picture) => picture.Resized(24, 24).Pixels.All(channel => channel == 0);
}
