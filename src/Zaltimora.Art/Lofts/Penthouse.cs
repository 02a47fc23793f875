/*
 * Builds the penthouse loft. Build makes a LoftRoom, gives it a shell and hands it in turn to
 * Glass, Lounge and Gallery, which add the glazed back wall, the seating and the display pieces; a
 * last lamp follows and Bake turns the room into the Loft that is returned. The steps share the
 * room and its mesh builder, room.Things. Scopes such as Standing and OnWall place whatever is
 * added inside them, so what a scope holds must be built before it is disposed.
 */
using static Zaltimora.Art.Joinery;
using static Zaltimora.Art.LoftRoom;

namespace Zaltimora.Art;

/// <summary>Glass, dark stone and gold, high over a city at night.</summary>
static class Penthouse
{
    const int Charcoal = 0x262a36;
    const int Brass = 0xe0b45c;
    const int Ivory = 0xf4efe6;
    const int Amber = 0xffc070;
    const float HalfWidth = 5.1f;

    /// <summary>
    /// Nothing is kept between calls: each one furnishes and bakes a new room.
    /// </summary>
    public static Loft Build()
    {
        var room = new LoftRoom("Penthouse", HalfWidth);
        room.Shell(new(0xffffff, Coverings.Tiles(0x4c5268, 0xb8975a, 2), 2.4f), new(0x323a56), new(0x3a4260), Charcoal);
        Glass(room);
        Lounge(room);
        Gallery(room);
        room.Lamp(new(0, 2.8f, -0.2f), 0xffe6c8, 1.5f, 3, shadows: true);
        return room.Bake(
            0x8482ac,
            new()
            {
                Rim = Colour.Hex(0xe0a0ff),
                RimStrength = 0.9f,
                SkyFill = Colour.Hex(0xa8a8cc),
            }
        );
    }

    static void Glass(LoftRoom room)
    {
        var b = room.Things;
        using (room.OnWall(0, 1.5f))
            room.Window(WindowViews.Skyline(), 3.5f, 2.76f, (3, 1), 0x161922);
        room.Lamp(new(0, 1.3f, Back - 0.6f), 0xb08cff, 0.9f, 1.8f);
        // The window is 3.5 wide in three panes, about 1.17 each, so the ends of this range are
        // the middles of the outer panes. Reaching 0.68 either side, a little over half a pane,
        // makes neighbouring gleams overlap. The fourth argument has the opposite sign to x: about
        // -0.35 at 1.17.
        foreach (var x in Evenly(-1.17f, 1.17f, 3))
            room.Gleam(x - 0.68f, x + 0.68f, 2.6f, -x * 0.3f, 0x9a6cf0, 0.3f);
        b.BothSides(() =>
        {
            // Vary is keyed on a whole number, so x is multiplied by 50 before the cast: 2 gives
            // 100 and 2.5 gives 125. Casting x alone would leave just 1, 2 and 3 over this range,
            // and whole runs of slats would share a shade.
            foreach (var x in Evenly(1.9f, 3.5f, 17))
                b.Paint(Colour.Hex(0x9a6840).Darker(0.15f * Vary((int)(x * 50))))
                    .Slab(x, 0, Back, 0.07f, Height, 0.06f);
            room.Shining(() => b.Paint(0xffdca0).Slab(1.835f, 0.1f, Back - 0.1f, 0.014f, 2.9f, 0.014f));
            room.Lamp(new(2.7f, 2.6f, Back - 0.45f), Amber, 1.5f, 0.9f);
        });
    }

    static void Lounge(LoftRoom room)
    {
        var b = room.Things;
        room.Photo(-2.28f, 1.98f, 0.56f, "city-sao-paulo", Brass);
        room.Photo(-3.06f, 1.98f, 0.56f, "city-berlin", Brass);
        room.Photo(-2.28f, 1.42f, 0.56f, "city-turin", Brass);
        room.Photo(-3.06f, 1.42f, 0.56f, "city-manchester", Brass);
        room.Spot(LoftSpot.Photos, -2.2f, 0.98f);
        using (b.Standing(-2.85f, 1.85f))
            b.Sofa(3, Ivory, Brass, 0x5a3a9a, Brass, 0x5a3a9a);
        using (b.Standing(0, 0.35f))
            b.Rug(3, 2.2f, 1.1f, 0.05f, Brass, 0x1c2440, Brass, 0x28345c);
        using (b.Standing(-2.1f, 0.6f))
        {
            b.Paint(Brass).Cone(default, 0.3f, 0.34f, 0.2f);
            b.Paint(Ivory).Cylinder(new(0, 0.34f, 0), 0.48f, 0.05f, 24);
            // The foot is 0.34 high and the top 0.05 thick, which puts the table's surface at
            // 0.39; change either and this must follow. The lamp's scope nests in this one, so its
            // 0.16 counts from the middle of the table.
            using (b.Standing(0, 0, y: 0.39f))
            {
                b.Pile(-0.18f, 2);
                using (b.Standing(0.16f, 0))
                    room.ShadedLamp(0.32f, 0.11f, Brass, 0.7f);
            }
        }
        using (room.OnWall(-4.3f, 1.8f))
        {
            b.FramedShirt(Ivory, Brass, Brass);
            room.LightStrip(0.56f, -0.12f, 0.7f, Amber, 1.8f);
        }
        using (b.Standing(-4.5f, 1.7f))
            b.PottedPalm(Brass, 1.4f);
    }

    static void Gallery(LoftRoom room)
    {
        var b = room.Things;
        using (b.Standing(2.7f, Back - 0.26f))
        {
            b.Paint(Ivory).Slab(0, 0.3f, 0, 1.66f, 0.26f, 0.42f, 0.01f);
            // The brass line lies on the cabinet's front face: half of the 0.42 depth, towards the
            // room, is -0.21.
            b.Paint(Brass).Slab(0, 0.42f, -0.21f, 1.66f, 0.012f, 0.01f);
            room.LightStrip(0.28f, -0.16f, 1.6f, Amber, 1.6f);
            using (b.Standing(0, 0.14f, y: 1.36f))
                room.Television(1.56f);
        }
        using (b.Standing(4.32f, Back - 0.2f))
            b.Bookcase(
                1.4f,
                2.6f,
                4,
                Charcoal,
                0x5a3a9a,
                shelf =>
                {
                    // Cups alternate by shelf number, gold on even shelves and silver on odd ones.
                    b.Cup(-0.44f, 0.44f, shelf % 2 == 0 ? Keepsakes.Gold : Keepsakes.Silver);
                    b.GoldenBall(0, 0.32f);
                    b.Cup(0.44f, 0.44f);
                    room.LightStrip(0.57f, -0.1f, 1.3f, Amber, 1.3f);
                }
            );
        foreach (var x in (float[])[-1.3f, 1.3f])
            using (b.Standing(x, 1.9f))
            {
                b.Paint(Ivory).Slab(0, 0.05f, 0, 0.36f, 0.8f, 0.36f, 0.01f);
                b.Paint(Brass).Slab(0, 0, 0, 0.4f, 0.05f, 0.4f).Slab(0, 0.85f, 0, 0.4f, 0.02f, 0.4f);
                room.Lamp(new(0, 1.5f, -0.6f), 0xfff0d0, 1.2f, 0.7f);
                room.Halo(new(0, 1.2f, 0.25f), 1.2f, Amber, 0.35f);
                // The base of 0.05, the block of 0.8 and the cap of 0.02 add up to 0.87, where the
                // trophy stands. The left pedestal, at negative x, gets the ball and the right one
                // the cup.
                using (b.Standing(0, 0, y: 0.87f))
                {
                    if (x < 0)
                        b.GoldenBall(0, 0.44f);
                    else
                        b.Cup(0, 0.58f);
                }
            }
        using (b.Standing(2.55f, 0.35f, 40))
            b.Sofa(1, 0x5a3a9a, Brass, Ivory);
        // Spots are plain room coordinates, set outside the furniture's scopes, so moving a piece
        // of furniture does not move its spot.
        room.Spot(LoftSpot.Television, 2.35f, 0.76f);
        room.Spot(LoftSpot.Fans, 2.1f, 2.12f);
        room.Spot(LoftSpot.Trophies, 1.55f, 1.55f);
        room.Spot(LoftSpot.Wardrobe, -1.25f, 2.3f);
    }
}
