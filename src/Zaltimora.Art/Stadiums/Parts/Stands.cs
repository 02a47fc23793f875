/*
 * Builds stands from bays and tiers: seating with its people, front walls, roofs, end walls,
 * ribbons and flags. Most shapes are laid out as places, x back from the bay's front and y up,
 * which Bay turns into points, so the same code serves straight sides and round corners.
 * Everything goes into the scenery's shared builders, so the calls must come before
 * Scenery.Finish. Random choices come from the scenery's one Dice in the order of the calls, so an
 * added or moved draw changes those after it for the same seed.
 */
namespace Zaltimora.Art;

/// <summary>A bank of seats. Its light goes from <paramref name="FrontLight"/> to <paramref name="BackLight"/>.</summary>
sealed record Tier(Vector2 Front, int Rows, float Rise, Colour Seats, float FrontLight = 1, float BackLight = 0.7f)
{
    public const float Tread = 0.85f;

    public Vector2 Back => Row(Rows);

    /// <summary>
    /// Takes fractions too, for places part of the way to the next row. With a Rise of 0.4, row 10
    /// is 8.5 behind the front and 4 above it.
    /// </summary>
    public Vector2 Row(float row) => Front + new Vector2(Tread, Rise) * row;
}

/// <summary>The pieces that stands are made of.</summary>
static class Stands
{
    /// <summary>
    /// Kept free at both sides of a bay, so two neighbours leave 1.1 between their people.
    /// </summary>
    const float Gangway = 0.55f;

    static readonly Colour Concrete = Colour.Hex(0xaab1bf);
    static readonly Vector2 Up = Vector2.UnitY;

    extension(Scenery scenery)
    {
        /// <summary>Terracing, steps and people. The end behind the visitors' goal has a corner of their supporters.</summary>
        public void Seat(Bay bay, Tier tier, bool exit = false)
        {
            // The terrace and the people go to meshes that Finish does not light, so their light
            // is worked out here, for a direction midway between the bay's facing and straight up.
            var light = scenery.Mood.On(Vector3.Normalize(bay.Facing + Vector3.UnitY));
            var isAway = bay.Left is { Z: > 50, X: > 14 };
            bay.Band(scenery.Bright, tier.Front, tier.Back, Lit(tier.Seats, 0), Lit(tier.Seats, tier.Rows));
            for (var row = 0; row < tier.Rows; row++)
            {
                var place = tier.Row(row + 0.4f);
                var width = bay.WidthAt(place.X);
                // The gangway as a share of the bay: 0.05 where it is 11 wide. It is worked out
                // for each row because corner bays widen towards the back.
                var margin = Gangway / width;
                var people = scenery.AnyCrowdGroup();
                people.UvArea = CrowdPainter.Strip(scenery.Dice, width - 2 * Gangway, isAway);
                var tint = Lit(Colour.White, row).Darker(scenery.Between(0.1f, 0.2f));
                // The strip starts 0.25 below its place on the slope, so no gap shows under the
                // people.
                bay.Band(
                    people,
                    place - Up * 0.25f,
                    place + Up * (CrowdPainter.RowHeight - 0.25f),
                    tint,
                    null,
                    margin,
                    1 - margin
                );
                // One flight covers two rows, and Min cuts the last one short: five rows give 0 to
                // 2, 2 to 4 and 4 to 5. Running from -margin to margin, it covers this bay's side
                // of the left gangway and the neighbour's. The 0.06 lifts it clear of the terrace.
                if (row % 2 == 0)
                    bay.Band(
                        scenery.Bright,
                        tier.Row(row) + Up * 0.06f,
                        tier.Row(Math.Min(row + 2, tier.Rows)) + Up * 0.06f,
                        Lit(Concrete, row).Darker(0.45f),
                        Lit(Concrete, row).Darker(0.15f),
                        -margin,
                        margin
                    );
            }
            if (exit)
            {
                // Makes the exit 3 wide, centred on the left gangway, two fifths of the way up the
                // tier.
                var (sill, half) = (tier.Row(tier.Rows * 0.4f), 1.5f / bay.WidthAt(tier.Front.X));
                bay.Band(scenery.Bright, sill, sill + Up * 3, Lit(Concrete, tier.Rows).Darker(0.2f), null, -half, half);
                // Brings the dark opening 0.1 in front of the concrete, which would otherwise
                // share its plane.
                sill.X -= 0.1f;
                bay.Band(
                    scenery.Bright,
                    sill,
                    sill + Up * 2.6f,
                    Colour.Hex(0x4a3c2c),
                    Colour.Hex(0x0a0e18),
                    -half * 0.76f,
                    half * 0.76f
                );
            }

            // Row 0 gets FrontLight and the back gets BackLight: with the defaults, halfway up is
            // 0.85, so Darker takes 0.15. Rows is the divisor and must be above 0.
            Colour Lit(Colour colour, int row) =>
                (colour * light).Darker(1 - float.Lerp(tier.FrontLight, tier.BackLight, (float)row / tier.Rows));
        }

        /// <summary>The wall in front of a tier, down to a height, with a rail and now and then a banner.</summary>
        public void Parapet(Bay bay, Tier tier, float foot, Colour colour, float banners)
        {
            var top = tier.Front + Up * 0.5f;
            bay.Band(scenery.Solid, top with { Y = foot }, top, colour.Darker(0.35f), colour);
            bay.Band(scenery.Solid, top, top + new Vector2(0.12f, 0.1f), Colour.Hex(0xdfe5ee));
            var width = bay.WidthAt(top.X);
            // The dice are thrown last, and only for a bay that is wide enough and far enough from
            // x = 0. A chance of 0 hangs no banner, and 1 hangs one on each bay that passes.
            if (width < 7 || Math.Abs(bay.At(0.5f, top).X) < 7 || scenery.Dice.NextSingle() >= banners)
                return;
            // A banner is 6 wide: in a bay 8 wide it starts between 0.02 and 0.2, so it ends at
            // 0.95 at the latest. The drop is held to the height of the wall.
            var (from, drop) = (scenery.Between(0.02f, 1 - 6.4f / width), Math.Min(1.25f, top.Y - foot));
            using var cloth = scenery.Signs.At(default);
            scenery.Signs.UvArea = SignSheet.Banner(scenery.Banners++);
            // The squared sine is 0 at both ends and in the middle, so the cloth hangs from three
            // points and sags by 0.09 between them. Four steps across are just enough to catch
            // this.
            scenery
                .Signs.Paint(scenery.Mood.On(bay.Facing + Vector3.UnitY * 0.5f).Darker(0.08f))
                .Surface(
                    4,
                    1,
                    (u, v) =>
                        bay.At(
                            from + u * 6 / width,
                            top + new Vector2(-0.14f, 0.1f - v * drop - 0.09f * float.SinPi(2 * u) * float.SinPi(2 * u))
                        )
                );
        }

        /// <summary>A picture from the sign sheet, repeated across a bay as often as suits its shape.</summary>
        public void Ribbon(Bay bay, Vector2 foot, float height, (Vector2, Vector2) picture, float light = 1)
        {
            // Takes the nearest whole number of copies, at least one, and stretches or squeezes
            // them to fill the bay: room for 2.6 gives 3.
            var count = Math.Max(1, Maths.Round(bay.WidthAt(foot.X) / (height * SignSheet.StripShape)));
            scenery.Signs.UvArea = picture;
            for (var i = 0f; i < count; i++)
                bay.Band(
                    scenery.Signs,
                    foot,
                    foot + Up * height,
                    new(light, light, light),
                    null,
                    i / count,
                    (i + 1) / count
                );
        }

        /// <summary>A back wall, and a roof on girders that reaches forward to <paramref name="lip"/>.</summary>
        public void Roof(Bay bay, Vector2 back, float headroom, Vector2 lip, Colour sheet, Colour steel, float girder)
        {
            var eaves = back + Up * headroom;
            bay.Band(scenery.Bright, back with { Y = 0 }, eaves, sheet.Darker(0.3f), sheet.Darker(0.62f));
            for (var i = 0; i < 6; i++)
                bay.Band(
                    scenery.Bright,
                    eaves,
                    lip,
                    sheet.Darker(0.55f + i % 2 * 0.04f),
                    sheet.Darker(i % 2 * 0.1f),
                    i / 6f,
                    (i + 1) / 6f
                );
            // Going from lip to eaves, the reverse of the underside, turns this face upwards, and
            // in Solid Finish lights it by that normal.
            bay.Band(scenery.Solid, lip + Up * 0.3f, eaves + Up * 0.3f, steel.Darker(0.25f));

            var heel = eaves - Up * girder;
            var thickness = 0.07f * girder;
            // Band paints its builder white, so this has to come after the panels and before the
            // purlins, as the struts use whatever paint is set.
            scenery.Bright.Paint(steel.Darker(0.5f));
            // The girder stands at the left edge only, so neighbouring bays do not double it.
            Strut(bay.At(0, back), bay.At(0, eaves));
            Strut(bay.At(0, eaves), bay.At(0, lip));
            Strut(bay.At(0, heel), bay.At(0, lip));
            for (var i = 0; i < 6; i++)
                Strut(Chord(i), Chord(i + 1));
            foreach (var share in (ReadOnlySpan<float>)[0.35f, 0.7f])
            {
                var purlin = Vector2.Lerp(eaves, lip, share);
                bay.Band(scenery.Bright, purlin - Up * thickness * 2.5f, purlin, steel.Darker(0.75f - 0.35f * share));
            }

            // Even steps lie on the top chord and odd ones on the bottom. Both chords close on the
            // lip, so the braces zigzag and shorten up to step 6, six sevenths of the way out.
            Vector3 Chord(int i) => bay.At(0, Vector2.Lerp(i % 2 == 0 ? eaves : heel, lip, i / 7f));

            void Strut(Vector3 from, Vector3 to) => scenery.Bright.Tube([from, to], thickness, 3, caps: false);
        }

        /// <summary>Closes both ends of a straight stand with walls of the given outline.</summary>
        public void Gables(Bay[] stand, Colour colour, params Vector2[] outline) =>
            scenery
                .Solid.Paint(colour)
                .Polygon([.. outline.Select(place => stand[0].At(0, place))])
                .Polygon([.. outline.Reverse().Select(place => stand[^1].At(1, place))]);

        /// <summary>A big flag on a pole, held up in the crowd.</summary>
        public void Flag(Bay bay, Tier tier, float size = 1)
        {
            var foot = bay.At(scenery.Between(0.15f, 0.7f), tier.Row(scenery.Between(0, tier.Rows * 0.6f)));
            var along = Vector3.Normalize(bay.Right - bay.Left);
            var pole = Vector3.Normalize(Vector3.UnitY + along * scenery.Between(-0.1f, 0.45f) + bay.Facing * 0.25f);
            // At size 1 the pole is 4 long and the cloth takes the top 1.6, which leaves 2.4 bare.
            var tip = foot + pole * (1.6f + 2.4f * size);
            scenery.Solid.Paint(0xe8ecf2).Tube([foot, tip], 0.03f, 3, caps: false);
            scenery.Cloth(tip, along * 2.4f * size, -pole * 1.6f * size, SignSheet.Flag(scenery.Dice.Next()));
        }

        /// <summary>A flag in the wind, from the top of its hoist.</summary>
        public void Cloth(Vector3 tip, Vector3 fly, Vector3 hoist, (Vector2, Vector2) design)
        {
            // As long as the hoist when fly and hoist are at right angles, so the billow grows
            // with the flag.
            var across = Vector3.Cross(Vector3.Normalize(fly), hoist);
            scenery.Signs.UvArea = design;
            scenery
                .Signs.Paint(Colour.Lerp(scenery.Mood.Shaded, scenery.Mood.Sunlit, 0.75f))
                .Surface(
                    7,
                    1,
                    (u, v) =>
                    {
                        // The tip's x shifts the wave, so that flags along a stand do not ripple
                        // alike.
                        var (sin, cos) = MathF.SinCos(u * 8 + v + tip.X);
                        // The ripple, droop and billow all have a factor of u, so the edge at u =
                        // 0 stays straight on the pole, while the free end droops by 0.22 of the
                        // hoist.
                        var point =
                            tip + fly * u + hoist * (v + 0.22f * u * u + 0.06f * sin * u) + across * 0.16f * sin * u;
                        // The normal stays zero because Finish does not light Signs by it; the
                        // cosine shades the folds instead, by 0 to 0.28.
                        return new Vertex(point, default, new(u, v), Colour.White.Darker(0.14f + 0.14f * cos));
                    }
                );
        }
    }
}
