/*
 * Turns what a tester types, drags or clicks into changes of the running game.
 * CheatPanelTemplate.Panel builds the controls and fills the internal fields, so OnWake can use
 * them without null checks. OnWake hides the panel where cheats are off; otherwise it wires the
 * handlers, applies the slider's speed and shows the current values. After that, handlers that
 * take a whole number read it through Number and write to the game's shared objects, such as
 * GameController, GameTime and the game settings.
 */
using System.Globalization;

namespace Quillmoor.Tools;

/// <summary>
/// The testers' panel in the settings: the game's speed, the player's level and balances, the story, the ranch, the ads and the
/// analytics switches. Without cheats it hides itself and wires nothing. A field that does not read as a number changes nothing.
/// </summary>
public sealed partial class GameSpeedControl : Component
{
    private const float FastStep = 0.5f;
    private const float SlowStep = 0.1f;
    private const string IPhone = "ios";

    /// <summary>
    /// The controls from here on are filled through the out arguments in CheatPanelTemplate.Panel.
    /// A new control needs its field here and its place there, and a button made without a handler
    /// also needs a line in WireButtons.
    /// </summary>
    internal Slider slider = null!;
    internal Label sliderT = null!;
    internal InputField Input = null!;
    internal InputField LevelLimit = null!;
    internal Label maxLevel = null!;
    internal InputField CoinsInput = null!;
    internal InputField KeysInput = null!;
    internal InputField AdRewards = null!;
    internal InputField dailyInput = null!;
    internal Label UserId = null!;
    internal InputField IdPrefixInput = null!;
    internal InputField AbGroupInput = null!;
    internal InputField LerpText = null!;
    internal DropDown questsDropdown = null!;
    internal Button btnApplyLevel = null!;
    internal Button btnSetLevelLimit = null!;
    internal Button btnApplyAddCoins = null!;
    internal Button btnApplyAddKeys = null!;
    internal Button btnAddHeart = null!;
    internal Button btnRemoveHeart = null!;
    internal Button btnSkipChapter = null!;
    internal Button btnSetQuest = null!;
    internal Button btnResetProgress = null!;
    internal Button btnTestShare = null!;
    internal Button btnResetFeedCd = null!;
    internal Button dailyButton = null!;
    internal Button btnSetAdRewards = null!;
    internal Button ChangeIdButton = null!;
    internal Button getTokenButton = null!;
    internal Button LerpBtn = null!;
    internal Button resetSettings = null!;

    /// <summary>
    /// The camera's own lerp value, read once in OnWake before SetLerp can change it, so that
    /// ResetToDefault can put it back.
    /// </summary>
    private float lerp;

    /// <summary>
    /// Read from the general settings at each call, so the handlers that check it follow a change
    /// at once, while hiding and wiring are decided only in OnWake.
    /// </summary>
    public static bool IsCheatsEnable => ResourceManager.GetGeneralSettings().IsEnableCheats;

    private static GameController Game => GameController.Instance;
    private static GameSettings Balance => ResourceManager.GetGameSettings();

    /// <summary>The speed for a slider value: half steps above 1, tenths below.</summary>
    public static float SpeedOf(float value) =>
        (float)Math.Round((decimal)(value >= 0 ? value * FastStep + 1 : value * SlowStep + 1), 2, MidpointRounding.ToEven);

    /// <summary>
    /// Runs for each slider move and once from OnWake. A slider value of 3 gives 3 * 0.5 + 1, shown
    /// as "2.50"; -4 gives -4 * 0.1 + 1, shown as "0.60".
    /// </summary>
    public void OnValueChange(float value)
    {
        if (!IsCheatsEnable)
            return;

        GameTime.Scale = SpeedOf(value);
        sliderT.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.00}", GameTime.Scale);
    }

    public void SetMatch3Level()
    {
        if (!IsCheatsEnable || Number(Input) is not { } level)
            return;

        // The level is held between 1 and the playable limit: with a limit of 200, typing 0 gives
        // 1 and 500 gives 200. The chest flag is cleared after the level is stored and before
        // TryInitRewardChest, so that call already meets the new level.
        var progress = Game.GetProgress();
        progress.Match3Level = Math.Clamp(level, 1, Balance.playableLevelsLimit);
        progress.RewardChestInitialized = false;
        UIGameWindow.TryInitRewardChest();
        // The map's play button and chest say the new level at once, as they would after a won level.
        if (UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) is UIGameWindow map)
        {
            map.UpdateLevelMatch3();
            map.UpdateRewardChestButton();
        }
    }

    public void SetLevelLimit()
    {
        if (!IsCheatsEnable || Number(LevelLimit) is not { } limit)
            return;

        // A limit below 1 is refused and the field shows the current one again. This also keeps
        // Math.Clamp in SetMatch3Level valid, since it throws when its maximum is below its
        // minimum.
        if (limit < 1)
        {
            LevelLimit.Text = Balance.playableLevelsLimit.ToString(CultureInfo.InvariantCulture);
            return;
        }

        Balance.playableLevelsLimit = limit;
        maxLevel.Text = limit.ToString(CultureInfo.InvariantCulture);
    }

    public void AddCoins()
    {
        if (!IsCheatsEnable || Number(CoinsInput) is not { } amount)
            return;
        Game.AddRewardCoins(amount, CurrencySource.None);
        // Emptied only after the amount was handed over; text that did not parse stays in the
        // field to be corrected.
        CoinsInput.Text = "";
    }

    public void AddStars()
    {
        if (!IsCheatsEnable || Number(KeysInput) is not { } amount)
            return;
        Game.TryAddStars(amount);
        KeysInput.Text = "";
    }

    public void AddHeart()
    {
        if (IsCheatsEnable)
            Game.AddHearts(1, CurrencySource.None);
    }

    public void RemoveHeart()
    {
        if (IsCheatsEnable)
            Game.RemoveOneHeart();
    }

    /// <summary>The total of watched videos; the next save keeps it.</summary>
    public void SetAdRewards()
    {
        // The pattern fails on null as well as on zero and negative numbers. The number replaces
        // the total and is not added to it.
        if (IsCheatsEnable && Number(AdRewards) is > 0 and var total && AdvertisementManager.HasInstance)
            AdvertisementManager.Instance.TotalAmountShown = total;
    }

    public void ResetFeedCd()
    {
        if (FeedingController.HasInstance)
            FeedingController.Instance.CheatFeedCooldowns();
    }

    public void OnChangeIdButtonClick() => Preferences.SetString("prefix_device_id", IdPrefixInput.Text);

    public void ChangeDebugAbGroup() => Game.SetDebugAbGroup(AbGroupInput.Text);

    public void SetLerp()
    {
        // The invariant culture expects a point, so "0.5" is read on any device, and "0,5" is
        // refused.
        if (CameraController.HasInstance && float.TryParse(LerpText.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
            CameraController.Instance.defaultLerpValue = value;
    }

    public void ResetToDefault()
    {
        if (CameraController.HasInstance)
            CameraController.Instance.defaultLerpValue = lerp;
    }

    public void OnGetTokenButtonClick()
    {
    }

    protected override void OnWake()
    {
        if (!IsCheatsEnable)
        {
            SceneObject.SetActive(false);
            return;
        }

        slider.ValueChanged = OnValueChange;
        WireButtons();
        // Called directly so that the game's speed and the label match the slider before anyone
        // moves it; at 0 that is 1.00.
        OnValueChange(slider.Value);
        UserId.Text = GameServer.HasInstance ? GameServer.Instance.GetActualId() : "";
        maxLevel.Text = LevelLimit.Text = Balance.playableLevelsLimit.ToString(CultureInfo.InvariantCulture);
        if (QuestSystem.HasInstance)
            questsDropdown.SetOptions(QuestSystem.Instance.AllQuests.Keys);
        lerp = CameraController.HasInstance ? CameraController.Instance.defaultLerpValue : 0;
        ShowServices();
        FillLootboxes();
        getTokenButton.SceneObject.SetActive(AppUtils.GetCurrentPlatform() == IPhone);
    }

    /// <summary>
    /// Entry and Small create their buttons with no handler, so those buttons do nothing until this
    /// has run. Clicked is assigned, not added to, so each button keeps a single handler.
    /// </summary>
    private void WireButtons()
    {
        (btnApplyLevel.Clicked, btnSetLevelLimit.Clicked, btnApplyAddCoins.Clicked) = (SetMatch3Level, SetLevelLimit, AddCoins);
        (btnApplyAddKeys.Clicked, btnAddHeart.Clicked, btnRemoveHeart.Clicked) = (AddStars, AddHeart, RemoveHeart);
        (btnSkipChapter.Clicked, btnSetQuest.Clicked, btnResetProgress.Clicked) = (SkipChapter, SetQuest, StartGameFromZero);
        (btnTestShare.Clicked, btnResetFeedCd.Clicked, dailyButton.Clicked) = (OnTestShareButtonClick, ResetFeedCd, OnSetDailyBonus);
        (btnSetAdRewards.Clicked, ChangeIdButton.Clicked, getTokenButton.Clicked) = (SetAdRewards, OnChangeIdButtonClick, OnGetTokenButtonClick);
        (LerpBtn.Clicked, resetSettings.Clicked) = (SetLerp, ResetToDefault);
    }

    /// <summary>
    /// Null stands for empty text, a fraction, a thousands separator or a number too large for an
    /// int. A leading sign and surrounding spaces are accepted, so a caller that needs a positive
    /// number has to check for it.
    /// </summary>
    private static int? Number(InputField field) =>
        int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
}
