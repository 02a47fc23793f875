/*
 * Bake makes one Scenery in the GoldenHour mood and adds to it from the pitch outwards: stands, a
 * brick wall, floodlights, then the houses, hills and trees that Town sets behind them. Stand
 * serves both the roofed sides and the open ends, and LightOnGrass is handed to LayPitch to colour
 * the grass point by point. Random choices draw on the Scenery's Dice, so a draw added, dropped or
 * moved changes the ones that follow it.
 */
namespace Zaltimora.Art;

/// <summary>A small town's ground in the last golden hour: low stands, and trees and houses behind them.</summary>
static class TownGround
{
    static readonly Colour Haze = Colour.Hex(0xf3d2a4);
    static readonly Colour Brick = Colour.Hex(0xb86a4c);
    static readonly Colour Cream = Colour.Hex(0xf1e8d6);

    static readonly Mood GoldenHour = new()
    {
        ToSun = new(-0.8f, 0.3f, -0.5f),
        Sunlit = new(1.16f, 1, 0.78f),
        Shaded = new(0.72f, 0.69f, 0.76f),
        Figures = new()
        {
            Key = Colour.Hex(0xffe2b4),
            KeyStrength = 0.95f,
            SkyFill = Colour.Hex(0xa4b0cc),
            GroundFill = Colour.Hex(0x7c8260),
            Rim = Colour.Hex(0xffd08a),
            RimStrength = 0.6f,
            Fog = new(Haze, 50, 340, 0.6f),
            Sky = new(Colour.Hex(0x3f7fd0), Haze, Haze),
        },
    };

    public static Scenery Bake()
    {
        var ground = new Scenery(GoldenHour, seed: 1);
        ground.Sky(
            new(
                Colour.Hex(0x3474c8),
                Colour.Hex(0x8ab4dc),
                Colour.Hex(0xffcf8e),
                Colour.Hex(0xffc878),
                Colour.Hex(0xffe4b4),
                Colour.Hex(0xb9a8bc),
                0.55f
            ),
            GoldenHour.ToSun
        );
        // The glare, the sky and the pitch all take the sun from GoldenHour.ToSun, so that they
        // agree. The direction is not of unit length, hence the normalizing before it is set 280
        // away.
        ground.Flare(Vector3.Normalize(GoldenHour.ToSun) * 280, 170, Colour.Hex(0xffd9a0));
        ground.LayPitch(Colour.Hex(0x68bd4e), LightOnGrass, checks: 0, wear: 0.5f, GoldenHour.ToSun);
        ground.Boards(lit: false);
        ground.Dugouts(Cream, Colour.Hex(0x2f6fe0));
        ground.Surroundings(Colour.Hex(0x578a38), Colour.Hex(0x7c9a48));

        // Every stand is cut into bays 10 long: 60 in 6, 80 in 8, 50 in 5 and 40 in 4.
        Stand(ground, Bay.Straight(270, 42.5f, 60, 6), rows: 11, roofed: true);
        Stand(ground, Bay.Straight(90, 42, 80, 8), rows: 6, roofed: true);
        Stand(ground, Bay.Straight(0, 61, 50, 5), rows: 7, roofed: false);
        Stand(ground, Bay.Straight(180, 61, 40, 4), rows: 5, roofed: false);
        foreach (var bay in Bay.Ring(54, 71, 14))
        {
            bay.Band(ground.Solid, default, new(0, 2.2f), Brick.Darker(0.35f), Brick);
            bay.Band(ground.Solid, new(-0.1f, 2.2f), new(0, 2.45f), Cream);
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
            ground.Floodlight(new(42 * x, 0, 59 * z), 19, 3.6f, Colour.Hex(0xffe9c4, 0.55f));

        Town(ground);
        return ground.Finish(CrowdPainter.Thin);
    }

    // The main stand's long shadow lies over one wing.
    static Colour LightOnGrass(Vector3 point)
    {
        // Distance along z from the shadow's middle line, which leaves x = -42 and moves 0.6 in z
        // for each 1 in x. That slope is close to the sun's own 0.5 / 0.8 but is not worked out
        // from it, so a change to ToSun needs one here too.
        var along = Math.Abs(point.Z - (point.X + 42) * 0.6f);
        // The edges are given high to low, so the steps fall: full shadow up to x = -20 and none
        // from -15, full within 28 of the middle line and none beyond 33. At (-32, 0, 6) the
        // distance is 6 - 10 * 0.6 = 0, which is full shadow.
        var shadow = Maths.SmoothStep(-15, -20, point.X) * Maths.SmoothStep(33, 28, along);
        return Colour.Lerp(
            new Colour(1.16f, 1.03f, 0.82f).Darker(0.08f + point.X * 0.001f),
            new(0.7f, 0.78f, 0.88f),
            shadow
        );
    }

    static void Stand(Scenery ground, Bay[] bays, int rows, bool roofed)
    {
        var tier = new Tier(new(0, 1.1f), rows, 0.48f, Colour.Hex(0x6a6f80), 1.2f, roofed ? 0.85f : 1.1f);
        var (back, lip) = (tier.Back, new Vector2(0.4f, tier.Back.Y + 4));
        foreach (var (i, bay) in bays.Index())
        {
            ground.Seat(bay, tier);
            ground.Parapet(bay, tier, 0, Colour.Hex(0x2c4f8c), banners: 0);
            if (ground.Dice.Next(3) == 0)
                ground.Flag(bay, tier, 0.7f);
            if (roofed)
            {
                ground.Roof(bay, back, 3, lip, Colour.Hex(0xa8784e), Cream, 1.1f);
                // Steps of 5 through 8 sponsors give 0, 5, 2, 7, 4, 1, 6, 3, so even the stand of
                // eight bays shows no board twice.
                ground.Ribbon(bay, lip - new Vector2(0.1f, 0.4f), 1.2f, SignSheet.Sponsor(i * 5), 0.9f);
                ground.Solid.Paint(Cream).Tube([bay.At(0, lip with { Y = 0 }), bay.At(0, lip)], 0.11f, 4, caps: false);
            }
            else
            {
                // With no roof to close it, the back gets a wall from the ground to 1.3 above the
                // last row. The gables below use the same 1.3, or the roof's 3, so that they meet
                // it.
                bay.Band(ground.Solid, back with { Y = 0 }, back + new Vector2(0, 1.3f), Cream.Darker(0.3f), Cream);
                var tip = bay.At(0.5f, back + new Vector2(0.1f, 6));
                ground.Solid.Paint(Cream).Tube([tip with { Y = 0 }, tip], 0.05f, 4, caps: false);
                ground.Cloth(tip, new(2, 0, 0.4f), new(0, -1.3f, 0), SignSheet.Flag(ground.Dice.Next()));
            }
        }
        ground.Gables(
            bays,
            Brick,
            default,
            new(0, 1.6f),
            back + new Vector2(0, roofed ? 3 : 1.3f),
            back with
            {
                Y = 0,
            }
        );
    }

    static void Town(Scenery ground)
    {
        Bay[] plots =
        [
            .. Bay.Straight(0, 90, 108, 12),
            .. Bay.Straight(180, 88, 99, 11),
            .. Bay.Straight(90, 72, 144, 16),
        ];
        // The count runs on across all three sides. Of 39 plots it leaves out 4, 10, 16, 22, 28
        // and 34, which opens gaps in the rows for the trees and hills to show through.
        foreach (var plot in plots.Where((_, i) => i % 6 != 4))
            ground.House(plot);
        ground.ClockTower(new(-26, 0, 112));
        ground.Hills(230, 34, Colour.Hex(0x3f7448));
        ground.Hills(300, 62, Colour.Hex(0x3f6ab0));

        // Trees are certain where x is below -34, or where x is above 36 and z more than 40 from
        // the middle; elsewhere one bay in four has one. The query runs only as the list below is
        // filled, so its draws alternate with those for place and height, and storing its result
        // first would change the planting.
        var near = Bay.Ring(58, 76, 22)
            .Where(bay => bay.Left.X < -34 || bay.Left.X > 36 && Math.Abs(bay.Left.Z) > 40 || ground.Dice.Next(4) == 0);
        ground.Trees([
            .. near.Select(bay =>
                (bay.At(ground.Between(0, 1), new(ground.Between(0, 6), -1)), ground.Between(11, 17))
            ),
            .. Enumerable
                .Range(0, 90)
                .Select(i =>
                    (Bay.Towards(i * 4) * ground.Between(116, 150) - Vector3.UnitY * 2, ground.Between(15, 24))
                ),
        ]);
    }
}
