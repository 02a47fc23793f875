/*
 * Turns timed text cues into a motion, keeping one spline for each slot of a pose. Cue goes by a
 * cue's first word and writes keys, for the limbs by way of MoveLimb, Place and Step. ToMotion
 * then wraps the splines in a function that samples them into a pose and solves it for any time
 * asked. Hold, stay and step start from keys already set, so earlier moments must be cued first.
 */
using System.Globalization;

namespace Zaltimora.Art;

/// <summary>The keys of one clip, gathered from its cues. Each control is eased between its own keys.</summary>
sealed class Take(string name, float length, bool loops)
{
    const float RunUp = 0.04f;

    readonly Spline[] curves = [.. Enumerable.Range(0, Pose.Size).Select(_ => new Spline())];
    /// <summary>
    /// Sorted by time, so contacts come out in order; a second touch at the same moment replaces
    /// the first.
    /// </summary>
    readonly SortedList<float, (Bone Bone, Vector3 Point, bool IsOnBone)> touches = [];

    public Motion ToMotion()
    {
        // The function reads the curves whenever it is called, so keys set after this would still
        // change the motion.
        var motion = new Motion(name, length, time => Poser.Solve(PoseAt(time))) { Loops = loops };
        // A touch on a bone needs the solved motion to find its place; a strike's point is used as
        // written.
        var contacts =
            from touch in touches
            let ball = touch.Value.IsOnBone
                ? motion.BoneAt(touch.Value.Bone, touch.Key, touch.Value.Point)
                : touch.Value.Point
            select new BallContact(touch.Key, touch.Value.Bone, ball);
        return motion with { Contacts = [.. contacts] };
    }

    /// <summary>Applies one cue, such as "r.foot .1 0 .4". The vocabulary is in Takes/README.md.</summary>
    public void Cue(float time, string[] words)
    {
        switch (words)
        {
            case ["gait", var gait]:
                EnterFrom(Gait.All[gait]);
                break;
            // Hold repeats each curve's latest value, so that it stands still from that key to
            // this one. Start repeats the value at 0, which lets a loop close on its first pose.
            case ["hold" or "start"]:
                foreach (var curve in curves)
                    curve.Set(time, curve.Before(words[0] == "hold" ? time : 0));
                break;
            case ["strike" or "touch", var bone, .. var point]:
                touches[time] = (Enum.Parse<Bone>(bone), Numbers(point).First, words[0] == "touch");
                break;
            case ["hips" or "turn" or "spine" or "look", .. var values]:
                Of(Enum.Parse<Control>(words[0], ignoreCase: true), Side.Left).Set(time, Numbers(values).First);
                break;
            case [['l' or 'r', '.', .. var cue], .. var values]:
                MoveLimb(time, words[0][0] == 'l' ? Side.Left : Side.Right, cue, Numbers(values), 1);
                break;
            // A cue with no side moves both limbs, with x multiplied by the side's number for foot
            // and step. Unknown words land here too, and MoveLimb throws for them.
            default:
                foreach (var side in Pose.Sides)
                    MoveLimb(time, side, words[0], Numbers(words[1..]), (int)side);
                break;
        }
    }

    public static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    void MoveLimb(float time, Side side, string cue, (Vector3, Vector3) numbers, int xSign)
    {
        var (first, second) = numbers;
        switch (cue)
        {
            case "foot":
                Place(time, side, first with { X = first.X * xSign }, second);
                break;
            case "stay":
                Place(
                    time,
                    side,
                    Of(Control.Foot, side).Before(time),
                    Of(Control.Ankle, side).Before(time) with
                    {
                        X = first.X,
                    }
                );
                break;
            // The numbers are duration, x, z and toes: "r.step .4 .1 .5 10" at 1 s leaves at 0.6 s
            // and lands on (0.1, 0, 0.5).
            case "step":
                Step(time - first.X, time, side, new(first.Y * xSign, 0, first.Z), second.X);
                break;
            case "leg":
                Of(Control.Leg, side).Set(time, first);
                Of(Control.Loose, side).Set(time, Vector3.UnitX);
                break;
            // The third and fifth numbers go to the elbow: 10 20 30 40 50 gives arm (10, 20, 40)
            // and elbow (30, 50, 0).
            case "arm":
                Of(Control.Arm, side).Set(time, first with { Z = second.X });
                Of(Control.Elbow, side).Set(time, new(first.Z, second.Y, 0));
                break;
            case "reach":
                var (arm, elbow) = Poser.Reach(first, second.X, second.Y);
                Of(Control.Arm, side).Set(time, arm);
                Of(Control.Elbow, side).Set(time, new(elbow, second.Y, 0));
                break;
            case "wrist":
                Of(Control.Wrist, side).Set(time, first);
                break;
            default:
                throw new FormatException($"The clip '{name}' has an unknown cue, '{cue}', at {time} s.");
        }
    }

    void Place(float time, Side side, Vector3 place, Vector3 angles)
    {
        Of(Control.Foot, side).Set(time, place);
        Of(Control.Ankle, side).Set(time, angles);
        Of(Control.Loose, side).Set(time, default);
    }

    void Step(float start, float end, Side side, Vector3 to, float toesOut)
    {
        var (from, angles) = (Of(Control.Foot, side).Before(start), Of(Control.Ankle, side).Before(start));
        // A stride of 0.5 lifts the foot by 0.035 + 0.06 = 0.095 and tips the ankle to 12 + 22.5 =
        // 34.5; longer strides than 1 add no more.
        var stride = MathF.Min(Vector3.Distance(from, to), 1);
        var lift = new Vector3(0, 0.035f + 0.12f * stride, 0);
        // Without a key at the start, the foot would drift from its previous key instead of
        // leaving from rest.
        Place(start, side, from, angles);
        Place(
            float.Lerp(start, end, 0.3f),
            side,
            Vector3.Lerp(from, to, 0.18f) + lift,
            angles with
            {
                X = 12 + 45 * stride,
            }
        );
        Place(float.Lerp(start, end, 0.78f), side, Vector3.Lerp(from, to, 0.92f) + lift * 0.6f, new(4, toesOut, 0));
        Place(end, side, to, new(0, toesOut, 0));
    }

    /// <summary>Starts in mid-stride. The key before the start gives every control the speed it has in the gait.</summary>
    void EnterFrom(Gait gait)
    {
        // A spline is flat at its first key, so a lone key at 0 would start from rest. At a speed
        // of 5, the key at -0.04 s puts hips and feet 0.2 further back.
        foreach (var time in (float[])[-RunUp, 0])
        {
            var pose = gait.PoseAt(time);
            pose[Control.Hips].Z += gait.Speed * time;
            foreach (var side in Pose.Sides)
                pose[Control.Foot, side].Z += gait.Speed * time;
            foreach (var (slot, curve) in curves.Index())
                curve.Set(time, pose.Values[slot]);
        }
    }

    Pose PoseAt(float time)
    {
        var pose = new Pose();
        foreach (var (slot, curve) in curves.Index())
            pose.Values[slot] = curve.At(time);
        return pose;
    }

    Spline Of(Control control, Side side) => curves[Pose.Slot(control, side)];

    static (Vector3 First, Vector3 Second) Numbers(string[] words)
    {
        // Missing numbers stay 0, and more than six throw.
        var values = new float[6];
        words.Select(Number).ToList().CopyTo(values);
        return (new(values), new(values.AsSpan(3)));
    }
}
