/*
 * Furnishes one room in metres, with x along the back wall, y as height and z growing towards that
 * wall. Build raises the shell, lets each helper add its corner to the same LoftRoom, and bakes
 * last, because Bake turns what has been gathered by then into finished meshes. One of the helpers
 * has to set up a television, or Bake throws. Furniture is placed in using scopes that nest, so
 * what stands on a table is measured from the table.
 */
using static Zaltimora.Art.LoftRoom;

namespace Zaltimora.Art;

/// <summary>One brick room at night: a bed, a bean bag and a first small cup.</summary>
static class Bedsit
{
    const int Pine = 0xc8955c;
    const int Cream = 0xf0e8d8;

    public static Loft Build()
    {
        var room = new LoftRoom("Bedsit", 3.55f);
        room.Shell(
            new(0xffffff, Coverings.Planks(0xb07c4c)),
            new(0xffffff, Coverings.Bricks(0xa9563f)),
            new(0x3f8088),
            Cream
        );
        Window(room);
        SleepingCorner(room);
        TelevisionCorner(room);
        Floor(room.Things);
        // No scope is open here, so the place is in plain room coordinates. With shadows on, the
        // baker also samples the clutter between this lamp and each vertex that it lights
        // noticeably.
        room.Lamp(new(-0.6f, 2.8f, -0.4f), 0xffe2bc, 1.25f, 3, shadows: true);
        return room.Bake(0x7d7f9c, new() { Key = Colour.Hex(0xffe6c8), SkyFill = Colour.Hex(0xaaa6bc) });
    }

    static void Window(LoftRoom room)
    {
        var b = room.Things;
        using (room.OnWall(0, 1.7f))
            room.Window(WindowViews.Rooftops(), 1.5f, 1.36f, (3, 2), Cream);
        // The sill's top is at 0.93 + 0.05 = 0.98, the height at which the palm stands below, so
        // the two move together.
        b.Paint(Cream).Slab(0, 0.93f, Back - 0.08f, 1.7f, 0.05f, 0.2f);
        using (b.Standing(0, Back - 0.25f, y: 2.5f))
            b.Curtains(1.8f, 0.36f, 1.72f, 0x2f8a8c, 0x2a2622);
        using (b.Standing(0, Back - 0.1f))
            b.Radiator(1.3f);
        using (b.Standing(0.56f, Back - 0.12f, y: 0.98f))
            b.PottedPalm(0xd9734a, 0.42f);
        room.Lamp(new(0, 1.7f, Back - 0.5f), 0x8fb0ff, 0.5f, 1.3f);
        // Gleams skip the current placement and start at the back wall: this one runs from z 2.6
        // to 0.2.
        room.Gleam(-0.9f, 0.9f, 2.4f, 0, 0x6f8cff, 0.14f);
    }

    static void SleepingCorner(LoftRoom room)
    {
        var b = room.Things;
        using (b.Standing(-2.45f, Back - 0.56f))
            b.Bed(Pine, 0x2f63b8, 0xf2c043);
        using (b.Standing(-1.14f, Back - 0.5f))
        {
            b.RoundTable(0.23f, 0.52f, Pine, 0x2a2622);
            using (b.Standing(0, 0, y: 0.52f))
                room.ShadedLamp(0.44f, 0.14f, 0xd9584a, 1.3f);
        }
        room.FairyLights(-3.45f, -1.2f, 2.5f, 3);
        room.Photo(-1.68f, 1.8f, 0.56f, "city-barcelona", 0x20222a, 2);
        room.Photo(-2.36f, 1.9f, 0.44f, "city-liverpool", Pine, -3);
        room.Photo(-2.42f, 1.4f, 0.4f, "city-naples", Cream, 2);
        room.Photo(-2.98f, 1.66f, 0.4f, "city-paris", 0x20222a, -1);
        // The left wall is at -3.55, which repeats the half width given to LoftRoom, so a change
        // of width has to be made here too.
        using (b.At(new(-3.55f, 1.7f, 1.2f), new(0, -90, 0)))
            room.Print("news-league", 1.1f, 0.55f, 0x20222a);
        room.Spot(LoftSpot.Photos, -1.7f, 1.3f);
    }

    static void TelevisionCorner(LoftRoom room)
    {
        var b = room.Things;
        using (b.Standing(1.85f, Back - 0.3f))
        {
            b.Sideboard(1.3f, 0.6f, 3, Pine, 0xe9dcc0);
            // The foot and neck start on the sideboard's top at 0.6. The set's case reaches down
            // to about 1 - 0.31 = 0.69, so the neck, which ends at 0.72, runs up into it.
            b.Paint(0x15171d).Slab(0, 0.6f, 0, 0.4f, 0.02f, 0.2f).Slab(0, 0.6f, 0.03f, 0.07f, 0.12f, 0.03f);
            using (b.Standing(0, 0, y: 1))
                room.Television(1);
        }
        using (b.Standing(1.85f, Back - 0.12f, y: 1.66f))
        {
            b.Paint(Pine).Slab(0, -0.04f, 0, 1.3f, 0.04f, 0.24f);
            b.Books(-0.6f, -0.2f);
            b.Cup(0.08f, 0.3f, Keepsakes.Silver);
            using (b.Standing(0.46f, 0))
                b.HousePlant(Cream, 0.4f);
        }
        using (room.OnWall(1.85f, 2.48f))
            b.Scarf(1.3f, 0x2f63b8, 0xf2c043);
        using (b.Standing(3.04f, Back - 0.3f))
        {
            b.Sideboard(0.88f, 1.95f, 2, 0x9c6c40, 0xb98550);
            b.Paint(0x2f8a8c).Slab(-0.08f, 1.95f, 0, 0.56f, 0.16f, 0.36f, 0.03f);
            // The box stands on the one below, at 1.95 + 0.16 = 2.11. Its lid starts at 2.21,
            // below the box's top at 2.24, and is wider, so that it closes over the edge.
            b.Paint(0xd9584a)
                .Slab(-0.12f, 2.11f, 0, 0.34f, 0.13f, 0.24f)
                .Paint(Cream)
                .Slab(-0.12f, 2.21f, 0, 0.36f, 0.04f, 0.26f);
            using (b.At(new(-0.08f, 1.78f, -0.29f), new(0, 0, 2)))
                b.HangingShirt(0xd9453e, 0xfafafa);
        }
        room.Lamp(new(2.3f, 2.4f, 1.3f), LoftFittings.Warm, 1.1f, 1.2f, shadows: true);
        // Spots take x and y in the room, whatever scope is open, and lie 0.1 m in front of the
        // back wall.
        room.Spot(LoftSpot.Television, 1.88f, 0.45f);
        room.Spot(LoftSpot.Fans, 1.6f, 2.16f);
        room.Spot(LoftSpot.Trophies, 1.9f, 1.45f);
        room.Spot(LoftSpot.Wardrobe, -1.25f, 2.4f);
    }

    static void Floor(MeshBuilder b)
    {
        using (b.Standing(0, 0.5f))
            b.Rug(2.9f, 2.5f, 1.25f, 0.11f, 0x24406e, 0xe9dcc0, 0xd9584a, 0xe9dcc0, 0x2f5a96);
        using (b.Standing(2.15f, 0.75f, 40, scale: 0.92f))
            b.BeanBag(0x35949a);
        using (b.Standing(-1.95f, 1.15f, -14))
            b.KitBag(0xd9453e);
        using (b.Standing(3.15f, 1.3f))
            b.HousePlant(0xd9734a, 1.25f);
        using (b.Standing(-3.25f, 0.3f, -90))
        {
            b.Sideboard(1.1f, 0.85f, 2, 0xe9e4da, 0x6fb3ad);
            using (b.Standing(0, 0, y: 0.85f))
                b.Books(-0.4f, 0.2f, 3);
        }
        b.Football(0.95f, 0.55f);
    }
}
