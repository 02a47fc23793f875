/*
 * Builds the two indoor sets for the jobs, a press room and a lounge, and the camera flashes that
 * go with such a scene. Each set is furnished and baked once through a Lazy; Press and Lounge then
 * wrap the shared Loft in a new node through Show. Prepare forces both ahead of time, so a later
 * call finds them ready. The press room's back wall is a texture painted by SponsorWall, with
 * Print drawing each sponsor's name and mark.
 */
using SkiaSharp;
using static Zaltimora.Art.LoftRoom;

namespace Zaltimora.Art;

/// <summary>The indoor settings of the jobs.</summary>
public static class JobRooms
{
    /// <summary>How far towards the back wall a room's subject stands.</summary>
    public const float Centre = 1.2f;

    const int Navy = 0x14284e;

    /// <summary>
    /// A Lazy made from a factory like this runs it once even if several threads ask together; the
    /// others wait for the result. A factory that throws is not run again: the same exception comes
    /// back on each later use. The factories first run when Value is read, not while the static
    /// fields are being set, so WallSponsors may be declared further down.
    /// </summary>
    static readonly Lazy<Loft> PressRoom = new(FurnishPressRoom);
    static readonly Lazy<Loft> Club = new(FurnishClub);

    /// <summary>Bakes both rooms, on any thread.</summary>
    public static void Prepare() => _ = (PressRoom.Value, Club.Value);

    public static Node Press() => Show(PressRoom.Value);

    public static Node Lounge() => Show(Club.Value);

    /// <summary>
    /// Sparks are born across a flat area 3.4 wide and 1.2 high. With both speeds at zero they stay
    /// where they appear, and their short lives make them read as flashes. Additive blending
    /// brightens whatever lies behind them.
    /// </summary>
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

    /// <summary>
    /// The Loft holds its television apart from its other surfaces, so it is appended here to be
    /// shown with them. Nodes are made anew on each call, while the Loft itself is shared.
    /// </summary>
    static Node Show(Loft loft) =>
        new Node(loft.Name)
            .With(loft.Surfaces.Append(loft.Television).Select(surface => surface.ToNode()))
            .Having(new SceneLight(loft.Lighting));

    static Loft FurnishPressRoom()
    {
        var room = new LoftRoom("Press room", 3.8f);
        var b = room.Things;
        room.Shell(new(0x27406e), new(0x8f9cbd, SponsorWall(), 2.3f), new(Navy), Navy);
        // The side panels are centred on 3.05 and 1.5 wide, so they run from 2.3 to 3.8, the
        // half-width given to the room. The glowing strip below marks their inner edge at 2.3.
        b.Paint(Navy).BothSides(() => b.Slab(3.05f, 0, Back - 0.1f, 1.5f, Height, 0.2f));
        room.Shining(() => b.Paint(0x5fd0ff).BothSides(() => b.Slab(2.3f, 0, Back - 0.2f, 0.04f, Height, 0.04f)));
        // The panel's face is at Back - 0.2, so the screen is set 0.05 in front of it.
        using (b.At(new(3, 1.7f, Back - 0.25f)))
            room.Television(1.1f);
        // The desk is 0.86 high and its top 0.05 thick, which gives the 0.91 used below for the
        // microphones and the trophies. Its front face is at 0.275, and the light strip at 0.27
        // lies just before it.
        b.Paint(Navy).Slab(0, 0, 0.55f, 2.5f, 0.86f, 0.55f);
        b.Paint(0xe9edf5).Slab(0, 0.86f, 0.55f, 2.7f, 0.05f, 0.65f, 0.02f);
        room.Shining(() => b.Paint(0x5fd0ff).Slab(0, 0.8f, 0.27f, 2.5f, 0.015f, 0.01f));
        foreach (
            var (x, foam) in new[] { (-0.36f, 0xe5484d), (-0.15f, 0x2f7de1), (0.13f, 0xffc233), (0.35f, 0x35b56a) }
        )
        {
            // This using belongs to the loop's body, so each microphone's placement ends before
            // the next begins. The last angle grows with x, from about -16 degrees at -0.36 to
            // about 16 at 0.35, so the microphones lean to opposite sides.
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

    /// <summary>The sponsors printed on the press wall, each in a colour that reads on its navy cloth.</summary>
    static readonly (string Name, int Letters, int Mark)[] WallSponsors =
    [
        ("VOLTEXA", 0xffc53d, 0xff5a5f),
        ("AEROMIRA", 0x9fe0ff, 0xffffff),
        ("KESTRILO", 0xf4f7fb, 0xff6b4a),
        ("ORBELUX", 0x2fe0c8, 0xffffff),
        ("QUENZARA", 0xf4791f, 0xf4f7fb),
        ("TALVIKO", 0xb6f03c, 0xffffff),
    ];

    /// <summary>
    /// A step-and-repeat banner: the game's mark and its sponsors printed in staggered rows straight onto a woven
    /// navy cloth, so that each row's marks sit between those of the rows above and below. The tile wraps on itself.
    /// </summary>
    static Texture SponsorWall() =>
        Texture.Painted(
            "sponsor-wall",
            768,
            768,
            canvas =>
            {
                // Size must match the 768 passed to Painted. Across and Down divide it exactly,
                // giving 4 columns and 6 rows; an even number of rows keeps the stagger going
                // where the tile repeats.
                const int Size = 768,
                    Across = 192,
                    Down = 128;
                canvas.Clear(Colour.Hex(0x173166).ToSkia());
                using var brush = new Brush(canvas);
                // The threads are 4 apart and 768 is a multiple of 4, so the weave carries on
                // across the seams.
                for (var y = 0; y < Size; y += 4)
                    brush.Dip(0x0b1a3d, 0.35f).Box(0, y, Size, 1.2f);
                for (var x = 0; x < Size; x += 4)
                    brush.Dip(0x2a4a8c, 0.22f).Box(x, 0, 1.2f, Size);

                using var font = Typefaces.Display.ToSkia(40);
                var logo = Pictures.Get("logo");
                // The smaller ratio wins, so the logo fits 150 by 66 without being stretched: one
                // of 300 by 100 is scaled by 0.5 to 150 by 50.
                var logoSize = logo.Size * MathF.Min(150f / logo.Width, 66f / logo.Height);
                for (var row = 0; row < Size / Down; row++)
                for (var column = 0; column < Size / Across; column++)
                {
                    // Even rows start at 96 and odd rows at 192, half a column further on. The
                    // last mark of an odd row is therefore centred on 768, the tile's edge, and is
                    // the one that needs a second printing at 0.
                    var (x, y) = (column * Across + (row % 2 + 1) * Across / 2f, row * Down + Down / 2f);
                    // With six sponsors, and names printed just where row + column is odd, this
                    // puts each sponsor on the tile exactly twice. Row 0 shows entries 2 and 0,
                    // and row 1 shows 5 and 3. Another number of sponsors would need these factors
                    // checked again.
                    var sponsor = WallSponsors[(row * 5 + column * 2) % WallSponsors.Length];
                    // A mark on the tile's edge is printed on both sides, so that it stays whole where the tile repeats.
                    foreach (var shift in x + 90 > Size ? new[] { 0f, -Size } : [0f])
                    {
                        // Logos and names alternate like a chessboard, 12 cells of each.
                        if ((row + column) % 2 == 0)
                            logo.PaintOn(
                                canvas,
                                SKRect.Create(x + shift - logoSize.X / 2, y - logoSize.Y / 2, logoSize.X, logoSize.Y)
                            );
                        else
                            Print(brush, font, sponsor, x + shift, y);
                    }
                }
                // Printed ink soaks into the cloth: the marks stay behind the one who speaks in front of them.
                brush.Dip(0x173166, 0.42f).Box(0, 0, Size, Size);
            },
            repeats: true
        );

    static void Print(Brush brush, SKFont font, (string Name, int Letters, int Mark) sponsor, float x, float y)
    {
        font.Size = MathF.Min(40, 40 * 132 / font.MeasureText(sponsor.Name));
        // The name is measured after its size has been set, so the mark stays beside it at any
        // size. A name 100 wide puts left at x - 54, and the two slanting strokes run from x - 62
        // to x - 44.
        var left = x - font.MeasureText(sponsor.Name) / 2 - 4;
        brush.Dip(sponsor.Letters).Write(sponsor.Name, x + 10, y, font);
        brush.Dip(sponsor.Mark).Line(left - 8, y + 10, left, y - 10, 6).Line(left + 2, y + 10, left + 10, y - 10, 6);
        // The underline drops with the letters' size: at 40 it lies 22 below y. Its length is
        // fixed at 120, centred on x.
        brush.Dip(sponsor.Letters, 0.5f).Box(x - 60, y + font.Size * 0.55f, 120, 2.5f, 1.2f);
    }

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
            // The sideboard is 0.85 high, so its ornaments stand at that height, with x counted
            // from its middle.
            using (b.Standing(0, 0, y: 0.85f))
            {
                b.Cup(-0.5f, 0.4f);
                b.GoldenBall(0.1f, 0.3f);
                b.Vase(0.6f, 0.34f, 0x2f8a8c);
            }
        }
        // A pink lamp on the left and a blue one on the right mirror each other at 1.4. The warm
        // lamp overhead is the only one here asked to cast shadows.
        room.Lamp(new(-1.4f, 1.9f, 1.7f), 0xff5fa2, 1.2f, 1.8f);
        room.Lamp(new(1.4f, 1.9f, 1.7f), 0x4fa8ff, 1.2f, 1.8f);
        room.Lamp(new(0, 2.8f, 0), 0xffe2bc, 0.7f, 3, shadows: true);
        return room.Bake(0x5f5880, Lighting.Studio);
    }
}
