namespace Quillmoor.Social;

/// <summary>One friend in a list.</summary>
public sealed class Friend
{
    /// <summary>The friend's id at the social network.</summary>
    public string Key = "";
    public string LocalizationName = "";
    public FacebookActions.FriendInfo UserInfo = new();
}
