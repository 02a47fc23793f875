namespace Zaltimora.Tests.Server;

/// <summary>
/// Runs alone: the painted pictures are kept in one cache for the whole process, which other tests that paint pictures
/// beside it would empty at moments of their own.
/// </summary>
[CollectionDefinition(nameof(PictureCacheTests), DisableParallelization = true)]
[Collection(nameof(PictureCacheTests))]
public sealed class PictureCacheTests
{
    [Fact]
    public void PaintedPicturesAreKeptOnlyUpToTheirShareOfMemoryAndBundlesStay()
    {
        using var test = TestServer.WithPlayer();
        var (bundle, crest) = (Get("musica.bundle"), Get("crest-1-c8102e-ffffff"));
        Assert.Same(crest, Get("crest-1-c8102e-ffffff"));

        // As a long career does, with a new rival's crest every match.
        for (var (served, club) = (0L, 2); served < 9 << 20; club++)
            served += Get($"crest-{club}-1d428a-ffffff").Length;

        Assert.NotSame(crest, Get("crest-1-c8102e-ffffff"));
        Assert.Same(bundle, Get("musica.bundle"));

        byte[] Get(string name) => test.Server.Handle(new(new Uri($"http://localhost/content/{name}"))).Body;
    }
}
