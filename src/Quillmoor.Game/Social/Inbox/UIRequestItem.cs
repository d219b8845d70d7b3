/*
 * Fills one inbox line from its RequestInfo and forwards the tap. When the entry is set,
 * OnOriginSet chooses between the letter and friend layouts; ShowMail or ShowFriend writes the
 * texts and pictures and returns whether the rewards row is needed, which also decides the line's
 * height. The widgets and both heights come from InboxTemplates. The line does not act on a tap
 * itself: it passes itself to the entry's OnItemClick, which the popup sets.
 */
using System.Globalization;

namespace Quillmoor.Social;

/// <summary>One line of the lives inbox: a friend's request or gift, with their picture, or a letter with its icon and rewards.</summary>
public sealed class UIRequestItem : UIObject<RequestInfo>
{
    private const string Sheet = Constants.LOCALIZATION_SHEET_MAILS;
    private const string DefaultMailIcon = "icons/envelope";
    private const string IconBundle = "uibundle";

    internal SceneObject avatarRoot = null!;
    internal FriendPicture avatarImage = null!;
    internal Image iconImage = null!;
    internal Label NameTextElement = null!;
    internal Label OperationTextElement = null!;
    internal Label ButtonText = null!;
    internal Image ButtonIconImage = null!;
    internal Transform arrowIconImage = null!;
    internal SceneObject rewardPanel = null!;
    /// <summary>
    /// Stays in the order of the slots on screen, since ShowMail matches slots to rewards by index.
    /// </summary>
    internal UIRewardItem[] rewardItems = [];
    internal float heightWithoutRewards;
    internal float heightWithRewards;

    public UILivesInboxContainer? InboxContainer { get; set; }

    public void OnButtonClick() => Origin.OnItemClick?.Invoke(this);

    /// <summary>
    /// A line from the pool may have shown another kind of entry before, so the picture, icon,
    /// rewards row and height are set both ways. A line left at 300 by a letter with rewards goes
    /// back to 170 for a friend's gift.
    /// </summary>
    protected override void OnOriginSet()
    {
        var isMail = Origin.Type == RequestInfo.RequestType.Mail;
        avatarRoot.SetActive(!isMail);
        iconImage.SceneObject.SetActive(isMail);
        var showsRewards = isMail ? ShowMail() : ShowFriend(Origin.Sender!, Origin.Type == RequestInfo.RequestType.Request);
        rewardPanel.SetActive(showsRewards);
        LayoutRect.Size = LayoutRect.Size with { Y = showsRewards ? heightWithRewards : heightWithoutRewards };
    }

    private bool ShowMail()
    {
        // UILivesInboxContainer.UpdateContainer leaves out letters it cannot find, so this throws
        // for an entry added some other way or a letter lost in between.
        var mail = GameController.Instance.MailSystem.GetMailById(Origin.MailId)
            ?? throw new InvalidOperationException($"There is no letter {Origin.MailId}.");
        NameTextElement.Text = Language.Get(mail.TitleTextKey ?? "", Sheet);
        OperationTextElement.Text = Language.Get(MailBodyKey(mail), Sheet);
        ButtonText.Text = Language.Get(mail.ButtonTextKey ?? "", Sheet);
        // A letter with an IconName takes its picture from the bundle. One without it tries
        // UISpriteName among the art, and falls back to the default envelope when that finds
        // nothing.
        iconImage.Sprite = string.IsNullOrEmpty(mail.IconName)
            ? Art.Find(mail.UISpriteName ?? "") ?? Art.Sprite(DefaultMailIcon)
            : AssetBundlesLoader.Instance.GetBundleAsset<Sprite>(IconBundle, string.Format(CultureInfo.InvariantCulture, UIAchievementUnlockedPopup.IconPath, mail.IconName));
        ButtonIconImage.SceneObject.SetActive(!string.IsNullOrEmpty(mail.ButtonIconName));
        if (!string.IsNullOrEmpty(mail.ButtonIconName))
            ButtonIconImage.Sprite = Art.Find(mail.ButtonIconName);

        // With two rewards and four slots, slots 0 and 1 are filled and 2 and 3 hidden. SetReward
        // stays behind the index check because reading past the last reward would throw.
        var showsRewards = mail.Rewards.Count > 0 && rewardItems.Length > 0;
        foreach (var (index, slot) in rewardItems.Index())
        {
            slot.SceneObject.SetActive(index < mail.Rewards.Count);
            if (index < mail.Rewards.Count)
                slot.SetReward(mail.Rewards[index]);
        }

        if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info(mail.Id + " mail data filled");
        return showsRewards;
    }

    private bool ShowFriend(FacebookActions.FriendInfo sender, bool isRequest)
    {
        // The prefix of the three text keys below: a request reads "RequestItem.Title", a gift
        // "SendItem.Title".
        var kind = isRequest ? "RequestItem" : "SendItem";
        NameTextElement.Text = Language.Get(kind + ".Title", Sheet);
        // The description is a format string that receives the friend's name as argument 0.
        OperationTextElement.Text = string.Format(CultureInfo.InvariantCulture, Language.Get(kind + ".Description", Sheet), sender.Name);
        ButtonText.Text = Language.Get(kind + ".Button", Sheet);
        ButtonIconImage.SceneObject.SetActive(false);
        // A negative X mirrors the arrow, so requests and gifts point opposite ways; the Y of 2
        // stretches it in both cases.
        arrowIconImage.LocalScale = new Vector3(isRequest ? -1 : 1, 2, 1);
        avatarImage.Show(sender);
        return false;
    }

    /// <summary>A letter's body is its first line.</summary>
    private static string MailBodyKey(Mail mail) => (mail.MailTextKey ?? "") + ".0";
}
