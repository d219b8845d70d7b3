using System.Globalization;
namespace Quillmoor.Match3.Presentation;

/// <summary>After a lost level, with a life left: the level again, with boosters to pick, or the way back to the map.</summary>
public sealed class UITryLevelAgainWindow : UIBaseWindow
{
    public Label LevelNum = null!;
    public List<UIBoosterElementBase> boosterElements = [];
    private const string PickBoosterKey = "TryAgain.Text";
    private const string NoBoosterKey = "TryAgain.TextNoBoosters";

    public SceneObject DefaultDescription = null!;
    public SceneObject InfinityLivesDescription = null!;
    public Label UnlimitedLivesTimer = null!;
    public SceneObject AdsButton = null!;

    [NotCopied] private bool buttonRetryIsCliked;

    public void SetData(int levelNum)
    {
        if (GameController.HasInstance && GameController.Instance.CustomTempLevel.HasValue)
            levelNum = 1;
        var shown = LevelLoadController.GetCurrentLevelNum(levelNum);
        LevelNum.Text = string.Format(CultureInfo.InvariantCulture, Language.Get("PopupTitle.Level", "Match3"), shown);
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        UpdateBoosters();
        var unlimited = GameController.HasInstance && GameController.Instance.IsUnlimitedLivesActive();
        DefaultDescription.SetActive(!unlimited);
        AdsButton.SetActive(!unlimited && VideoGiftUsable());
        AdsButton.Get<AdsButtonView>()?.SetAmount();
        InfinityLivesDescription.SetActive(unlimited);
        buttonRetryIsCliked = false;
        if (unlimited)
            HUDController.ShowZoviz(true, null);
    }

    /// <summary>
    /// The level starts again with a life either way, so the video's only gift is its booster: while that booster is still locked, as
    /// the window's own booster row shows it, the video is not offered.
    /// </summary>
    private static bool VideoGiftUsable()
    {
        if (!GameController.HasInstance || AdvertisementManager.Settings?.GetSetting(PlayType.OnTryAgainLevel)?.advertisementRewards.FirstOrDefault() is not { } gift)
            return true;
        return AdsButtonJournalView.BoosterOf(gift.rewardType) is not { } booster || !GameController.Instance.IsBoosterLocked(booster);
    }

    public override void TryCloseWindowByEscapeButton() => ButtonCloseAction();

    /// <summary>The same level again. A press without a life does nothing, so the button works again once a life is back.</summary>
    public void ButtonRetryAction()
    {
        if (buttonRetryIsCliked)
            return;
        var game = GameController.Instance;
        if (game.GetHearts() < 1 && !game.IsUnlimitedLivesActive())
            return;
        buttonRetryIsCliked = true;
        Replay();
    }

    /// <summary>The ad button's handler: the level again, without asking for a life.</summary>
    public void ButtonAdvertisementAction()
    {
        StorageController.Instance.Match3LevelStarted(false);
        Replay();
    }

    public void ButtonCloseAction()
    {
        if (CurrentState != WindowState.Open)
            return;
        GameController.Instance.QuitMatch3Level(false);
        CloseWindow();
    }

    public void BuyBoostA() => OnBoosterButtonClick(BoosterType.Bomb_line);

    public void BuyBoostB() => OnBoosterButtonClick(BoosterType.Bomb_Cross);

    public void BuyBoostC() => OnBoosterButtonClick(BoosterType.Tornado);

    public void OnBoosterButtonClick(BoosterType type) => PreLevelBoosters.Toggle(type, UpdateBoosters, fromMatch3: false);

    public void UpdateBoosters()
    {
        if (!GameController.HasInstance)
            return;
        foreach (var element in boosterElements)
            element.UpdateElement();
        UpdateDescription();
    }

    /// <summary>Asks the player to pick a booster only once there is one to pick.</summary>
    private void UpdateDescription()
    {
        if (DefaultDescription.GetInChildren<TextLocalize>() is not { } text)
            return;
        var game = GameController.Instance;
        var anyOpen = boosterElements.Any(element => !game.IsBoosterLocked(element.boosterType));
        text.textKey = anyOpen ? PickBoosterKey : NoBoosterKey;
        text.UpdateLocalizedText();
    }

    protected override void OnFrame()
    {
        if (!GameController.HasInstance)
            return;
        var game = GameController.Instance;
        if (game.IsUnlimitedLivesActive())
        {
            if (DefaultDescription.IsActiveSelf)
            {
                DefaultDescription.SetActive(false);
                AdsButton.SetActive(false);
                InfinityLivesDescription.SetActive(true);
            }

            UnlimitedLivesTimer.Text = HUDController.FormatRecovery(game.UnlimitedLivesTimeLeft);
        }
        else if (InfinityLivesDescription.IsActiveSelf)
        {
            UnlimitedLivesTimer.Text = "";
        }
    }

    private void Replay()
    {
        LevelLoadController.LoadLevel(GameController.Instance.GetMatch3Level(false, false));
        FieldCamera.Instance.ShowField();
        HUDController.HideZoviz(true);
        HUDController.HideZoviz(false);
        HUDController.HideInventory();
        HUDController.ShowHUD();
        CloseWindow();
    }
}
