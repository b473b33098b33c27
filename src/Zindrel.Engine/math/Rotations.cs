/*
 * Converts between degrees and quaternions, and measures and limits turns. RotateTowards relies on
 * Angle for the share of the turn to take, and ToEuler undoes Euler up to equivalent angles.
 */
namespace Zindrel.Engine;

/// <summary>Rotations in degrees, applied z, then x, then y. Positive x pitches down, positive y turns right.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>
    /// The axis must have unit length, or the result is not a pure rotation.
    /// </summary>
    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * Maths.DegreesToRadians);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    internal static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        // Looking straight up or down, y and z turn about the same line, so z is set to 0 and y
        // takes the whole turn.
        bool isVertical = level < 1e-4f;
        float x = MathF.Atan2(-m.M32, level);
        float y = isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = isVertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(x), Wrap(y), Wrap(z));

        // Turns -90 into 270; a tiny negative error becomes 0 instead of almost 360.
        static float Wrap(float radians) =>
            MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
    }

    /// <summary>The upright rotation whose forward axis points along a direction.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Horizontal().Length()), 0);

    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Conjugate(a) * b;
        float sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
        // The absolute value treats a quaternion and its negation as the same rotation, so the
        // result stays within 0 to 180.
        return 2 * MathF.Atan2(sine, MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        // With a limit of 0 or more, equal rotations return early and the division never meets a
        // zero angle. For 90 degrees apart and a limit of 30, the share is a third.
        return angle <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle));
    }
}
