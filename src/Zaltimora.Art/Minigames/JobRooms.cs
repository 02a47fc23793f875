using SkiaSharp;
using static Zaltimora.Art.LoftRoom;

namespace Zaltimora.Art;

/// <summary>The indoor settings of the jobs.</summary>
public static class JobRooms
{
    /// <summary>How far towards the back wall a room's subject stands.</summary>
    public const float Centre = 1.2f;

    const int Navy = 0x14284e;

    static readonly Lazy<Loft> PressRoom = new(FurnishPressRoom);
    static readonly Lazy<Loft> Club = new(FurnishClub);

    /// <summary>Bakes both rooms, on any thread.</summary>
    public static void Prepare() => _ = (PressRoom.Value, Club.Value);

    public static Node Press() => Show(PressRoom.Value);

    public static Node Lounge() => Show(Club.Value);

    public static Emitter Flashes()
    {
        var flashes = new Emitter(16)
        {
            Area = new(3.4f, 1.2f, 0.2f),
            Life = (0.12f, 0.3f),
            Speed = (0, 0),
            Size = (0.5f, 1),
        };
        (flashes.Material.Texture, flashes.Material.Blend) = (Pictures.Get("effect-sparkle"), Blend.Additive);
        return new Node("Flashes").At(0, 1.2f, 0.2f).Attach(flashes);
    }

    static Node Show(Loft loft) =>
        new Node(loft.Name)
            .With(loft.Surfaces.Append(loft.Television).Select(surface => surface.ToNode()))
            .Having(new SceneLight(loft.Lighting));

    static Loft FurnishPressRoom()
    {
        var room = new LoftRoom("Press room", 3.8f);
        var b = room.Things;
        room.Shell(new(0x27406e), new(0x8f9cbd, SponsorWall(), 2.3f), new(Navy), Navy);
        b.Paint(Navy).BothSides(() => b.Slab(3.05f, 0, Back - 0.1f, 1.5f, Height, 0.2f));
        room.Shining(() => b.Paint(0x5fd0ff).BothSides(() => b.Slab(2.3f, 0, Back - 0.2f, 0.04f, Height, 0.04f)));
        using (b.At(new(3, 1.7f, Back - 0.25f)))
            room.Television(1.1f);
        b.Paint(Navy).Slab(0, 0, 0.55f, 2.5f, 0.86f, 0.55f);
        b.Paint(0xe9edf5).Slab(0, 0.86f, 0.55f, 2.7f, 0.05f, 0.65f, 0.02f);
        room.Shining(() => b.Paint(0x5fd0ff).Slab(0, 0.8f, 0.27f, 2.5f, 0.015f, 0.01f));
        foreach (
            var (x, foam) in new[] { (-0.36f, 0xe5484d), (-0.15f, 0x2f7de1), (0.13f, 0xffc233), (0.35f, 0x35b56a) }
        )
        {
            using var _ = b.At(new(x, 0.91f, 0.42f), new(22, 0, 45 * x));
            b.Paint(0x20242e).Cylinder(default, 0.012f, 0.2f, 8);
            b.Paint(0xf4f6fa).Slab(0, 0.12f, 0, 0.065f, 0.05f, 0.065f);
            b.Paint(foam).Ellipsoid(new(0, 0.23f, 0), new(0.036f, 0.055f, 0.036f), 12);
        }
        using (b.Standing(0, 0.55f, y: 0.91f))
        {
            b.Cup(1, 0.42f);
            b.Football(-1, 0);
        }
        room.Lamp(new(-1.4f, 2.6f, 0.2f), 0xffffff, 0.8f, 3, shadows: true);
        room.Lamp(new(1.4f, 2.6f, 0.2f), 0xdfeaff, 0.8f, 3);
        return room.Bake(0x7d86a4, Lighting.Studio);
    }

    static Texture SponsorWall() =>
        Texture.Painted(
            "sponsor-wall",
            768,
            768,
            canvas =>
            {
                const int Cell = 192;
                string[] marks = ["icon-ball", "icon-boot", "ico-copa", "ico-botella"];
                using var paint = new SKPaint { IsAntialias = true };
                canvas.Clear(Colour.Hex(0x1b3a78).ToSkia());
                for (var row = 0; row < 8; row++)
                for (var column = 0; column < 4; column++)
                {
                    var (tile, isLogo) = (
                        SKRect.Create(column * Cell + 8, row * Cell / 2 + 8, Cell - 16, Cell / 2 - 16),
                        (row + column) % 2 == 0
                    );
                    var mark = Pictures.Get(isLogo ? "logo" : marks[(row + column / 2 * 2) % marks.Length]);
                    var size = mark.Size * MathF.Min(150f / mark.Width, 62f / mark.Height);
                    paint.Color = Colour.Hex(isLogo ? 0x16305f : 0x3a63ad).ToSkia();
                    canvas.DrawRoundRect(tile, 8, 8, paint);
                    mark.PaintOn(canvas, SKRect.Create(tile.MidX - size.X / 2, tile.MidY - size.Y / 2, size.X, size.Y));
                }
            },
            repeats: true
        );

    static Loft FurnishClub()
    {
        var room = new LoftRoom("Lounge", 3.8f);
        var b = room.Things;
        room.Shell(
            new(0xffffff, Coverings.Planks(0x6a4030)),
            new(0xffffff, Coverings.Bricks(0x53345f)),
            new(0x2c1c44),
            0x1c1228
        );
        room.FairyLights(-3.7f, 3.7f, 2.7f, 7);
        using (b.Standing(-2.15f, Back - 0.55f))
            b.Sofa(2, 0xa8283f, 0x2a2622, 0xf2c043, 0x2f8a8c);
        using (room.OnWall(-2.1f, 1.75f))
            room.Print("news-league", 1.3f, 0.65f, Keepsakes.Gold);
        using (room.OnWall(2.1f, 1.85f))
            room.Television(1.2f);
        using (b.Standing(2.15f, Back - 0.3f))
        {
            b.Sideboard(1.7f, 0.85f, 3, 0x3a2418, 0x6b2236);
            using (b.Standing(0, 0, y: 0.85f))
            {
                b.Cup(-0.5f, 0.4f);
                b.GoldenBall(0.1f, 0.3f);
                b.Vase(0.6f, 0.34f, 0x2f8a8c);
            }
        }
        room.Lamp(new(-1.4f, 1.9f, 1.7f), 0xff5fa2, 1.2f, 1.8f);
        room.Lamp(new(1.4f, 1.9f, 1.7f), 0x4fa8ff, 1.2f, 1.8f);
        room.Lamp(new(0, 2.8f, 0), 0xffe2bc, 0.7f, 3, shadows: true);
        return room.Bake(0x5f5880, Lighting.Studio);
    }
}
