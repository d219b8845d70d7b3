namespace Quillmoor.Match3.Rules;

/// <summary>What the level rules ask of the board, in their own words.</summary>
internal static class BoardLookups
{
    /// <summary>The board slot the chip sits on.</summary>
    public static Slot? Slot(this Chip chip) => chip.parentSlot.OrNull()?.slot.OrNull();

    /// <summary>The live pieces of a kind that the board keeps by class.</summary>
    public static List<T> Cached<T>(this FieldAssistant field) where T : class =>
        field.GetCachedItems(typeof(T))?.OfType<T>().Where(item => item is not EngineObject engine || engine != null).ToList() ?? [];

    /// <summary>How many live pieces of a kind the board keeps; it allocates nothing, since the mini logics ask it every frame.</summary>
    public static int CachedCount<T>(this FieldAssistant field) where T : class
    {
        if (field.GetCachedItems(typeof(T)) is not { } items)
            return 0;

        var count = 0;
        foreach (var item in items)
        {
            if (item is T && (item is not EngineObject engine || engine != null))
                count++;
        }

        return count;
    }

    /// <summary>The live pieces of one kind id in a board list by kind.</summary>
    public static int CountOf<T>(this Dictionary<int, List<T>> byKind, int kind) where T : EngineObject =>
        byKind.GetValueOrDefault(kind)?.Count(item => item != null) ?? 0;
}
