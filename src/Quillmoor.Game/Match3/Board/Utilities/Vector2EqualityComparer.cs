namespace Quillmoor.Match3.Board;

/// <summary>Compares cell coordinates by value, so that the slot map can be keyed by them.</summary>
public sealed class Vector2EqualityComparer : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    public int GetHashCode(Vector2 v) => v.X.GetHashCode() ^ (v.Y.GetHashCode() << 2);
}
