using System.Globalization;

namespace Quillmoor.World;

/// <summary>
/// Offers to finish a quest's timed build at once, for coins: it names the job, counts down the time left and shows the price,
/// with the quest's character beside it.
/// </summary>
public sealed class UISpeedUpPopup : UIPopupWindow
{
    private const float RefreshSeconds = 1;
    private const float PortraitSize = 300;

    public Label? titleTextElement;
    public Label? descriptionTextElement;
    public Label? timerTextElement;
    public Label? buttonTextElement;
    public Label? skipPriceTextElement;
    public UIUpdater? timerUpdater;
    public LayoutRect? characterImageRoot;

    private Quest? _targetQuest;
    private SceneObject? _goCharacterImage;

    public void OpenPopup(Quest quest, Action<PopupCallbackParameters>? callback) =>
        OpenPopup(callback, quest, QuestText(quest, "Title"), QuestText(quest, "Text"), Language.Get("SpeedUpPopup.ButtonText", "Common"));

    public void OpenPopup(Action<PopupCallbackParameters>? callback, Quest quest, string title, string description, string buttonText)
    {
        OpenPopup(callback);
        _targetQuest = quest;
        titleTextElement?.Text = title;
        descriptionTextElement?.Text = description;
        buttonTextElement?.Text = buttonText;
        timerUpdater.OrNull()?.StartUpdater(UpdateTimer, RefreshSeconds);

        // Written at once, so that an earlier quest's time and price never show while this one is charged.
        UpdateTimer();
        UpdateCharacterImage();
    }

    public void OnAcceptButtonClick()
    {
        if (_targetQuest is not { } quest)
            return;

        // The build has already ended: there is nothing left to buy.
        if (quest.Duration == 0 || quest.SkipTimer())
        {
            ClosePopupAccepted();
            return;
        }

        UIMainController.Instance.GetWindow<UIPopupWindow>(UIConstants.POPUP_BANK)?.OpenPopup(static _ => { });
    }

    public void UpdateTimer()
    {
        if (_targetQuest is not { } quest)
            return;

        var left = quest.GetRemainingTime();
        if (left > 0)
            timerTextElement?.Text = TextUtils.SecondsToText(left);
        skipPriceTextElement?.Text = SkipPrice(left).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The first row, longest first, that the time left reaches; none, nothing.</summary>
    public static int SkipPrice(int secondsLeft) =>
        ResourceManager.GetGameSettings().speedUpPrices.FirstOrDefault(row => row.timeLeft <= secondsLeft).priceValue;

    /// <summary>Shows the quest's helper beside the text; with none, the text takes the place of the empty frame.</summary>
    public void UpdateCharacterImage()
    {
        RemovePreviousCharacterImage();
        if (characterImageRoot is null)
            return;

        characterImageRoot.SceneObject.SetActive(false);
        if (_targetQuest?.SpeedupCharacter is not { Length: > 0 } character
            || Art.Find("portraits/" + character.ToLowerInvariant()) is not { } portrait)
            return;

        // The heroine is pictured in what she wears on the map; the others in their drawings.
        _goCharacterImage = character == Constants.CHARACTER_NAME_ROVIR
            ? HeroineOutfit.Portrait(PortraitSize, PortraitSize).SceneObject
            : Kit.Icon(null, PortraitSize).Set(image => image.Sprite = portrait).SceneObject;
        _goCharacterImage.Transform.SetParent(characterImageRoot, keepWorldPlacement: false);
        SetCharacterImageDirty();
    }

    public void RemovePreviousCharacterImage()
    {
        if (_goCharacterImage != null)
            _goCharacterImage.Destroy();
        _goCharacterImage = null;
    }

    public void SetCharacterImageDirty()
    {
        if (characterImageRoot is null)
            return;

        characterImageRoot.SceneObject.SetActive(false);
        characterImageRoot.SceneObject.SetActive(true);
    }

    private static string QuestText(Quest quest, string part)
    {
        var key = $"{quest.Id}.SpeedUpPopup.{part}";
        return Language.Has(key, "Quests") ? Language.Get(key, "Quests") : Language.Get($"SpeedUpPopup.{part}", "Common");
    }
}
