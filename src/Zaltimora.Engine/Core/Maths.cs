namespace Zaltimora.Engine;

/// <summary>What System.Numerics lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float Radian = 180 / MathF.PI;
    public const float Degree = MathF.PI / 180;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolation that stops at both ends.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>How far <paramref name="value"/> lies between the ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The nearest whole number; a half goes to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>The value wrapped into the range from 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float MoveTowards(float value, float target, float step) =>
        value + Math.Clamp(target - value, -step, step);

    /// <summary>The share of the remaining way to take in this frame, for an approach at a rate per second.</summary>
    public static float Approach(float rate, float delta) => 1 - MathF.Exp(-rate * delta);

    /// <summary>One step of a critically damped spring that takes about <paramref name="seconds"/> to arrive.</summary>
    public static float Damp(float value, float target, ref float velocity, float seconds, float delta)
    {
        var stiffness = 2 / MathF.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var gap = value - target;
        var drift = (velocity + stiffness * gap) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (gap + drift) * decay;
    }

    /// <summary>The rotation about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Degree, x * Degree, z * Degree);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AboutAxis(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Degree);

    /// <summary>The rotation whose +z is <paramref name="forward"/> and whose +y is as near to up as it can be.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Unit();
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Unit();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Unit(), to.Unit());
        var cosine = Vector3.Dot(from, to);
        if (cosine > -0.999999f)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
        return AboutAxis(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX), 180);
    }

    /// <summary>Interpolates direction along an arc, and length along a line.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from == Vector3.Zero || to == Vector3.Zero)
            return Vector3.Lerp(from, to, t);
        var turn = Quaternion.Slerp(Quaternion.Identity, FromTo(from, to), t);
        return turn.Apply(from.Unit()) * float.Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>The point at <paramref name="t"/> between b and c on the Catmull-Rom curve through four points.</summary>
    public static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    /// <summary>The vector at length one, or zero if it has no direction.</summary>
    public static Vector3 Unit(this Vector3 vector) =>
        vector.LengthSquared() < 1e-14f ? Vector3.Zero : Vector3.Normalize(vector);

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The angles, each from 0 up to 360, that <see cref="Euler(Vector3)"/> turns into this rotation.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var (yaw, roll) =
            MathF.Abs(m.M32) < 0.99999f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Wrap(radians * Radian, 360);
    }
}
