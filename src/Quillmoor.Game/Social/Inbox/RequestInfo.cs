namespace Quillmoor.Social;

/// <summary>One entry of the lives inbox: a friend's request, a friend's gift, or one of the player's reward letters.</summary>
public sealed partial class RequestInfo
{
    public RequestInfo(FacebookActions.FriendInfo sender, RequestType type, int count)
    {
        (Sender, Type, Count) = (sender, type, count);
    }

    public RequestInfo(string mailId)
    {
        (Type, MailId) = (RequestType.Mail, mailId);
    }

    /// <summary>1 for a request or a gift, 0 for a letter.</summary>
    public int Count { get; }

    public FacebookActions.FriendInfo? Sender { get; }

    public RequestType Type { get; }

    public string MailId { get; } = "";

    /// <summary>What a tap on the entry's button does; the inbox sets it before showing the entry.</summary>
    public Action<UIRequestItem>? OnItemClick { get; set; }
}
