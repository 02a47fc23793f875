/*
 * Adds to a Scenery what lies on and round the pitch: grass, goals, flags, boards, dugouts,
 * floodlights and the land beyond. The methods append to the scenery's shared builders, so they
 * must run before Scenery.Finish builds the meshes and releases the builders. Finish lights Solid
 * by its vertex normals but not Bright, Signs or the crowd groups, so pieces in those that need
 * the mood's light get it here. UvArea and Paint are settings on a builder, so they come before
 * the shapes that use them.
 */
namespace Zaltimora.Art;

/// <summary>What every ground has on and round its pitch.</summary>
static class Fittings
{
    const float Side = Pitch.HalfWidth + Pitch.RunOff;
    const float End = Pitch.HalfLength + Pitch.RunOff;

    extension(Scenery scenery)
    {
        /// <summary>The marked grass with its goals and corner flags, which throw a shadow for each of <paramref name="lamps"/>.</summary>
        public void LayPitch(
            Colour green,
            Func<Vector3, Colour> light,
            float checks,
            float wear,
            params Vector3[] lamps
        )
        {
            scenery.Add(Turf.Grass(green, light, checks, wear), new() { Texture = Turf.Grain });
            scenery.Add(Turf.Markings(light), new() { Texture = Turf.Grain, Overlay = 1 });
            foreach (var end in (ReadOnlySpan<float>)[1, -1])
            {
                scenery.Goal(end, lamps);
                foreach (var side in (ReadOnlySpan<float>)[1, -1])
                {
                    var corner = new Vector3(side * Pitch.HalfWidth, 0, end * Pitch.HalfLength);
                    scenery.Solid.Paint(0xf4f7fb).Cylinder(corner, 0.022f, 1.6f, 6);
                    scenery.Cloth(
                        corner + new Vector3(0, 1.58f, 0),
                        new(0.42f, 0, 0.16f),
                        new(0, -0.34f, 0),
                        SignSheet.CornerFlag
                    );
                }
            }
        }

        /// <summary>Boards all round, with a gap for the dugouts. Lit ones show one sponsor in runs, and shine on the grass.</summary>
        public void Boards(bool lit)
        {
            // Boards are 8 wide: 72 / 9 and 112 / 14. Dropping 5 to 8 on the 270 side opens a gap
            // from -16 to 16 along z, which holds both dugouts, at 4.5 to 12.5 either side of the
            // middle.
            Bay[] boards =
            [
                .. Bay.Straight(0, End, 72, 9),
                .. Bay.Straight(90, Side, 112, 14),
                .. Bay.Straight(180, End, 72, 9),
                .. Bay.Straight(270, Side, 112, 14).Where((_, i) => i is < 5 or > 8),
            ];
            foreach (var (i, board) in boards.Index())
            {
                // The index runs over the joined list, after the gap is taken out. Lit boards
                // change sponsor at every third index, so 9, 10 and 11 all get 4, while unlit ones
                // step by 3 from board to board.
                scenery.Signs.UvArea = SignSheet.Sponsor(
                    IsBehindGoal(board) ? 0
                    : lit ? i / 3 + 1
                    : i * 3
                );
                // Finish does not light Signs, so an unlit board takes the mood's light here,
                // while a lit one stays white at any hour.
                var light = lit ? Colour.White : scenery.Mood.On(board.Facing).Lighter(0.3f);
                board.Band(scenery.Signs, new(0, 0.04f), new(0.15f, 1), light.Darker(0.1f), light);
                // From low to high the bands run up the front, over the top and down the back,
                // which turns their faces outwards. Finish picks the light of the Solid ones by
                // that.
                board.Band(scenery.Solid, new(0.15f, 1), new(0.3f, 1.04f), Colour.Hex(0x1a2233));
                board.Band(scenery.Solid, new(0.3f, 1.04f), new(0.7f, 0), Colour.Hex(0x222c40));
                board.Band(scenery.Shadows, new(-0.9f, 0), new(0.3f, 0), Colour.Clear, new(0, 0.03f, 0.03f, 0.55f));
            }

            // The posts and the ball show best against our own dark board.
            static bool IsBehindGoal(Bay board) => Math.Abs(board.Left.X + board.Right.X) < 20;
        }

        public void Dugouts(Colour shell, Colour seats)
        {
            // Goes from the foot of the back wall up and forward to the lip of the roof, with x as
            // metres back from the front.
            Vector2[] curve = [new(1.7f, 0), new(1.75f, 1.3f), new(1.45f, 1.95f), new(0.8f, 2.25f), new(0, 2.3f)];
            foreach (var shift in (ReadOnlySpan<float>)[-8.5f, 8.5f])
            {
                var dugout = Bay.Straight(270, Side + 0.2f, 8, 4, shift);
                // The extra point closes the outline on the ground, so the front edge of a side
                // wall slopes from the lip to 0.5 back.
                scenery.Gables(dugout, shell, [new(0.5f, 0), .. curve]);
                foreach (var bay in dugout)
                {
                    // Panels meet in the same shade: the first goes from 0.6 darker to 0.45, the
                    // second from 0.45 to 0.3, and the last ends at the plain shell colour.
                    for (var i = 1; i < curve.Length; i++)
                        bay.Band(
                            scenery.Solid,
                            curve[i - 1],
                            curve[i],
                            shell.Darker(0.75f - 0.15f * i),
                            shell.Darker(0.6f - 0.15f * i)
                        );
                    bay.Band(scenery.Shadows, new(-0.6f, 0), new(1.7f, 0), Colour.Clear, new(0, 0, 0, 0.8f));
                    scenery.Ribbon(bay, new(-0.02f, 2.1f), 0.26f, SignSheet.Sponsor(0));
                    scenery
                        .Solid.Paint(0xe8ecf2)
                        .Tube([.. curve.Select(place => bay.At(0, place))], 0.05f, 3, caps: false);
                    var bench = scenery.AnyCrowdGroup();
                    // A positive shift is towards +z, the end where Seat puts the visitors, so
                    // that dugout gets the away people.
                    bench.UvArea = CrowdPainter.Strip(scenery.Dice, bay.WidthAt(0), away: shift > 0);
                    bay.Band(
                        bench,
                        new(0.8f, 0.1f),
                        new(1.1f, 0.1f + CrowdPainter.RowHeight),
                        scenery.Mood.On(bay.Facing)
                    );
                    bay.Band(scenery.Solid, new(0.5f, 0), new(0.5f, 0.62f), shell.Darker(0.5f), shell.Darker(0.2f));
                    for (var seat = 0; seat < 3; seat++)
                    {
                        // Leaves 0.12 of a seat's share free on both sides: in a bay 2 wide, seat
                        // 0 covers 0.08 to 0.59.
                        var (from, to) = ((seat + 0.12f) / 3, (seat + 0.88f) / 3);
                        bay.Band(scenery.Solid, new(0.85f, 0.42f), new(1.35f, 0.5f), seats, null, from, to);
                        bay.Band(scenery.Solid, new(1.35f, 0.5f), new(1.5f, 1.2f), seats.Darker(0.3f), seats, from, to);
                    }
                }
            }
        }

        /// <summary>A mast with a bank of lamps, turned to the centre spot.</summary>
        public void Floodlight(Vector3 foot, float height, float size, Colour glow)
        {
            var head = foot + Vector3.UnitY * height;
            // Looks outwards, from 8 above the centre spot to the head, so negative local z is the
            // side towards the pitch. The housing ends at -0.55 and the lamps sit at -0.7, clear
            // of it.
            var aim = Maths.LookRotation(head - new Vector3(0, 8, 0));
            scenery.Solid.Paint(0xaeb8c8).Cone(foot, size * 0.09f, height, size * 0.035f, 6);
            using (scenery.Solid.Placed(head, aim))
                scenery.Solid.Paint(0x39445c).Box(new(0, 0, -0.3f), new(size * 1.06f, size * 0.56f, 0.5f));
            using (scenery.Signs.Placed(head, aim))
            {
                scenery.Signs.UvArea = SignSheet.Lamps;
                scenery.Signs.Paint(Colour.White).Wall(new(0, 0, -0.7f), new(size, size / 2));
            }
            // Glows is under neither placement, so aim has to turn this offset itself.
            scenery.Flare(head + aim.Apply(new(0, 0, -size * 0.8f)), size * 4.2f, glow);
        }

        // Two billboards share a centre: a nearly round halo and a thin level streak 1.7 times as
        // wide. Their additive blending sums them in the middle.
        public void Flare(Vector3 centre, float size, Colour colour) =>
            scenery
                .Glows.Paint(colour)
                .Billboard(centre, new(size, size * 0.85f))
                .Billboard(centre, new(size * 1.7f, size * 0.07f));

        /// <summary>The land beyond the grass, out to the horizon.</summary>
        public void Surroundings(Colour near, Colour far)
        {
            // Neighbouring bays share the outward direction at their common edge, so the strips
            // fan out round the corners without gaps. They lie 0.08 below the level on which the
            // goals stand.
            foreach (var bay in Bay.Ring(41, 60, 1))
                bay.Band(scenery.Bright, new(0, -0.08f), new(230, -0.08f), near, far);
        }

        void Goal(float end, Vector3[] lamps)
        {
            // X and Y run to the middle of the tubes, so the opening between their inner faces
            // keeps the goal's own size.
            const float X = Pitch.GoalHalfWidth + Pitch.PostRadius;
            const float Y = Pitch.GoalHeight + Pitch.PostRadius;

            var (z, back) = (end * Pitch.HalfLength, end * (Pitch.HalfLength + Pitch.NetDepth + 0.12f));
            // The order matters: the shadows below pick points 0, 2, 5 and 7 as the two feet and
            // the two top corners.
            Vector3[] frame =
            [
                new(-X, 0, z),
                new(-X, Y - 0.08f, z),
                new(-X, Y, z),
                new(-X + 0.08f, Y, z),
                new(X - 0.08f, Y, z),
                new(X, Y, z),
                new(X, Y - 0.08f, z),
                new(X, 0, z),
            ];
            // Marks where this frame starts, so that Change leaves alone what Bright held before,
            // such as the other goal. Normals towards the pitch are lightened by 0.35 + 0.3 =
            // 0.65, those away from it by 0.05.
            var first = scenery.Bright.Vertices.Count;
            scenery
                .Bright.Paint(Colour.White)
                .Tube(frame, Pitch.PostRadius, 10, caps: false)
                .Change(
                    vertex =>
                        vertex with
                        {
                            Colour = scenery.Mood.On(vertex.Normal).Lighter(0.35f - 0.3f * end * vertex.Normal.Z),
                        },
                    first
                );

            // Laid out for positive x and mirrored: the rail at the back runs only from 0 to X,
            // and the mirror completes it.
            scenery.Solid.BothSides(() =>
            {
                var stay = new Vector3(X + 0.15f, Y + 0.25f, back + end * 0.7f);
                scenery.Solid.Paint(0x28324a).Rod(stay with { Y = 0 }, stay, 0.035f, 5);
                scenery.Solid.Paint(0xe8ecf2).Rod(stay, new(X, Y, back - end * 0.12f), 0.01f, 3);
                scenery
                    .Solid.Rod(new(X, 0.02f, z), new(X, 0.02f, back), 0.025f, 4)
                    .Rod(new(0, 0.02f, back), new(X, 0.02f, back), 0.025f, 4);
            });

            scenery
                .Shadows.Paint(new Colour(0, 0.03f, 0.05f, 0.12f))
                .Floor(new(0, 0, (z + back) / 2), new(2 * X, Pitch.NetDepth));
            // More lamps make each shadow fainter: alpha is about 0.21 for one lamp and 0.11 for
            // four.
            scenery.Shadows.Paint(new Colour(0, 0.03f, 0.06f, 0.3f / MathF.Sqrt(lamps.Length) / MathF.Sqrt(2)));
            foreach (var lamp in lamps)
            {
                // Slides each point against the lamp's direction until its height is 0: with lamp
                // (1, 2, 0), a point 2.5 high lands 1.25 away. The length of the direction cancels
                // out, but its y must be above 0.
                Vector3[] cast = [.. ((int[])[0, 2, 5, 7]).Select(i => frame[i] - lamp * frame[i].Y / lamp.Y)];
                for (var i = 1; i < cast.Length; i++)
                {
                    // A step sideways, which makes the strips 0.16 wide. Lamps need some slant,
                    // since one straight overhead casts a post's foot and top on the same point,
                    // and that leaves no direction to normalise.
                    var half = Vector3.Cross(Vector3.Normalize(cast[i] - cast[i - 1]), Vector3.UnitY) * 0.08f;
                    scenery.Shadows.Quad(cast[i - 1] + half, cast[i] + half, cast[i] - half, cast[i - 1] - half);
                }
            }
        }
    }
}
