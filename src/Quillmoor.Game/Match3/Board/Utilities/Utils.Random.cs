/*
 * Random picks and in-place shuffles over lists, all drawing from GameRandom. Both pickers draw
 * from a list of untried indices, so the caller's list stays unchanged and no position is tried
 * twice.
 */
namespace Quillmoor.Match3.Board;

public static partial class Utils
{
    /// <summary>Draws distinct elements until one passes; when none does, the last one drawn.</summary>
    public static T? GetRandomElement<T>(IList<T> list, Func<T, bool> predicate)
    {
        if (list.Count == 0)
            return default;

        var left = Enumerable.Range(0, list.Count).ToList();
        T last = list[0];
        while (left.Count > 0)
        {
            var pick = GameRandom.Range(0, left.Count);
            last = list[left[pick]];
            left.RemoveAt(pick);
            if (predicate(last))
                return last;
        }

        return last;
    }

    /// <summary>
    /// Returns fewer than count elements when too few pass, and an empty list when count is zero or
    /// less.
    /// </summary>
    public static List<T> GetRandomElements<T>(IList<T> list, Func<T, bool> predicate, int count)
    {
        var result = new List<T>();
        var left = Enumerable.Range(0, list.Count).ToList();
        while (left.Count > 0 && result.Count < count)
        {
            var pick = GameRandom.Range(0, left.Count);
            var element = list[left[pick]];
            left.RemoveAt(pick);
            if (predicate(element))
                result.Add(element);
        }

        return result;
    }

    /// <summary>Shuffles so that every element leaves its place.</summary>
    public static void ShuffleList<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i >= 1; i--)
        {
            // The upper bound is exclusive, so j is below i and the element at i must move. With
            // three elements, 2 swaps with 0 or 1, then 1 with 0.
            var j = GameRandom.Range(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static void ShuffleArray<T>(T[] array) => ShuffleList(array);
}
