namespace Quillmoor.Engine.Rendering;

/// <summary>Sorts short lists that are nearly always in order already, keeping equals as they stand and allocating nothing.</summary>
internal static class StableSort
{
    public static void By<T>(List<T> items, Func<T, float> key)
    {
        for (var next = 1; next < items.Count; next++)
        {
            for (var i = next; i > 0 && key(items[i - 1]) > key(items[i]); i--)
                (items[i - 1], items[i]) = (items[i], items[i - 1]);
        }
    }
}
