namespace Quillmoor.Quests;

/// <summary>Opens the journal on the story's photos.</summary>
public sealed class UIFUEObjectStoryPhotos : UIFUEObjectJournalTab
{
    private protected override void OpenTab(UIQuestJournalWindow journal) => journal.OpenStoryPhotoTab(true);
}
