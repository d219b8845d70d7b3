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

    /// <summary>Without the attribute the condition always holds; an unreadable one is refused and changes nothing.</summary>
    public override bool ReadXml(XElement element)
    {
        var text = (string?)element.Attribute("locationindex");
        if (text is null)
        {
            locationIndex = 0;
            return true;
        }

        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var index))
        {
            locationIndex = index;
            return true;
        }

        Log.Error($"The location index \"{text}\" of an unlock condition is not a whole number.");
        return false;
    }
}
