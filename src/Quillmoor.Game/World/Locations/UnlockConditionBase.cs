using System.Globalization;
using System.Xml.Linq;

namespace Quillmoor.World;

/// <summary>A condition read from XML that must hold before something unlocks.</summary>
public abstract class UnlockConditionBase
{
    public abstract bool IsFullfilled();

    /// <summary>True when the element was read without error.</summary>
    public abstract bool ReadXml(XElement element);
}

/// <summary>Holds once the current chapter stands on a location at least as far as the given one.</summary>
public sealed class UnlockConditionLocationUnlocked : UnlockConditionBase
{
    public int locationIndex;

    public override bool IsFullfilled() =>
        QuestSystem.HasInstance && QuestSystem.Instance.GetCurrentChapter() is { } chapter && chapter.LocationIndex >= locationIndex;

    public override bool ReadXml(XElement element) =>
        int.TryParse((string?)element.Attribute("locationindex"), CultureInfo.InvariantCulture, out locationIndex);
}
