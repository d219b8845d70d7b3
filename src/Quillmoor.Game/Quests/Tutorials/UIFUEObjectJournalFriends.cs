namespace Quillmoor.Quests;

/// <summary>Opens the journal on the ranch's friends.</summary>
public sealed class UIFUEObjectJournalFriends : UIFUEObjectJournalTab
{
    private protected override void OpenTab(UIQuestJournalWindow journal) => journal.OpenJournalFriendsTab(true);
}
