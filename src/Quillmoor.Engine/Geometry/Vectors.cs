namespace Quillmoor.Engine.Geometry;

/// <summary>Everyday operations on vectors. The world is left-handed: x right, y up, z away.</summary>
public static class Vectors
{
    private const float NearSquared = 1e-10f;

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The vector at length 1; zero stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() < NearSquared ? Vector3.Zero : Vector3.Normalize(vector);

        /// <summary>Whether two positions count as the same place; == is exact and too strict for that.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < NearSquared;

        /// <summary>Blends with <paramref name="t"/> clamped to 0..1.</summary>
        public Vector3 LerpTo(Vector3 to, float t) => t >= 1 ? to : vector + (to - vector) * MathF.Max(t, 0);

        public Vector3 MoveTowards(Vector3 to, float maxStep)
        {
            var distance = Vector3.Distance(vector, to);
            return distance <= maxStep || distance == 0 ? to : vector + (to - vector) / distance * maxStep;
        }

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadiansToDegrees;
    }

    extension(Vector2 vector)
    {
        /// <summary>The vector at length 1; zero stays zero.</summary>
        public Vector2 Normalized => vector.WithZ().Normalized.XY;

        public Vector3 WithZ(float z = 0) => new(vector, z);

        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(vector, other) < NearSquared;

        public Vector2 LerpTo(Vector2 to, float t) => vector.WithZ().LerpTo(to.WithZ(), t).XY;

        public Vector2 MoveTowards(Vector2 to, float maxStep) => vector.WithZ().MoveTowards(to.WithZ(), maxStep).XY;

        public float AngleTo(Vector2 other) => vector.WithZ().AngleTo(other.WithZ());
    }
}
