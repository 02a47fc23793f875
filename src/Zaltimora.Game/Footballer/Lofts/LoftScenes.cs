namespace Zaltimora.Game.Footballer;

/// <summary>The additive scenes of the lofts, one for each rung of the house ladder.</summary>
public static class LoftScenes
{
    /// <summary>The layer of the loft's walls, which a camera that moves about the room stays inside of.</summary>
    public const int WallLayer = 12;

    /// <summary>How far inside the walls such a camera keeps, so that nothing on them comes nearer than its lens.</summary>
    const float WallMargin = 0.2f;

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
        root.With(Walls(loft.Room));
        return root.Tagged(LoftControl.Tag).Having(control, new SceneLight(loft.Lighting), floor);

        Node Spot(LoftSpot spot) => root.Add(new Node($"{spot}") { LocalPosition = loft.Spots[spot] });
    }

    /// <summary>
    /// A slab behind each of the room's six sides, its face a little inside it: whatever stops at the first of them
    /// sees only the room, whichever way it looks.
    /// </summary>
    static Node Walls(Bounds room)
    {
        var (inside, thickness) = (
            new Bounds(room.Min + new Vector3(WallMargin), room.Max - new Vector3(WallMargin)),
            1f
        );
        var node = new Node("Walls") { Layer = WallLayer };
        for (var axis = 0; axis < 3; axis++)
            foreach (var side in new[] { -1, 1 })
            {
                var (min, max) = (room.Min - new Vector3(thickness), room.Max + new Vector3(thickness));
                if (side < 0)
                    (min[axis], max[axis]) = (inside.Min[axis] - thickness, inside.Min[axis]);
                else
                    (min[axis], max[axis]) = (inside.Max[axis], inside.Max[axis] + thickness);
                node.Attach(new HitBox(new Bounds(min, max)));
            }
        return node;
    }
}
