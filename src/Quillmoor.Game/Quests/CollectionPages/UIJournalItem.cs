namespace Quillmoor.Quests;

/// <summary>An item of a <see cref="UIJournalPage{TItem, TEntry}"/>.</summary>
public abstract class UIJournalItem<TEntry> : UIObject<TEntry>
{
    public abstract void UpdateImage();

    protected override void OnOriginSet() => UpdateImage();
}
