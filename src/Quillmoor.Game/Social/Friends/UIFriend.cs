namespace Quillmoor.Social;

/// <summary>A friend with a picture, a name and a tick.</summary>
public sealed class UIFriend : UIObject<Friend>
{
    internal FriendPicture iconImage = null!;
    internal Label nameTextElement = null!;
    internal Toggle _toggle = null!;

    public bool Active
    {
        get => _toggle.IsOn;
        set => _toggle.IsOn = value;
    }

    public void Check(bool on) => Active = on;

    /// <summary>The item's own taps change nothing but the tick.</summary>
    public void OnClick()
    {
    }

    protected override void OnOriginSet()
    {
        nameTextElement.Text = Origin.UserInfo.Name;
        iconImage.Show(Origin.UserInfo);
    }
}
