namespace Zaltimora.Game.Footballer;

/// <summary>The additive scenes of the lofts, one for each rung of the house ladder.</summary>
public static class LoftScenes
{
    public static IReadOnlyList<string> Names { get; } = [.. Lofts.All.Select((_, index) => $"Loft{index + 1}")];

    public static void Register()
    {
        foreach (var (name, loft) in Names.Zip(Lofts.All))
            Scenes.Register(name, () => Build(loft.Value));
    }

    static Node Build(Loft loft)
    {
        var root = new Node(loft.Name) { LocalPosition = LoftStage.Spot };
        root.With(loft.Surfaces.Select(surface => surface.ToNode()));
        List<MeshView> photos = [.. loft.Photos.Select(photo => root.Add(photo.ToNode()).Get<MeshView>()!)];
        var television = new AnimateTileTexture
        {
            PlayTexture = LoftPictures.Trailer,
            Columns = LoftPictures.TrailerColumns,
            Rows = LoftPictures.TrailerRows,
        };
        var control = new LoftControl
        {
            Anclas = new(
                Spot(LoftSpot.Wardrobe),
                Spot(LoftSpot.Fans),
                Spot(LoftSpot.Photos),
                Spot(LoftSpot.Television),
                Spot(LoftSpot.Trophies)
            ),
            Fotos = photos,
            PanelTele = root.Add(loft.Television.ToNode()).Attach(television),
        };
        var floor = new HitBox(new Vector3(0, -0.05f, 0), new Vector3(12, 0.1f, 5));
        return root.Tagged(LoftControl.Tag).Having(control, new SceneLight(loft.Lighting), floor);

        Node Spot(LoftSpot spot) => root.Add(new Node($"{spot}") { LocalPosition = loft.Spots[spot] });
    }
}
