/*
 * Bake makes one Scenery in the Night mood, then walks a single ring of bays and has Tiers and
 * Roof dress each one. The section is the same all the way round, so it is held in static fields,
 * each worked out from the one before: Lower, Middle, Upper, Lip. The bay's number in the ring
 * only varies details such as exits, sponsors and camera flashes. Signs is a shared builder whose
 * UvArea stays as last set, so code that draws on it directly sets the area first.
 */
namespace Zaltimora.Art;

/// <summary>The great bowl at night: three tiers all round, under a roof that carries a ring of floodlights.</summary>
static class GreatBowl
{
    static readonly Colour Navy = Colour.Hex(0x16264f);
    static readonly Colour Seats = Colour.Hex(0x101c40);
    /// <summary>
    /// Static fields are set in the order they are written. Middle reads Lower, Upper reads Middle
    /// and Lip reads Upper, so these four lines must keep their order and stay below Seats.
    /// </summary>
    static readonly Tier Lower = new(new(0, 1.7f), 15, 0.44f, Seats, 1.05f, 0.66f);
    static readonly Tier Middle = new(Lower.Back + new Vector2(-1.5f, 2.8f), 9, 0.58f, Seats, 0.9f, 0.6f);
    static readonly Tier Upper = new(Middle.Back + new Vector2(-1, 4.4f), 14, 0.7f, Seats, 0.8f, 0.42f);
    static readonly Vector2 Lip = new(9, Upper.Back.Y + 2);

    static readonly Mood Night = new()
    {
        ToSun = Vector3.UnitY,
        Sunlit = new(1, 1.02f, 1.06f),
        Shaded = new(0.66f, 0.72f, 0.9f),
        Figures = new()
        {
            Key = Colour.Hex(0xfff8ee),
            KeyStrength = 1,
            SkyFill = Colour.Hex(0x98a8cc),
            GroundFill = Colour.Hex(0x62806a),
            Rim = Colour.Hex(0xbfe0ff),
            RimStrength = 0.8f,
            Fog = new(Colour.Hex(0x2c4a88), 35, 210, 0.5f),
        },
    };

    public static Scenery Bake()
    {
        var ground = new Scenery(Night, seed: 3);
        ground.Sky(
            new(
                Colour.Hex(0x060c22),
                Colour.Hex(0x14285a),
                Colour.Hex(0x3a62a8),
                Colour.Hex(0x3a62a8),
                Colour.Hex(0x2c4478),
                Colour.Hex(0x101c3e),
                0.45f
            ),
            Vector3.UnitZ
        );
        for (var star = 0; star < 120; star++)
        {
            // The lift of at least 0.35 keeps stars clear of the horizon, and normalizing before
            // the scaling puts each one 300 from the origin, however high it was drawn.
            var ray = Vector3.Normalize(
                Bay.Towards(ground.Between(0, 360)) + Vector3.UnitY * ground.Between(0.35f, 1.6f)
            );
            ground.Glows.Paint(0xcfe0ff).Billboard(ray * 300, new(ground.Between(1.5f, 3.5f)));
        }
        ground.LayPitch(
            Colour.Hex(0x48bc54),
            point => Turf.Floodlit(point, 0.28f),
            checks: 0.055f,
            wear: 0.04f,
            new(1, 1, 1),
            new(-1, 1, 1),
            new(1, 1, -1),
            new(-1, 1, -1)
        );
        ground.Boards(lit: true);
        ground.Dugouts(Colour.Hex(0x9cc4e8), Colour.Hex(0xffc53d));

        foreach (var (i, bay) in Bay.Ring(42.5f, 61.5f, 12).Index())
        {
            Tiers(ground, bay, i);
            Roof(ground, bay);
            // One bay in four gets a flash, in a tier picked at random. The row stops at 8 because
            // Middle, the shortest tier, has only 9.
            if (i % 4 == 0)
                ground.Flashes.Billboard(
                    bay.At(
                        ground.Between(0, 1),
                        ground.Pick(Lower, Middle, Upper).Row(ground.Between(1, 8)) + new Vector2(-1, 1.6f)
                    ),
                    new(2.6f)
                );
        }
        foreach (var bearing in (ReadOnlySpan<float>)[0, 180])
        {
            var screen = Bay.Straight(bearing, 61.5f, 19, 1)[0];
            // Roof has left the lamps' area in this builder, so the screen's must be set before
            // its band is drawn. The band is 19 wide and about 9.4 tall, close to the two to one
            // of the painted screen, which therefore is not stretched.
            ground.Signs.UvArea = SignSheet.Screen;
            screen.Band(
                ground.Signs,
                new(Upper.Front.X - 0.6f, Upper.Front.Y + 0.6f),
                new(Upper.Front.X - 1.6f, Upper.Front.Y + 10),
                Colour.White
            );
        }
        return ground.Finish(CrowdPainter.Packed);
    }

    static void Tiers(Scenery ground, Bay bay, int number)
    {
        // Exits alternate: even bays have one in the lower tier, odd bays in the upper.
        ground.Seat(bay, Lower, exit: number % 2 == 0);
        ground.Seat(bay, Middle);
        ground.Seat(bay, Upper, exit: number % 2 == 1);
        ground.Parapet(bay, Lower, 0, Navy, banners: 0.6f);
        ground.Flag(bay, Lower, ground.Between(0.7f, 1.2f));

        foreach (var (below, above) in (ReadOnlySpan<(Tier, Tier)>)[(Lower, Middle), (Middle, Upper)])
        {
            // The wall runs straight up from the lower tier's back to 0.5 above the next tier's
            // front, so no gap shows under the overhang.
            bay.Band(ground.Bright, below.Back, below.Back with { Y = above.Front.Y + 0.5f }, Colour.Hex(0x0a1124));
            ground.Ribbon(
                bay,
                above.Front - new Vector2(0.05f, 0.8f),
                1.35f,
                SignSheet.Sponsor(above == Upper ? 0 : number / 11 % 2 * 3 + 2),
                0.82f
            );
            bay.Band(
                ground.Bright,
                above.Front - new Vector2(0.05f, 0.98f),
                above.Front - new Vector2(0.05f, 0.8f),
                Colour.Hex(0x6fd4ff)
            );
        }
        ground.Ribbon(bay, Middle.Back + new Vector2(-0.1f, 1.2f), 1.9f, SignSheet.Boxes);
    }

    static void Roof(Scenery ground, Bay bay)
    {
        // The back of the roof is 4.5 above the last row and the lip only 2, so it slopes down
        // towards the pitch.
        ground.Roof(bay, Upper.Back, 4.5f, Lip, Colour.Hex(0x33477c), Colour.Hex(0xb4c8f0), 3);
        bay.Band(ground.Bright, Lip - new Vector2(0, 0.5f), Lip + new Vector2(0, 1.6f), Colour.Hex(0x3c5490), Navy);
        bay.Band(ground.Bright, Lip + new Vector2(0, 1.6f), Lip + new Vector2(0, 1.9f), Colour.Hex(0x6fd4ff));
        ground.Signs.UvArea = SignSheet.Lamps;
        // Each bank of lamps covers 0.2 of the bay, from 0.29 to 0.49 and from 0.51 to 0.71, so
        // the pair sits evenly about the middle, where the flare goes. Its top edge is 0.4 further
        // in than its foot, which tips the lamps down at the pitch.
        foreach (var from in (ReadOnlySpan<float>)[0.29f, 0.51f])
            bay.Band(
                ground.Signs,
                Lip - new Vector2(0.2f, 0.6f),
                Lip + new Vector2(-0.6f, 0.7f),
                Colour.White,
                null,
                from,
                from + 0.2f
            );
        ground.Flare(bay.At(0.5f, Lip - new Vector2(3, 0.8f)), 15, Colour.Hex(0xcfe2ff, 0.9f));
    }
}
