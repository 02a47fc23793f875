namespace Zaltimora.Art;

static class Bedsit
{
    public static Loft Build()
    {
        var shell = new MeshBuilder()
            .Paint(0x9a6b45)
            .Floor(default, new(12, 12))
            .Paint(0x3f6f78)
            .Wall(new(0, 2, 2.6f), new(12, 4));
        return new(
            "Bedsit",
            [new(shell.Build())],
            [Picture(new(-1.4f, 1.8f, 2.5f), "news-fans")],
            Picture(new(1.8f, 1.2f, 2.5f), "stadium-night"),
            Enum.GetValues<LoftSpot>()
                .ToDictionary(spot => spot, spot => new Vector3(((int)spot - 2.2f) * 1.4f, 2.2f, 2.5f)),
            Lighting.Studio
        );

        static BakedSurface Picture(Vector3 centre, string name) =>
            new(new MeshBuilder().Wall(centre, new(1.2f, 0.7f)).Build(), Pictures.Get(name));
    }
}
