/*
 * Reads an entry's id and starting lock state from XML, and converts between entries and lists of
 * unlocked ids.
 */
using System.Xml.Linq;

namespace Quillmoor.Quests;

/// <summary>Something in the journal that is unlocked once and for all.</summary>
public abstract class JournalEntry(XElement element)
{
    public readonly string Id = element.Text("id") ?? "";
    public bool Unlocked = element.Flag("unlocked");

    /// <summary>
    /// Entries whose ids aren't listed keep their state; ids matching no entry are ignored.
    /// </summary>
    internal static void Unlock(IEnumerable<JournalEntry> entries, List<string> ids)
    {
        foreach (var entry in entries.Where(entry => ids.Contains(entry.Id)))
            entry.Unlocked = true;
    }

    internal static List<string> UnlockedIds(IEnumerable<JournalEntry> entries) =>
        [.. entries.Where(entry => entry.Unlocked).Select(entry => entry.Id)];
}
