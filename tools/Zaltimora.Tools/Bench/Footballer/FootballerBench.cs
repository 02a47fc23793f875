/*
 * Times two separate things: frames of a game that ViewerTour has brought to the footballer, and
 * the making of single PNG pictures, which needs neither the window nor that game. Each picture's
 * row is the median of nine runs.
 */
namespace Zaltimora.Tools;

/// <summary>The footballer on half the window, and the painting of the pictures that the server makes of his kit.</summary>
sealed class FootballerBench : IBenchArea
{
    public IEnumerable<Figure> Measure(Bench bench)
    {
        using var game = bench.NewGame();
        ViewerTour.Show(game);
        return
        [
            .. bench.Frames("footballer").Figures(),
            Painting("shirt texture", strip => strip.Shirt.TextureName),
            Painting("shirt icon", strip => strip.Shirt.IconName),
            Painting("ball texture", strip => (strip.Shirt with { Garment = Garment.Ball }).TextureName),
            Painting("team texture", strip => strip.LowTextureName),
        ];
    }

    static Figure Painting(string what, Func<TeamStrip, string> name)
    {
        // Raised in each run, so every picture has a new colour and none made earlier can stand in
        // for it.
        var dye = 0;
        var timings = Timings.Of(
            9,
            () => Pictures.Png(name(TeamStrip.Of(KitPattern.Stripes, Colour.Hex(++dye), Colour.White)))
        );
        return new($"{what}, painted and packed", timings.Median, "ms");
    }
}
