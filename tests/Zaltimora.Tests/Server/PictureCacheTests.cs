using Zaltimora.Server.Content;

namespace Zaltimora.Tests.Server;

public sealed class PictureCacheTests
{
    [Fact]
    public void PaintedPicturesAreKeptOnlyUpToTheirShareOfMemory()
    {
        var painted = new List<string>();
        var cache = new PictureCache(
            shareOfMemory: 1000,
            mostFiles: 100,
            name =>
            {
                painted.Add(name);
                return new(200, "image/png", new byte[300]);
            }
        );
        var crest = cache.Entry("crest-1").Value;
        Assert.Same(crest, cache.Entry("crest-1").Value);

        // As a long career does, with a new rival's crest every match: the fourth file passes the share.
        foreach (var club in new[] { 2, 3, 4 })
            _ = cache.Entry($"crest-{club}").Value;
        Assert.True(cache.TryGet("crest-4", out _));
        Assert.NotSame(crest, cache.Entry("crest-1").Value);
        Assert.False(cache.TryGet("crest-4", out _));
        Assert.Equal(["crest-1", "crest-2", "crest-3", "crest-4", "crest-1"], painted);
    }

    [Fact]
    public void ACountOfSmallFilesIsLetGoToo()
    {
        var cache = new PictureCache(long.MaxValue, mostFiles: 3, _ => new(200, "image/png", [1]));
        var first = cache.Entry("a").Value;
        _ = (cache.Entry("b").Value, cache.Entry("c").Value);
        Assert.NotSame(first, cache.Entry("a").Value);
    }

    /// <summary>Runs against the server's own cache, which other tests fill at moments of their own; only the
    /// bundles' staying is sure whatever they do.</summary>
    [Fact]
    public void BundlesStayWhilePicturesComeAndGo()
    {
        using var test = TestServer.WithPlayer();
        var (bundle, crest) = (Get("musica.bundle"), Get("crest-1-c8102e-ffffff"));

        for (var (served, club) = (0L, 2); served < 9 << 20; club++)
            served += Get($"crest-{club}-1d428a-ffffff").Length;

        Assert.NotSame(crest, Get("crest-1-c8102e-ffffff"));
        Assert.Same(bundle, Get("musica.bundle"));

        byte[] Get(string name) => test.Server.Handle(new(new Uri($"http://localhost/content/{name}"))).Body;
    }
}
