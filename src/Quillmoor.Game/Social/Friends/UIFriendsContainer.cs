namespace Quillmoor.Social;

/// <summary>A list of friends, one item for each id.</summary>
public sealed class UIFriendsContainer : UIContainerWithPool<UIFriend, Friend>
{
    public override string GetKey(Friend origin) => origin.UserInfo.Id;

    public void UpdateContainer(IEnumerable<FacebookActions.FriendInfo> friends)
    {
        Clear();
        foreach (var info in friends)
        {
            var friend = new Friend { UserInfo = info, Key = info.Id };
            if (!Contains(friend))
                Add(friend);
        }
    }

    public bool HasChecked()
    {
        foreach (var item in GetAllItems().Values)
        {
            if (item.Active)
                return true;
        }

        return false;
    }

    /// <summary>The ids of the ticked friends, in the list's order.</summary>
    public List<string> CheckedIds() => [.. GetAllItems().Values.Where(item => item.Active).Select(item => item.Origin.UserInfo.Id)];
}
