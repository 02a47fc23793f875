namespace Zaltimora.Art;

/// <summary>A wall's or a floor's covering: a tint, and a picture that repeats every so many metres.</summary>
readonly record struct Covering(int Tint, Texture? Pattern = null, float Metres = 2);

/// <summary>
/// A loft while it is being furnished. Everything is placed with <see cref="Things"/>; what shines or carries a
/// picture is then lifted out of it into a mesh of its own.
/// </summary>
sealed class LoftRoom(string name, float halfWidth)
{
    public const float Back = 2.6f;
    public const float Height = 3.1f;

    const float Front = -5.2f;

    readonly List<(MeshBuilder Mesh, Texture? Picture)> coverings = [];
    readonly List<BakedSurface> pictures = [];
    readonly List<BakedSurface> photos = [];
    readonly List<BakedLamp> lamps = [];
    readonly Dictionary<LoftSpot, Vector3> spots = [];
    readonly MeshBuilder shining = new();
    readonly MeshBuilder halos = new();
    readonly MeshBuilder gleams = new();
    BakedSurface? television;

    public MeshBuilder Things { get; } = new();

    /// <summary>Builds floor, walls and ceiling, and what is only seen by turning round: the door and its neighbours.</summary>
    public void Shell(Covering floor, Covering back, Covering sides, int trim)
    {
        var (width, depth) = (2 * halfWidth, Back - Front);
        Cover(floor, new(-halfWidth, 0, Back), new(width, 0, 0), new(0, 0, -3.6f), 0.12f);
        Cover(floor, new(-halfWidth, 0, Back - 3.6f), new(width, 0, 0), new(0, 0, 3.6f - depth), 0.12f, 0.7f);
        Cover(back, new(-halfWidth, Height, Back), new(width, 0, 0), new(0, -Height, 0), 0.11f);
        Cover(sides, new(-halfWidth, Height, Front), new(0, 0, depth), new(0, -Height, 0), 0.24f);
        Cover(sides, new(halfWidth, Height, Back), new(0, 0, -depth), new(0, -Height, 0), 0.24f);
        Cover(sides, new(halfWidth, Height, Front), new(-width, 0, 0), new(0, -Height, 0), 0.6f);
        Cover(new(0xe8e2d8), new(-halfWidth, Height, Front), new(width, 0, 0), new(0, 0, depth), 0.6f);

        var b = Things.Paint(trim).Slab(0, 0, Back, width, 0.13f, 0.05f);
        b.BothSides(() => b.Slab(halfWidth, 0, (Back + Front) / 2, 0.05f, 0.13f, depth));
        using (b.Standing(0, Front, 180))
        {
            b.Paint(trim).Slab(0, 0, 0, width, 0.13f, 0.05f);
            b.Door(trim);
        }
        foreach (var (side, print) in new[] { (-1, "city-london"), (1, "city-rio") })
        {
            using (b.At(new(side * 1.9f, 1.6f, Front), new(0, 180, 0)))
                Print(side < 0 ? "city-madrid" : "city-rome", 1, 0.75f, trim);
            using (b.At(new(side * halfWidth, 1.7f, -1.2f), new(0, side * 90, 0)))
                Print(print, 1.2f, 0.9f, trim);
            using (b.Standing(side * (halfWidth - 0.6f), -2.9f))
                b.HousePlant(0xe9e4da, 1.5f);
        }
    }

    /// <summary>Hangs what follows on the back wall.</summary>
    public MeshBuilder.Scope OnWall(float x, float y, float tilt = 0) => Things.At(new(x, y, Back), new(0, 0, tilt));

    public void Spot(LoftSpot spot, float x, float y) => spots[spot] = new(x, y, Back - 0.1f);

    public void Lamp(Vector3 place, int colour, float strength, float reach, bool shadows = false) =>
        lamps.Add(new(InRoom(place), Colour.Hex(colour), strength, reach, shadows));

    /// <summary>Draws things that give light rather than take it.</summary>
    public void Shining(Action draw) => Things.Lift(shining, draw);

    public void Halo(Vector3 centre, float size, int colour, float strength) =>
        Things.Lift(halos, () => Things.Paint(Colour.Hex(colour, strength)).Wall(centre, new(size)));

    /// <summary>Light from the back wall that lies on the floor, and fades towards the viewer.</summary>
    public void Gleam(float left, float right, float length, float slant, int colour, float strength) =>
        gleams.Surface(
            4,
            3,
            (u, v) =>
                new Vertex(
                    new(float.Lerp(left, right, u) + slant * v, 0.009f, Back - length * v),
                    Vector3.UnitY,
                    default,
                    Colour.Hex(colour, u is 0 or 1 ? 0 : strength * (1 - v))
                )
        );

    /// <summary>A picture that shines by itself, such as the view from a window.</summary>
    public void View(Texture picture, Action draw) => pictures.Add(new(Lifted(draw).Build(picture.Name), picture));

    public void Print(string picture, float width, float height, int frame)
    {
        Things.PictureFrame(width, height, frame);
        coverings.Add((Lifted(() => Things.Wall(new(0, 0, -0.034f), new(width, height))), Pictures.Get(picture)));
    }

    /// <summary>A frame on the back wall for one of the player's photos, which holds a print until he has one.</summary>
    public void Photo(float x, float y, float width, string print, int frame, float tilt = 0)
    {
        using var _ = OnWall(x, y, tilt);
        Things.PictureFrame(width, width * 0.75f, frame);
        var photo = Lifted(() => Things.Paint(0xf2eadf).Wall(new(0, 0, -0.034f), new(width, width * 0.75f)));
        photos.Add(new(photo.Build("Photo"), Pictures.Get(print)));
    }

    /// <summary>A flat television about its middle.</summary>
    public void Television(float width)
    {
        var size = new Vector2(width, width * 9 / 16);
        Things.Paint(0x15171d).BevelledBox(default, new(size.X + 0.06f, size.Y + 0.06f, 0.06f), 0.012f);
        var screen = Lifted(() => Things.Wall(new(0, 0, -0.034f), size));
        television = new(screen.Build("Television"), Pictures.Get("stadium-night"));
        Lamp(new(0, 0, -0.5f), 0x9fd0ff, 0.35f, 0.7f);
    }

    public Loft Bake(int fill, Lighting lighting)
    {
        Lamp(new(0, 1.5f, -2.5f), 0xffecd8, 0.3f, 5);
        var room = new Bounds(new(-halfWidth, 0, Front), new(halfWidth, Height, Back));
        var baker = new LightBaker(new(Things, room), room, lamps, Colour.Hex(fill));
        var things = WithoutHiddenFaces(Things);
        LightBaker.Refine(things, 0.36f);
        return new(
            name,
            room,
            [
                new(things.Change(baker.Light).Append(shining).Build("Furniture")),
                .. pictures,
                .. coverings.Select(each => new BakedSurface(each.Mesh.Change(baker.Light).Build(), each.Picture)),
                new(gleams.Build("Gleams"), Blend: Blend.Additive),
                new(halos.Build("Halos"), Pictures.Get("effect-glow"), Blend.Additive),
            ],
            photos,
            television ?? throw new InvalidOperationException($"{name} has no television."),
            spots,
            lighting
        );
    }

    /// <summary>Leaves out what faces the floor or the back wall from close by.</summary>
    static MeshBuilder WithoutHiddenFaces(MeshBuilder all)
    {
        var kept = new MeshBuilder();
        var moved = new Dictionary<int, int>();
        foreach (var triangle in all.Indices.Chunk(3).Where(triangle => !triangle.All(IsHidden)))
        foreach (var index in triangle)
            kept.Indices.Add(
                moved.TryGetValue(index, out var place) ? place : moved[index] = kept.Add(all.Vertices[index])
            );
        return kept;

        bool IsHidden(int index) =>
            all.Vertices[index]
                is { Normal.Y: < -0.6f, Position.Y: < 0.8f }
                    or { Normal.Z: > 0.6f, Position.Z: > 2.2f };
    }

    void Cover(Covering covering, Vector3 corner, Vector3 right, Vector3 down, float step, float? stepDown = null)
    {
        var mesh = new MeshBuilder().Paint(covering.Tint);
        mesh.Surface(
            (int)(right.Length() / step),
            (int)(down.Length() / (stepDown ?? step)),
            (u, v) =>
            {
                var point = corner + right * u + down * v;
                var uv = new Vector2(Vector3.Dot(point, right.Unit()), Vector3.Dot(point, down.Unit()));
                return new Vertex(point, uv / covering.Metres);
            }
        );
        coverings.Add((mesh, covering.Pattern));
    }

    Vector3 InRoom(Vector3 place) => Lifted(() => Things.Add(place)).Vertices[0].Position;

    MeshBuilder Lifted(Action draw)
    {
        var mesh = new MeshBuilder();
        Things.Lift(mesh, draw);
        return mesh;
    }
}
