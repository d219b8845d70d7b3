/*
 * Lists the loaded friends, locked ones included, keyed by id so that a refresh rebinds existing
 * items.
 */
namespace Quillmoor.Quests;

/// <summary>The journal's page of friends.</summary>
public sealed class UIJournalFriendsContainer : UIJournalPage<UIJournalFriend, JournalFriend>
{
    protected override IEnumerable<JournalFriend> Entries => Journal.GetAllJournalFriends();

    public override string GetKey(JournalFriend origin) => origin.Id;
}
