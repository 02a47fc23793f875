namespace Zaltimora.Art;

/// <summary>The places of a loft that a screen pins its buttons to.</summary>
public enum LoftSpot
{
    Wardrobe,
    Fans,
    Photos,
    Television,
    Trophies,
}

/// <summary>A mesh with its light painted in, and the picture on it, if it has one.</summary>
public sealed record BakedSurface(Mesh Mesh, Texture? Texture = null, Blend Blend = Blend.Opaque)
{
    public Node ToNode() =>
        Mesh.ToNode(
            new()
            {
                Lit = false,
                Texture = Texture,
                Blend = Blend,
            }
        );
}

/// <summary>A furnished room. Its origin is the footballer's place on the floor, and its back wall lies towards +z.</summary>
/// <param name="Room">The inside of its walls, floor and ceiling.</param>
/// <param name="Lighting">For whoever stands in it; the room's own light is baked.</param>
public sealed record Loft(
    string Name,
    Bounds Room,
    IReadOnlyList<BakedSurface> Surfaces,
    IReadOnlyList<BakedSurface> Photos,
    BakedSurface Television,
    IReadOnlyDictionary<LoftSpot, Vector3> Spots,
    Lighting Lighting
);

/// <summary>The lofts, from the lowest rung of the house ladder. Each is baked when it is first asked for.</summary>
public static class Lofts
{
    public static IReadOnlyList<Lazy<Loft>> All { get; } =
    [new(Bedsit.Build), new(TownFlat.Build), new(Villa.Build), new(Penthouse.Build)];

    /// <summary>Bakes one and paints its pictures, on any thread.</summary>
    public static void Prepare(int index)
    {
        var loft = All[index].Value;
        foreach (var surface in loft.Surfaces.Concat(loft.Photos).Append(loft.Television))
            surface.Texture?.Prepare();
    }
}
