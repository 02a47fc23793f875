using Zaltimora.Art;

namespace Zaltimora.Tests.Engine;

public sealed class AtlasTests : IDisposable
{
    readonly BareWorld world = new();
    readonly Canvas canvas = Scenes.Add(new Canvas());

    public void Dispose() => world.Dispose();

    // Only the page that is being filled holds what the screen still draws: the others may leave the graphics card.
    [Fact]
    public void AFullPageGivesWayToANewOneAndIsRetired()
    {
        world.World.DisplaySize = new(960, 640);
        var picture = canvas.Add(new Picture().Sized(390));
        var pages = new List<AtlasTexture>();
        for (var i = 0; i < 60 && pages.Count < 3; i++)
        {
            picture.Texture = Texture.Solid($"swatch-{i}", new(i / 60f, 0.5f, 1 - i / 60f));
            world.Step();
            foreach (var batch in canvas.Draw().Batches)
                if (batch.Texture is AtlasTexture page && !pages.Contains(page))
                    pages.Add(page);
        }

        Assert.Equal([true, true, false], pages.Select(page => page.IsRetired));
        Assert.Equal(2048, pages[^1].Width);
    }

    // A name from elsewhere may hold what no typeface here draws: it is left out, not drawn as a box.
    [Fact]
    public void ACharacterThatNothingDrawsTakesNeitherRoomNorInk()
    {
        world.World.DisplaySize = new(960, 640);
        var (plain, odd) = (
            canvas.Add(new Label(Typefaces.Body, 20, "PEPE")),
            canvas.Add(new Label(Typefaces.Body, 20, "PEPE\U0010FFFD"))
        );
        world.Step();

        Assert.False(Typefaces.Body.Draws(0x10FFFD));
        Assert.Equal(plain.PrintedWidth, odd.PrintedWidth);
        Assert.Equal(2 * InkOf("PEPE"), InkOf("PEPE\U0010FFFDPEPE"));

        int InkOf(string text)
        {
            var alone = Scenes.Add(new Canvas($"ink of {text}"));
            alone.Add(new Label(Typefaces.Body, 20, text));
            world.Step();
            var count = 0;
            foreach (var batch in alone.Draw().Batches)
                count += batch.Count;
            alone.Destroy();
            return count;
        }
    }
}
