namespace Quillmoor.Core;

public static partial class Extensions
{
    public static T GetRandom<T>(this IReadOnlyList<T> list) =>
        list.Count > 0 ? GameRandom.Pick(list) : throw new IndexOutOfRangeException("Cannot select a random item from an empty list");

    public static IList<T> Swap<T>(this IList<T> list, int indexA, int indexB)
    {
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
        return list;
    }

    /// <summary>Rotates to the left, or for a negative count to the right.</summary>
    public static List<T> Shift<T>(this List<T> list, int n) => n == 0 ? list : n > 0 ? list.ShiftLeft(n) : list.ShiftRight(-n);

    /// <summary>A rotated copy; the list itself when the count is not below its length.</summary>
    public static List<T> ShiftLeft<T>(this List<T> list, int n) => n >= list.Count ? list : [.. list[n..], .. list[..n]];

    /// <inheritdoc cref="ShiftLeft"/>
    public static List<T> ShiftRight<T>(this List<T> list, int n) => n >= list.Count ? list : [.. list[^n..], .. list[..^n]];

    public static List<List<T>> ChunkBy<T>(this IEnumerable<T> list, int chunkSize) => [.. list.Chunk(chunkSize).Select(chunk => chunk.ToList())];
}
