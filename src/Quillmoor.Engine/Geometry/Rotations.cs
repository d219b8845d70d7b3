namespace Quillmoor.Engine.Geometry;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; yaw 0 faces +z and yaw 90 faces +x.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The upright rotation whose +z points along <paramref name="forward"/>.</summary>
    public static Quaternion Facing(Vector3 forward)
    {
        var level = new Vector2(forward.X, forward.Z).Length();
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, level), 0);
    }

    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Angles => ToEuler(rotation);

        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Blends along the shortest arc, with <paramref name="t"/> clamped to 0..1.</summary>
        public Quaternion LerpTo(Quaternion to, float t) => Quaternion.Lerp(rotation, to, Maths.Clamp01(t));

        public float AngleTo(Quaternion other)
        {
            var turn = Quaternion.Conjugate(rotation) * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
        }
    }

    private static Vector3 ToEuler(Quaternion q)
    {
        const float straightUp = 0.999999f;
        var m = Matrix4x4.CreateFromQuaternion(q);
        var pitch = MathF.Asin(Maths.Clamp(-m.M32, -1f, 1f));
        var (yaw, roll) = MathF.Abs(m.M32) < straightUp
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    private static float Wrap(float radians)
    {
        const float roundingNoise = 1e-4f;
        var degrees = radians * Maths.RadiansToDegrees;
        return degrees < -roundingNoise ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
