using System.Xml.Linq;

namespace Quillmoor.Quests;

/// <summary>A snapshot of a moment of the story, with its caption.</summary>
public sealed class StoryPhoto(XElement element) : JournalEntry(element)
{
    public readonly string TextKey = element.Text("text") ?? "";

    public string SpriteName => Id;
}
