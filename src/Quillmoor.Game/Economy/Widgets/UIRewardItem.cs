/*
 * Fills one row of a reward list through either SetReward overload. Both change the icon only when
 * the reward names a prefab, and both end in ShowText.
 */
namespace Quillmoor.Economy;

/// <summary>A row of a reward list: an icon and a count.</summary>
public class UIRewardItem : UIObject<BaseReward>
{
    public const string MailIconsFolder = "MailIcons/";

    public Image? image;
    public Label? textElement;

    public void SetReward(MailRewardBase reward)
    {
        // A null or empty name leaves the sprite as it was.
        if (image != null && reward.GetUIPrefabName() is { Length: > 0 } name)
            image.Sprite = MailIcon(name);
        ShowText(reward.GetUIText());
    }

    public void SetReward(BaseReward reward)
    {
        if (image != null && reward.GetUIPrefabName() is { Length: > 0 })
            image.Sprite = reward.GetIcon();
        ShowText(reward.GetUIText());
    }

    /// <summary>A letter reward's icon, by its widget's name.</summary>
    public static Sprite? MailIcon(string name) => Art.Find(MailIcons.PathOf(name));

    private void ShowText(string text)
    {
        if (textElement == null)
            return;

        // An empty text switches the whole label object off, and a later non-empty one switches it
        // on again.
        textElement.SceneObject.SetActive(text.Length > 0);
        textElement.Text = text;
    }
}
