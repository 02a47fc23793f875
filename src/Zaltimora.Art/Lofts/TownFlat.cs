/*
 * Builds the town flat. Build creates the room and its shell, then calls Panelling, Window, Lounge
 * and TelevisionWall before it adds the main lamp and bakes the result. Panelling needs just the
 * mesh builder, while the others take the whole room because they also add lamps, pictures or
 * spots. Positions count from the middle of the room, and Back minus a distance stands a thing
 * that far in front of the back wall.
 */
using static Zaltimora.Art.LoftRoom;

namespace Zaltimora.Art;

/// <summary>A panelled living room in the city, at sunset.</summary>
static class TownFlat
{
    const int Walnut = 0x8a5a38;
    const int White = 0xf5f0e6;
    const float HalfWidth = 4.1f;

    public static Loft Build()
    {
        var room = new LoftRoom("Town flat", HalfWidth);
        room.Shell(new(0xffffff, Coverings.Planks(0xd2a46e), 1.6f), new(0x3f7d76), new(0xe6d8c0), White);
        Panelling(room.Things);
        Window(room);
        Lounge(room);
        TelevisionWall(room);
        room.Lamp(new(0.4f, 2.8f, -0.6f), 0xffe8cc, 1.15f, 3.2f, shadows: true);
        return room.Bake(
            0x9c94a2,
            new()
            {
                Rim = Colour.Hex(0xffc896),
                RimStrength = 0.9f,
                SkyFill = Colour.Hex(0xb0acbc),
            }
        );
    }

    /// <summary>
    /// White is painted once, at the start. The callback never calls Paint, so the panels, rail and
    /// borders all rely on that colour still being set.
    /// </summary>
    static void Panelling(MeshBuilder b)
    {
        b.Paint(White).Slab(0, 2.78f, Back, 2 * HalfWidth, 0.32f, 0.12f);
        b.BothSides(() =>
        {
            // Centred on 2.55 and 3.1 wide, the panel runs from 1, the edge of the window, to 4.1,
            // which is HalfWidth. A change to the room's width or the window's has to be carried
            // into these numbers by hand. The rail starts at 0.95, where the panel ends.
            b.Slab(2.55f, 0, Back, 3.1f, 0.95f, 0.03f).Slab(2.55f, 0.95f, Back, 3.1f, 0.05f, 0.08f);
            foreach (var x in Joinery.Evenly(1.45f, 3.7f, 4))
                using (b.At(new(x, 0.54f, Back)))
                    b.Border(0.52f, 0.54f, 0.025f, 0.07f);
        });
    }

    static void Window(LoftRoom room)
    {
        var b = room.Things;
        using (room.OnWall(0, 1.5f))
            room.Window(WindowViews.Sunset(), 2, 1.9f, (4, 2), White);
        b.Paint(White).Slab(0, 0, Back - 0.1f, 2.1f, 0.5f, 0.3f);
        // The cushion starts at 0.5, the height of the seat below it.
        b.Paint(0xc9603f).Slab(0, 0.5f, Back - 0.12f, 1.9f, 0.07f, 0.32f, 0.03f);
        using (b.Standing(0, Back - 0.3f, y: 2.62f))
            b.Curtains(2.2f, 0.4f, 2.58f, 0xf3e3c3, 0xe0b45c);
        room.Lamp(new(-0.3f, 1.6f, Back - 0.55f), 0xffb877, 1.5f, 1.7f, shadows: true);
        // The halo sits over the sun in the Sunset picture. The sun is at 110 of 520 across and
        // 250 of 480 down; on a window 2 wide and 1.9 high, centred on 0 and 1.5, that comes to
        // about -0.58 and 1.46. Moving the sun or the window means working this out again.
        room.Halo(new(-0.58f, 1.46f, Back - 0.4f), 1.7f, 0xffc070, 0.3f);
        room.Gleam(-1.1f, 1.1f, 3, 0.8f, 0xffa050, 0.2f);
    }

    static void Lounge(LoftRoom room)
    {
        var b = room.Things;
        using (b.Standing(-2.55f, Back - 0.56f))
            b.Sofa(3, 0xe0a030, Walnut, 0x24406e, 0xf5f0e6, 0xc9603f);
        room.Photo(-1.85f, 1.86f, 0.6f, "city-milan", 0xe0b45c);
        room.Photo(-2.54f, 2.08f, 0.44f, "city-munich", White);
        room.Photo(-2.54f, 1.56f, 0.44f, "city-seville", 0x20222a);
        room.Photo(-3.2f, 1.86f, 0.54f, "city-lyon", 0xe0b45c);
        room.Spot(LoftSpot.Photos, -1.84f, 1.3f);
        room.Lamp(new(-2.4f, 2.55f, Back - 0.5f), LoftFittings.Warm, 0.9f, 0.9f);
        using (b.Standing(-3.75f, 1.4f))
            room.ShadedLamp(1.75f, 0.22f, 0xe0b45c);
        using (b.Standing(-0.5f, 0.55f))
            b.Rug(4.2f, 2.3f, 0.04f, 0.09f, 0xeee3cc, 0x24406e, 0xeee3cc, 0xc9603f, 0xe4d5b8);
        using (b.Standing(-1.85f, 0.8f))
        {
            b.RoundTable(0.46f, 0.42f, Walnut, 0x20222a);
            // Books and plant stand at 0.42, the height given to the table.
            using (b.Standing(0, 0, y: 0.42f))
            {
                b.Pile(-0.16f, 3);
                using (b.Standing(0.18f, 0))
                    b.HousePlant(White, 0.36f);
            }
        }
        b.Football(0.9f, 0.4f, 0xd9453e);
    }

    static void TelevisionWall(LoftRoom room)
    {
        var b = room.Things;
        using (b.Standing(2.15f, Back - 0.32f))
            b.Sideboard(1.55f, 0.58f, 4, Walnut, 0xa8734a);
        using (b.Standing(2.15f, Back - 0.12f, y: 1.16f))
            room.Television(1.3f);
        // The board is 0.04 thick and starts 0.04 below this scope's floor, so its top is at zero
        // and the cups can stand on it without a height of their own. The sideboard, television
        // and board share x = 2.15 to stay in one column.
        using (b.Standing(2.15f, Back - 0.12f, y: 1.82f))
        {
            b.Paint(Walnut).Slab(0, -0.04f, 0, 1.4f, 0.04f, 0.24f);
            b.Cup(-0.48f, 0.28f, Keepsakes.Silver);
            b.Cup(0, 0.42f);
            b.Cup(0.48f, 0.28f, 0xd98a52);
            room.Lamp(new(0, 0.7f, -0.45f), LoftFittings.Warm, 1, 0.8f);
        }
        using (b.Standing(3.52f, Back - 0.24f))
            b.Bookcase(
                0.95f,
                2.3f,
                6,
                White,
                0x2f615c,
                shelf =>
                {
                    // The sign swaps the two ends from shelf to shelf. On an even shelf the books
                    // run from -0.08 to 0.4 with the vase at -0.3; on an odd one they run from
                    // -0.44 to 0.04 with the vase at 0.3.
                    var side = shelf % 2 == 0 ? 1 : -1;
                    b.Books(side * 0.18f - 0.26f, side * 0.18f + 0.22f, shelf);
                    b.Vase(side * -0.3f, 0.22f, side > 0 ? 0xe0a030 : White);
                }
            );
        using (b.Standing(2.45f, 0.55f, 38))
            b.Sofa(1, 0x2c4c80, Walnut, 0xe0a030);
        using (b.Standing(3.6f, 0.7f))
            b.HousePlant(White, 1.7f);
        // The shirt hangs on the right-hand wall, so it takes HalfWidth as its x and a quarter
        // turn to lie along that wall.
        using (b.At(new(HalfWidth, 1.8f, 0.9f), new(0, 90, 0)))
            b.FramedShirt(0xd9453e, White, Walnut);
        room.Spot(LoftSpot.Television, 2.12f, 0.42f);
        room.Spot(LoftSpot.Fans, 1.75f, 2.4f);
        room.Spot(LoftSpot.Trophies, 2.05f, 1.68f);
        room.Spot(LoftSpot.Wardrobe, -1.25f, 2.45f);
    }
}
