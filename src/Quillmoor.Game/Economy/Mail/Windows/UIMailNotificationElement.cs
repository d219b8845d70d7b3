using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>The letter icon of the map's notification panel: closed, with a count, or opened on the picture of a single reward.</summary>
public sealed class UIMailNotificationElement : Component
{
    public Image[] _closedMailImages = [];
    public Image[] _openedMailImages = [];
    public Image? _rewardImage;
    public SceneObject? _countRoot;
    public Label? _countText;
    public Button? button;

    [NonSerialized] private Mail? _mail;

    /// <summary>A letter with one reward shows it on the opened letter; any other shows the closed letter.</summary>
    public void SetMail(Mail? mail)
    {
        _mail = mail;
        if (mail is null)
            return;

        var single = mail.Rewards.Count == 1;
        SwitchMailIcon(single);
        if (single && _rewardImage != null)
            _rewardImage.Sprite = GetRewardSprite(mail.Rewards[0]);
    }

    public void SwitchMailIcon(bool opened)
    {
        foreach (var image in _closedMailImages)
            image.Enabled = !opened;
        foreach (var image in _openedMailImages)
            image.Enabled = opened;
        _rewardImage?.Enabled = opened;
    }

    public Sprite? GetRewardSprite(MailRewardBase reward) => UIRewardItem.MailIcon(reward.GetUIPrefabName());

    public void SetCount(int count)
    {
        _countRoot?.SetActive(count > 1);
        _countText?.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    public void OnButtonClick() => UIMainController.Instance.GetWindow(UIConstants.POPUP_REQUESTS)?.OpenWindow();

    public void OnCloseMailPopupWindow(PopupCallbackParameters parameters)
    {
    }
}
