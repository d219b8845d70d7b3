using System.Xml.Linq;

namespace Quillmoor.Quests;

/// <summary>The journal's entry for an animal area. Its id is that of the area's quest pack.</summary>
public sealed class JournalAnimalArea(XElement element) : NamedJournalEntry(element, "AnimalArea")
{
    public readonly int MaxLevels = element.Number("levels");
    public int CurrentLevel;
}
