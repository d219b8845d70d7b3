/*
 * Holds the map screen's controls and fills them with the game controller's values. CreateWindow
 * does a full UpdateElements at once if storage is ready, and otherwise leaves it to the
 * ProgressLoaded event. After that, changes of hearts, currency and level refresh just their own
 * part, while a return to the map scene refreshes everything again. The winnings of the last level
 * and the completion event are static, so they can be set without a reference to the window.
 */
using System.Globalization;

namespace Quillmoor.World;

/// <summary>
/// The map screen, window "GameUI": lives, currencies, the play button and the journal, the reward chest, and the map's overlays
/// (bubbles, building icons, notifications, the blackout). It lives for the whole game; other windows hide and show its groups.
/// </summary>
public sealed partial class UIGameWindow : UISimpleWindow, ILocalize
{
    /// <summary>
    /// The countdown shows whole seconds, so half a second between redraws keeps it from lagging
    /// noticeably or skipping one.
    /// </summary>
    private const float HeartsRefreshSeconds = 0.5f;

    public Label? heartsCountTextElement;
    public Label? heartsTimerTextElement;
    public Label? heartsFullTextElement;
    public Label levelMatch3TextElement = null!;
    public UIStandardButtonAnimation? playLevelButtonStandardAnimation;
    public SceneObject? heartsInfinitySign;
    public UIUpdater? heartsTimerUpdater;
    public UIDialogueBubble? dialogueBubble;
    public UIBubbles? bubbles;
    public UIElementBaseAnimation? journalButtonAnimation;
    public UIElementBaseAnimation? match3LevelButtonAnimation;
    public UIElementBaseAnimation? topElementsAnimation;
    public UIElementBaseAnimation? leftElementsAnimation;
    public UIBlackoutScreen? blackoutScreen;

    /// <summary>What stands over the map's buildings and people: their markers, bubbles and the cutscenes' blinds.</summary>
    public LayoutRect? mapOverlays;
    public UINotificationsPanel notificationsPanel = null!;
    public UIEventNotificationController? eventNotificationController;
    public Button? pombleInstructionButton;
    public UIBuildingIconsContainer? iconsContainer;
    public LayoutRect? coinTransform;
    public LayoutRect? horseshoeTransform;
    public LayoutRect? playButtonTransform;
    public UIQuestNotification? questNotification;
    public UIQuestCountNotification? questCountNotification;
    public SceneObject? needPlayLevelHint;
    public SceneObject? needOpenChestHint;
    public Transform? crossPromoIcons;
    public UIElementBaseAnimation? crossPromoAnimation;
    public SceneObject? _gpButton;
    public SceneObject? _gpAchievementButton;
    public UICurrencyController currencyController = null!;

    /// <summary>The coins granted by the last won level, until they have flown in.</summary>
    public static int LastMoneyChange { get; set; }

    /// <summary>The stars granted by the last won level, until they have flown in.</summary>
    public static int LastKeysChange { get; set; }

    /// <summary>One-shot listeners for the end of the screen's progress animations.</summary>
    public static event Action? OnAnimationsCompleted;

    /// <summary>
    /// Code that may run before the controller exists asks HasInstance first, as CreateWindow and
    /// RefreshChestOnceSafesExist do.
    /// </summary>
    private static GameController Game => GameController.Instance;

    private static UIMainController Windows => UIMainController.Instance;

    public void UpdateElements()
    {
        // Goes before UpdateCurrencysCount, which looks the items up in this controller and
        // silently passes over those it doesn't find.
        currencyController.GenerateCurrency(this);
        UpdateHearts();
        UpdateCurrencysCount();
        UpdateLevelMatch3();
        UpdateRewardChestButton();
        // Null refreshes the sign-in state without bringing back buttons that are hidden with the
        // left group.
        UpdateGPButtons(null);
    }

    public void UpdateCurrencysCount()
    {
        foreach (var currency in Enum.GetValues<SoftCurrencyType>())
            UpdateCurrencyCount(currency);
    }

    public void UpdateCurrencyCount(SoftCurrencyType type)
    {
        // The pattern tests the bare reference, while != uses the type's own operator if it has
        // one. Currencies without an item on the screen are skipped.
        if (currencyController.GetCurrencyItem(type) is { } item && item != null)
            item.SetText(Game.GetCurrency(type).ToString(CultureInfo.InvariantCulture));
    }

    public void UpdateCoinsCount() => UpdateCurrencyCount(SoftCurrencyType.Coins);

    public void UpdateStarsCount() => UpdateCurrencyCount(SoftCurrencyType.Stars);

    public void UpdateLevelMatch3()
    {
        var level = Game.GetMatch3Level(actualLevel: false, isMainBrunch: true);
        levelMatch3TextElement.Text = level.ToString(CultureInfo.InvariantCulture);
        if (playLevelButtonStandardAnimation is not { } button)
            return;

        // The button twitches from level 10 on, and only if its own setting allows it; in all
        // other cases a running twitch is stopped.
        if (level > 9 && button.PeriodicTwitching)
            button.StartPeriodicTwitch();
        else
            button.StopPeriodicTwitching();
    }

    /// <summary>
    /// The chest's captions are looked up at the moment they are written, so they would stay in the
    /// old language until the next refresh.
    /// </summary>
    public void OnLanguageSwitch()
    {
        UpdateHearts();
        UpdateRewardChestButton();
    }

    public override void ReceiveUIEvents(UIEventsArgs args)
    {
        // The type test also guards the cast: an event of this kind with other arguments is
        // ignored.
        if (args.eventType == UIEventType.MessagesCounterUpdated && args is UIEventsMessagesArgs messages)
            notificationsPanel.UpdateHeartsNotifications(messages.count);
    }

    /// <summary>
    /// Currencies other than stars and coins fly to the play button. The result is null when the
    /// target isn't assigned, so callers must check.
    /// </summary>
    public Transform? GetCurrencyFlyTarget(SoftCurrencyType type) => type switch
    {
        SoftCurrencyType.Stars => horseshoeTransform,
        SoftCurrencyType.Coins => coinTransform,
        _ => playButtonTransform,
    };

    /// <summary>Runs every listener of <see cref="OnAnimationsCompleted"/> once.</summary>
    public void AnimationsCompleted()
    {
        // The list is emptied before the call, so a listener that subscribes again while running
        // is kept for the next round and not wiped. It also means that none runs twice, even if
        // one of them throws.
        var listeners = OnAnimationsCompleted;
        OnAnimationsCompleted = null;
        listeners?.Invoke();
    }

    protected override void CreateWindow()
    {
        base.CreateWindow();
        var isReady = StorageController.HasInstance && StorageController.Instance.isReady;
        if (isReady)
            UpdateElements();
        if (GameController.HasInstance)
        {
            // The local keeps the instance, so that unsubscribing reaches the same controller that
            // was subscribed to.
            var game = Game;
            // With storage ready the full refresh has already run above, so only the other case
            // needs this event.
            if (!isReady)
                Listen(() => game.ProgressLoaded += OnProgressLoaded, () => game.ProgressLoaded -= OnProgressLoaded);
            Listen(() => game.HeartsChanged += OnHeartsChanged, () => game.HeartsChanged -= OnHeartsChanged);
            Listen(() => game.OnCurrencyChanged += OnCurrencyChanged, () => game.OnCurrencyChanged -= OnCurrencyChanged);
            Listen(() => game.Mathc3LevelChanged += OnLevelChanged, () => game.Mathc3LevelChanged -= OnLevelChanged);
        }

        Listen(() => SceneLoader.OnSceneWasLoaded += OnSceneWasLoaded, () => SceneLoader.OnSceneWasLoaded -= OnSceneWasLoaded);
        Listen(() => SceneLoader.OnSceneStartLoad += OnSceneStartLoad, () => SceneLoader.OnSceneStartLoad -= OnSceneStartLoad);
        Later.UntilDestroyed(this, 0, RefreshChestOnceSafesExist);
    }


    /// <summary>
    /// Does nothing until the safes controller has been built; from then on a call works out the
    /// chest's visibility from current values.
    /// </summary>
    private void RefreshChestOnceSafesExist()
    {
        if (GameController.HasInstance && Game.SafesControllerIfBuilt is not null)
            RefreshChestButton();
    }

    private void OnProgressLoaded(GameEventArgs _) => UpdateElements();

    private void OnHeartsChanged(ValueChangedArgs<int> _) => UpdateHearts();

    private void OnCurrencyChanged(SoftCurrencyType type, ValueChangedArgs<int> _) => UpdateCurrencyCount(type);

    /// <summary>
    /// The locked chest's caption names the next chest's level, and a new level may make a chest
    /// claimable.
    /// </summary>
    private void OnLevelChanged(ValueChangedArgs<int> _) => UpdateRewardChestButton();

    /// <summary>The screen stays over a level, but what stands over the map's buildings goes with the map, under the loading screen.</summary>
    private void OnSceneStartLoad(string from, string to) => mapOverlays.OrNull()?.SceneObject.SetActive(to != SceneNames.Level);

    private void OnSceneWasLoaded(string last, string current)
    {
        // The full refresh is for the map alone, but the hint is judged after any scene load.
        if (current == SceneNames.Map)
            UpdateElements();
        TryShowPlayLevelHint();
    }
}
