namespace Quillmoor.Quests;

/// <summary>A page that lists one of the journal's collections. Entries are never dropped, so its items only come and change.</summary>
public abstract class UIJournalPage<TItem, TEntry> : UIContainerWithPool<TItem, TEntry> where TItem : UIJournalItem<TEntry>
{
    protected static JournalController Journal => GameController.Instance.Journal;

    protected abstract IEnumerable<TEntry> Entries { get; }

    public virtual void UpdateContainer()
    {
        foreach (var entry in Entries)
        {
            // A game reset makes new entries under the old ids, so an existing item is bound again.
            if (Contains(entry))
                GetByOrigin(entry).Origin = entry;
            else
                Add(entry);
        }
    }

    /// <summary>Listens to the page's tab.</summary>
    public void OnTabSwitched(bool isOn)
    {
        if (isOn)
            UpdateContainer();
    }
}
