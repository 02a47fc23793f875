/*
 * Strings eight-point rings from inside the trunk down to the wrist, then closes them with a hand,
 * and mirrors the result into a pair. The upper rings borrow the shirt's shapes and weights, so
 * the shoulder bends as the cloth over it does. AddHand works in a frame of its own, made of Down,
 * Thumbward and ArmOutward and measured from the wrist. Its fingers flag chooses between a hand
 * with four separate fingers and a simple mitten.
 */
using static Zaltimora.Art.Anatomy;

namespace Zaltimora.Art;

/// <summary>The bare arms, in one piece from the shoulder to the fingertips.</summary>
static class ArmModel
{
    /// <summary>
    /// Has to stay above Forearm, whose initialiser reads this chart's area.
    /// </summary>
    public static Chart Shoulder { get; } = Chart.Around(new(0, 0, 0.5f, 0.6f), AlongArm(-0.12f), AlongArm(Wrist));

    /// <summary>What a short sleeve leaves bare. It shares the shoulder's patch, and is a chart so as to be cut apart.</summary>
    public static Chart Forearm { get; } = Chart.Around(Shoulder.Area, AlongArm(-0.12f), AlongArm(Wrist));

    /// <summary>Seen from the back of the hand: x towards the thumb, y falling from 0 at the wrist, in metres.</summary>
    public static Chart Hand { get; } =
        new(
            new(0, 0.6f, 0.5f, 1),
            new(-0.06f, -0.21f),
            new(0.1f, 0.03f),
            (point, _) =>
            {
                // The absolute x folds the left hand on to the right, so both share one patch of
                // the picture.
                var offset = point with { X = MathF.Abs(point.X) } - AlongArm(Wrist);
                return new(Vector3.Dot(offset, Thumbward), -Vector3.Dot(offset, Down));
            }
        );

    static Vector3 Down => Vector3.Normalize(AlongArm(Wrist) - AlongArm(Elbow));

    /// <summary>
    /// Points forwards, along +z, for an arm that hangs down and outwards. Swapping the operands
    /// would put the thumb at the back.
    /// </summary>
    static Vector3 Thumbward => Vector3.Cross(Down, ArmOutward);

    /// <param name="handSize">More than one for a keeper's gloves.</param>
    public static Cage Build(bool fingers, float handSize = 1)
    {
        var cage = new Cage();
        // The first ring sits inside the trunk, so the open end of the arm stays hidden at the
        // shoulder.
        var socket = Loop(new(0.125f, 1.414f, -0.002f), Vector3.UnitY, 0.1f, 0.07f, 0.07f);
        var loop = cage.Add(socket, Trunk);
        var armhole = Loop(new(0.172f, 1.415f, -0.004f), Vector3.UnitY, 0.09f, 0.064f, 0.066f);
        loop = cage.Bridge(loop, cage.Add(armhole, ShirtModel.Shoulder), Shoulder);
        // Three millimetres inside the shirt's shoulder loop, with the same weights, so the skin
        // stays beneath the cloth as the arm lifts.
        loop = cage.Bridge(loop, cage.Add(ShirtModel.Deltoid(-0.003f), ShirtModel.DeltoidInfluence), Shoulder);
        loop = cage.Bridge(loop, cage.Add(ArmLoop(0.145f, -0.001f), Arm), Shoulder);
        // The finer list puts rings on both sides of the elbow at 0.295, so that it bends without
        // pinching. Both lists end at 0.525, where the hand begins.
        float[] stations = fingers ? [0.21f, 0.28f, 0.315f, 0.37f, 0.45f, 0.525f] : [0.21f, 0.29f, 0.37f, 0.525f];
        foreach (var distance in stations)
            loop = cage.Bridge(loop, cage.Add(ArmLoop(distance), Arm), Forearm);
        AddHand(cage, loop, fingers, handSize);
        return cage.Mirror();
    }

    public static Surface Wristband()
    {
        // The rings climb from 1 mm to 8 mm off the arm within 2 mm, and drop back to the skin as
        // quickly, which gives the band thick edges. It is not mirrored, so only the right wrist
        // gets one.
        var cage = new Cage();
        var loop = cage.Add(ArmLoop(0.49f, 0.001f), Arm);
        foreach (var distance in (float[])[0.492f, 0.53f])
            loop = cage.Bridge(loop, cage.Add(ArmLoop(distance, 0.008f), Arm), Forearm);
        cage.Bridge(loop, cage.Add(ArmLoop(0.532f), Arm), Forearm);
        return cage.Subdivided().ToSurface();
    }

    static Influence Finger(Vector3 point) =>
        Influence.Mix(
            Bone.RightFingers,
            Bone.RightFingertips,
            Maths.SmoothStep(0.12f, 0.17f, Vector3.Dot(point - AlongArm(Wrist), Down))
        );

    static void AddHand(Cage cage, int[] wrist, bool fingers, float size)
    {
        var heel = PalmLoop(0.018f, 0.034f, 0.024f, 0);
        // The wrist has eight points and the heel of the hand ten. Eight quads use up the wrist's
        // edges, and the two triangles after them, at wrist points 4 and 0, take up the heel's two
        // spare edges.
        for (var i = 0; i < 4; i++)
        {
            cage.AddFace(Hand, wrist[i], heel[i], heel[i + 1], wrist[i + 1]);
            cage.AddFace(Hand, wrist[i + 4], heel[i + 5], heel[i + 6], wrist[(i + 5) % 8]);
        }
        cage.AddFace(Hand, wrist[4], heel[4], heel[5]);
        cage.AddFace(Hand, wrist[0], heel[9], heel[0]);

        var palm = PalmLoop(0.06f, 0.046f, 0.024f, 0);
        // Nine of the ten sides are filled. The gap between points 9 and 0, on the thumb's side,
        // is the face from which the thumb is drawn out.
        for (var i = 0; i < 9; i++)
            cage.AddQuad(heel, palm, i, Hand);
        int[] thumb = [heel[0], palm[0], palm[9], heel[9]];

        if (!fingers)
        {
            cage.Extrude(thumb, Hand, Arm, (At(0.095f, 0.065f, -0.022f), 0.012f * size));
            var knuckles = cage.Bridge(palm, PalmLoop(0.12f, 0.044f, 0.015f, -0.004f), Hand);
            cage.CloseBelow(cage.Bridge(knuckles, PalmLoop(0.17f, 0.032f, 0.009f, -0.028f), Hand), Hand);
            return;
        }

        cage.Extrude(
            thumb,
            Hand,
            Arm,
            (At(0.052f, 0.062f, -0.014f), 0.026f),
            (At(0.086f, 0.074f, -0.026f), 0.021f),
            (At(0.12f, 0.068f, -0.04f), 0.018f)
        );
        var roots = cage.Bridge(palm, PalmLoop(0.104f, 0.047f, 0.019f, 0), Hand);
        float[] lengths = [0.95f, 1, 0.94f, 0.76f];
        // Finger i stands on two neighbouring points of the back and the two facing them on the
        // palm: 0, 1, 8, 9 for the first and 3, 4, 5, 6 for the last. The curl grows towards the
        // little finger, whose tip lies about 6 cm to the palm's side (0.056 × 1.42 × 0.76).
        for (var i = 0; i < 4; i++)
        {
            var (across, length, curl) = (0.0345f - i * 0.0225f, lengths[i], 1 + i * 0.14f);
            cage.Extrude(
                [roots[i], roots[i + 1], roots[8 - i], roots[9 - i]],
                Hand,
                Finger,
                (At(0.104f + 0.044f * length, across, -0.011f * curl), 0.017f),
                (At(0.104f + 0.066f * length, across * 0.92f, -0.056f * curl * length), 0.0165f)
            );
        }

        // Scaling happens about the wrist, so a larger glove still starts where the arm ends.
        Vector3 At(float down, float thumbward, float outward) =>
            AlongArm(Wrist) + (Down * down + Thumbward * thumbward + ArmOutward * outward) * size;

        // Five points across the back of the hand from the thumb's side, then five back across the palm.
        int[] PalmLoop(float down, float width, float thickness, float outward) =>
            cage.Add(
                Enumerable
                    .Range(0, 10)
                    .Select(i =>
                    {
                        // Gives 1, 0.5, 0, -0.5, -1 across the back and the same values in reverse
                        // across the palm, so points i and 9 - i face each other.
                        var across = 1 - (i < 5 ? i : 9 - i) / 2f;
                        // Thins the hand to 0.7 at the little finger's edge, but above the
                        // knuckles thickens it to 1.12 at the thumb's edge, to make the ball of
                        // the thumb.
                        var side =
                            (i < 5 ? thickness : -thickness)
                            * (1 - 0.3f * across * across * (across > 0 && down < 0.1f ? -0.4f : 1));
                        return At(down, across * width, outward + side - 0.004f * across * across);
                    }),
                Arm
            );
    }
}
