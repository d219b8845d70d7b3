namespace Quillmoor.Dev;

/// <summary>What the live events bring into a level.</summary>
internal static class EventRules
{
    /// <summary>
    /// A fail window asks its try-again handlers from the highest priority down, and the standard logic always answers: an event's
    /// handler ranked under it would never be asked.
    /// </summary>
    [CheckRule]
    private static IEnumerable<string> TryAgainHandlersOutrankTheStandardLogic() =>
        from found in ShippedContent.Assets<SpecialEventSettings>()
        from item in found.Value.items.OfType<SpecialEventItem>()
        from part in item.parts.OfType<Match3TaskLogicEventPart>()
        where part is ITryAgainHandler && part.Prior <= StandardTaskLogic.MAX_PRIOR
        select $"The event \"{item.id}\" ranks its {part.GetType().Name} at {part.Prior}, under the standard logic's {StandardTaskLogic.MAX_PRIOR}, " +
            "so that a fail window never asks it.";
}
