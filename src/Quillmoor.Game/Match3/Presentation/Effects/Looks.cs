namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The chance behind choices that only change how the level looks or sounds, such as which of a sound's clips plays. It is kept
/// apart from the game's own, so that a sound played or skipped never changes how a seeded game goes.
/// </summary>
public static class Looks
{
    private static readonly Random Chance = new(17);

    /// <summary>One of the items; a single item is taken without drawing.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items.Count == 1 ? items[0] : items[Chance.Next(items.Count)];
}
