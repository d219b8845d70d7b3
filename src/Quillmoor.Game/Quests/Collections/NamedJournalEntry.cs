using System.Xml.Linq;

namespace Quillmoor.Quests;

/// <summary>An entry with a name, a description and a picture, which it keeps secret while it is locked.</summary>
/// <param name="element">What it is read from.</param>
/// <param name="keyPrefix">How the keys of its texts begin.</param>
public abstract class NamedJournalEntry(XElement element, string keyPrefix) : JournalEntry(element)
{
    public readonly string UnlockedSprite = element.Text("sprite") ?? "";
    public readonly string LockedSprite = element.Text("lockedSprite") ?? "";

    public string CurrentSpriteName => Unlocked ? UnlockedSprite : LockedSprite;

    public string CurrentName => Unlocked ? LocalizedName : UnavailableName;

    public string LocalizedName => Text($"{Id}.Name");

    public string UnavailableName => Text("Unavailable.Name");

    public string LocalizedDescription => Text($"{Id}.Desc");

    private string Text(string key) => Language.Get($"{keyPrefix}.{key}", Core.Constants.LOCALIZATION_SHEET_JOURNAL);
}
