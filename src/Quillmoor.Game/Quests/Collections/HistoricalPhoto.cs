/*
 * Holds a photo's fragments and derives its state from their Unlocked flags, storing none of its
 * own. ReadXml builds it from the settings, and ApplyProgress restores saved finds.
 */
using System.Xml.Linq;

namespace Quillmoor.Quests;

/// <summary>An old photograph, put together from the fragments that are found in levels.</summary>
public sealed class HistoricalPhoto(string id)
{
    public readonly string Id = id;
    public readonly List<PhotoFragment> fragments = [];

    public IEnumerable<PhotoFragment> GetUnlockedFragments() => fragments.Where(fragment => fragment.Unlocked);

    /// <summary>
    /// Also true for a photo without fragments, as is IsAllFragmentsLocked, so callers must choose
    /// which to ask first; UIHistoricalPhoto asks for locked.
    /// </summary>
    public bool IsAllFragmentsUnlocked() => fragments.TrueForAll(fragment => fragment.Unlocked);

    public bool IsAllFragmentsLocked() => !GetUnlockedFragments().Any();

    public void ApplyProgress(List<string> fragmentIds) => JournalEntry.Unlock(fragments, fragmentIds);

    internal static HistoricalPhoto ReadXml(XElement element)
    {
        var photo = new HistoricalPhoto(element.Text("id") ?? "");
        photo.fragments.AddRange(element.Elements("fragment").Select(fragment => new PhotoFragment(fragment, photo.Id)));
        return photo;
    }
}
