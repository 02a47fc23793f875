/*
 * Bake makes one Scenery in the Dusk mood and hands it to every step, so Stand and Corner return
 * nothing and only add to it. Stand builds a whole side from its row of bays, with two tiers or
 * one depending on upperRows, and Corner puts a single low terrace on bays picked from a ring.
 * Heights in a stand are chained: the upper tier starts from the lower one's back, and roof, masts
 * and gables start from whichever back is topmost. Finish closes the work and takes the crowd's
 * texture.
 */
namespace Zaltimora.Art;

/// <summary>A city's stadium at dusk: four roofed stands, with masts and the skyline in the open corners.</summary>
static class CityStadium
{
    static readonly Colour Steel = Colour.Hex(0xdfe6f2);
    static readonly Colour Cladding = Colour.Hex(0x2a4688);
    static readonly Colour Seats = Colour.Hex(0x182a58);
    /// <summary>
    /// Each entry is the head of a mast, 36 up. LayPitch and the floodlights both read this array,
    /// so moving an entry moves the lamp and what the pitch is given together.
    /// </summary>
    static readonly Vector3[] Masts = [new(47, 36, 66), new(-47, 36, 66), new(47, 36, -66), new(-47, 36, -66)];

    static readonly Mood Dusk = new()
    {
        ToSun = new(-0.1f, 1, 0.05f),
        Sunlit = new(1.04f, 1, 1),
        Shaded = new(0.7f, 0.68f, 0.84f),
        Figures = new()
        {
            Key = Colour.Hex(0xfff2e2),
            KeyStrength = 0.95f,
            SkyFill = Colour.Hex(0xa4a2cc),
            GroundFill = Colour.Hex(0x687c66),
            Rim = Colour.Hex(0xffb4a0),
            RimStrength = 0.65f,
            Fog = new(Colour.Hex(0x77609c), 45, 300, 0.55f),
            Sky = new(Colour.Hex(0x1a2462), Colour.Hex(0xe88a84), Colour.Hex(0x3a3560)),
        },
    };

    public static Scenery Bake()
    {
        var ground = new Scenery(Dusk, seed: 2);
        ground.Sky(
            new(
                Colour.Hex(0x141f5c),
                Colour.Hex(0x4a4ca4),
                Colour.Hex(0xf08c90),
                Colour.Hex(0xffa45a),
                Colour.Hex(0xffa08a),
                Colour.Hex(0x4c3f80),
                0.6f
            ),
            new(-0.45f, 0.05f, 0.9f)
        );
        ground.LayPitch(Colour.Hex(0x52b84c), point => Turf.Floodlit(point, 0.24f), checks: 0, wear: 0.2f, Masts);
        ground.Boards(lit: true);
        ground.Dugouts(Colour.Hex(0x9cc4e8), Colour.Hex(0xe0403f));
        ground.Surroundings(Colour.Hex(0x2c3350), Colour.Hex(0x252848));
        ground.Skyline(56);

        // The sides are 108 long in 9 bays and the ends 72 in 6, so a bay is 12 long on all four
        // and the details repeat at one pace.
        Stand(ground, Bay.Straight(90, 42, 108, 9), upperRows: 11);
        Stand(ground, Bay.Straight(270, 42, 108, 9), upperRows: 11);
        Stand(ground, Bay.Straight(0, 61, 72, 6), upperRows: 0);
        Stand(ground, Bay.Straight(180, 61, 72, 6), upperRows: 0);
        foreach (var mast in Masts)
            ground.Floodlight(mast with { Y = 0 }, mast.Y, 8, Colour.Hex(0xe4ecff));
        foreach (var bay in Bay.Ring(45, 64, 14).Where(bay => bay.LeftOut != bay.RightOut))
            Corner(ground, bay);
        return ground.Finish(CrowdPainter.Packed);
    }

    static void Stand(Scenery ground, Bay[] bays, int upperRows)
    {
        var lower = new Tier(new(0, 1.7f), upperRows > 0 ? 13 : 18, 0.48f, Seats, 1.05f, 0.66f);
        // It starts 1.5 in front of the lower tier's back and so hangs over the last rows. With
        // upperRows at 0 it is still made, but nothing below reads it.
        var upper = new Tier(lower.Back + new Vector2(-1.5f, 4.2f), upperRows, 0.6f, Seats, 0.92f, 0.6f);
        var back = upperRows > 0 ? upper.Back : lower.Back;
        var lip = new Vector2(2.5f, back.Y + 5.5f);
        foreach (var (i, bay) in bays.Index())
        {
            ground.Seat(bay, lower, exit: i % 2 == 1);
            ground.Parapet(bay, lower, 0, Cladding, banners: 0.6f);
            if (i % 3 == 0)
                ground.Flashes.Billboard(
                    bay.At(ground.Between(0, 1), lower.Row(ground.Between(1, 10)) + new Vector2(-1, 1.6f)),
                    new(2)
                );
            ground.Flag(bay, lower, ground.Between(0.7f, 1.1f));
            if (upperRows > 0)
            {
                ground.Seat(bay, upper);
                // The dark wall closes the gap between the tiers. Measured from lower.Back, the
                // windows fill 1 to 2.9 and the upper parapet begins at 4.2 - 1 = 3.2, so raising
                // one means checking the other.
                bay.Band(ground.Bright, lower.Back, lower.Back + new Vector2(0, 5), Colour.Hex(0x131b30));
                ground.Ribbon(bay, lower.Back + new Vector2(-0.1f, 1), 1.9f, SignSheet.Boxes);
                ground.Parapet(bay, upper, upper.Front.Y - 1, Steel, banners: 0.55f);
            }
            else
                ground.Ribbon(bay, back + new Vector2(-0.1f, 1.2f), 1.4f, SignSheet.Boxes, 0.8f);
            // The 4 is the roof's height over the back, and it is repeated in the masts' feet and
            // in the gables, so change them together. The lip lies 5.5 up, so the roof rises 1.5
            // towards the pitch.
            ground.Roof(bay, back, 4, lip, Colour.Hex(0x525d8c), Steel, 2);
            bay.Band(ground.Solid, lip, lip + new Vector2(0, 1.5f), Steel.Darker(0.15f), Steel);
            // The board is as tall as the band on the lip and hangs 0.15 in front of it, so that
            // the two surfaces do not flicker through each other.
            if (i % 2 == 1)
                ground.Ribbon(bay, lip - new Vector2(0.15f, 0), 1.5f, SignSheet.Sponsor(0));
            ground.Glows.Paint(0xffe6c0).Billboard(bay.At(0.5f, lip + new Vector2(3, -0.9f)), new(3.2f));
            var mast = bay.At(0, back + new Vector2(0, 12));
            ground
                .Solid.Paint(Steel)
                .Tube([bay.At(0, back + new Vector2(0, 4)), mast], 0.22f, 3, caps: false)
                .Tube([mast, bay.At(0, lip + Vector2.One)], 0.1f, 3, caps: false);
        }
        // The points follow the stand's side view in order: up the front, along the slope, over
        // the back and down to the ground.
        ground.Gables(
            bays,
            Cladding,
            default,
            new(0, 2.2f),
            lower.Back + new Vector2(-1.5f, 0.5f),
            back + new Vector2(-1.5f, 4),
            back + new Vector2(0, 4),
            back with
            {
                Y = 0,
            }
        );
    }

    static void Corner(Scenery ground, Bay bay)
    {
        var terrace = new Tier(new(0, 1.7f), 7, 0.48f, Seats, 0.95f, 0.8f);
        ground.Seat(bay, terrace);
        ground.Parapet(bay, terrace, 0, Cladding, banners: 0);
        bay.Band(ground.Solid, terrace.Back, terrace.Back + new Vector2(0, 2.4f), Cladding.Darker(0.4f), Cladding);
    }
}
