/*
 * Rebuilds the game's parts and brings the saved progress back to life in them. OnFirstFrame runs
 * Reset at the start, and ArriveOnMap runs it again when the map is loaded over itself, so each
 * stage must bear being repeated. Reset reads the save, makes the controllers, repairs and applies
 * the save, then resumes quests, gifts and events. OnFirstFrame adds what is built outside a
 * reset, such as the daily bonus and the special offers, before it raises OnGameReady.
 */
using System.Diagnostics;

namespace Quillmoor.Game;

public sealed partial class GameController
{
    /// <summary>Rebuilds the sub-controllers and applies the save to them. Each stage relies on those before it.</summary>
    public void Reset()
    {
        Log.Info("[GameController.Reset] start");
        var stopwatch = Stopwatch.StartNew();

        // Kept through later resets, while the controllers below are made anew and lose whatever
        // state they held.
        _segmentsController ??= new SegmentsController();
        Storage.WaitForReapply = true;
        _mailSystem = new MailSystem();
        _journal = new JournalController();
        _notifications = new NotificationsController();
        _fue = new Quests.FUEController();
        // This raises ProgressLoaded before BuildRanch has run: in the first reset Locations still
        // throws for a listener, and in later ones it gives the previous controller.
        GetUserProgress();

        BuildRanch();
        BuildServices();
        ApplySave();
        ResumeFromSave();

        Storage.WaitForReapply = false;
        UIMainController.Instance.IsEscapeBlock = false;
        Log.Info($"[GameController.Reset] finish, duration: {stopwatch.ElapsedMilliseconds}");
    }

    protected override void OnFirstFrame()
    {
        GameStarted = false;
        var stopwatch = DiagnosticsHelper.StartNewStopwatch();
        Reset();
        CameraController.Instance.SetCamera();
        LookAtMainCharacter();
        Locations.LoadLocationAssets();

        _dailyBonus = new DailyBonus();
        IapController.CreateInstance(keepAcrossScenes: true).ReadAdditionalProductsData();
        _specialOffers = new SpecialOffersController();
        SharingManager.CreateInstance(keepAcrossScenes: true);
        // Heard only from here on, so the handler meets a game whose first reset is done.
        Listen(() => SceneLoader.OnSceneWasLoaded += SceneManager_activeSceneChanged,
            () => SceneLoader.OnSceneWasLoaded -= SceneManager_activeSceneChanged);
        InitABTesting();
        OnGameReady.SafeCall();

        ShopController.Instance.TryShowJournalFue();
        var loadingScreen = UIMainController.Instance.GetWindow<UISceneLoadingScreen>(UIConstants.WINDOW_SCENE_LOADING_SCREEN);
        // A missing loading screen counts as closed, so the registration does not wait for a
        // window that is not there.
        Later.WhileActive(this, Wait.Until(() => loadingScreen == null || loadingScreen.IsWindowCompletelyClosed()),
            () => Notifications.RegisterForNotifications());
        TryGiveVersionUpdateReward();

        GameStarted = true;
        LogInDebug($"[GameController.Start] finish, duration: {stopwatch.GetElapsedMsAndStop()}");
        GameServer.Instance.SendUserName(Storage.GetUserName());
        LogManager.ForceSendLog = false;
    }

    private void BuildRanch()
    {
        _locations = new LocationController();
        ValidateCharacterList();
        ShopController.CreateInstance(keepAcrossScenes: true);
        CharactersCustomizationController.CreateInstance(keepAcrossScenes: true).ResetSkins();
        FeedingController.CreateInstance(keepAcrossScenes: true);
        PassersController.CreateInstance(keepAcrossScenes: true);
        QuestSystem.Instance.Initialize();
    }

    private void BuildServices()
    {
        AdvertisementManager.CreateInstance(keepAcrossScenes: true);
        BannerController.CreateInstance(keepAcrossScenes: true);
        QuillmoorAnalyticsController.CreateInstance(keepAcrossScenes: true);
        // The animal areas are read from the quest system, which BuildRanch has initialized by
        // now.
        _animalAreaController = new AnimalAreaController();
        _animalAreaController.LoadFromQuestSystem(QuestSystem.Instance);

        crossPromoGamesController?.Reset();
        // Listens for the next arrival on the map, where ResetCrossPlatformIcons makes a new
        // cross-promotion controller and stops listening.
        NextMap.Start();
        // The property's setter destroys the previous controller before it initializes this one.
        LootboxController = new LootboxController();
        _safesController = new SafesController();
    }

    /// <summary>
    /// Repairs the save on both sides of applying it: four repairs work on the saved data first,
    /// and the last two run once Apply has passed it on. A new repair has to be put on the right
    /// side of that call.
    /// </summary>
    private static void ApplySave()
    {
        var save = Storage.SavesData;
        save.Init();

        var repair = new RepairSaveManager();
        repair.RepairBuffSaves();
        repair.ReturnClothesInSaves();
        repair.RepairSavesOpenJournalTabsByOldQuests();
        repair.RepairSavesQuests();
        save.Apply(dontApplyCharacters: true);
        repair.RepairChaperId();
        CameraController.Instance.SetCamera();
        repair.RepairSavesOpenJournalTabsByQuests();
    }

    private void ResumeFromSave()
    {
        QuestSystem.Instance.RunZeroQuests();
        ShopController.Instance.ResetShop();
        if (Achievements.HasInstance)
            Achievements.Instance.ResetProgress();
        else
            Achievements.CreateInstance(keepAcrossScenes: true);
        MessagesManager.Instance.Init();

        // Read first: the heart that an interrupted level costs must not count as the last session.
        AbsenceTimeInMinutes = (DateTimeUtils.GetCurrentTime() - Storage.GetLastSessionTime()) / 60f;
        // The reminders sent while the player is away promise a gift on the ranch: here it is.
        StartRoutine(CheckForReturnBonus());
        // So do the reminders of the gifts due some days after the ranch was begun: each letter waits in the inbox once it is due.
        CheckForLocalRewards();
        ChargeForInterruptedLevel();
        WatchFacebookLogin();
        RestartEvents();

        FUE.TryShowScheduledFUE();
        CameraController.Instance.InitRaycasters();
        UIGameWindow.TryInitRewardChest();
    }

    /// <summary>
    /// Charges a heart if the save says that a level was under way. The mark is cleared before the
    /// charge, so a later reset does not charge for the same level again. The message is queued
    /// only when a heart was really taken, and RunArrivalActions shows it on the map.
    /// </summary>
    private void ChargeForInterruptedLevel()
    {
        if (!Storage.IsMatch3LevelWasStarted())
            return;

        Storage.Match3LevelStarted(false);
        WasLoadedFromMatch3 = true;
        if (TrySubstractHeart(match3WasStartedSubtract: true))
            AddActionOnGardenLoad(TellOfInterruptedLevel);
    }

    /// <summary>The life that a level cut short by the game's close has cost is told on the map, where it would otherwise go unexplained.</summary>
    private static void TellOfInterruptedLevel() =>
        UIMainController.Instance.GetWindow<UIBasicInfoPopup>(UIConstants.POPUP_BASIC_INFO)?.OpenInQueue(Language.Get("LevelLeft.LifeLost", "Common"));

    private void WatchFacebookLogin()
    {
        if (!FacebookActions.IsFacebookLoggedIn())
        {
            FacebookLogin.Start();
            return;
        }

        // The player is already signed in, so there is no sign-in to wait for: listening ends and
        // the handler is called directly. The achievement needs the tracker, which ResumeFromSave
        // has made sure of before this.
        FacebookLogin.Stop();
        OnFbLogin(true);
        Achievements.Instance.TrackConnectToFacebook();
    }

    /// <summary>
    /// The first reset makes the event controller; later ones clear and restart that same object,
    /// so references to it stay good.
    /// </summary>
    private void RestartEvents()
    {
        if (_eventController is null)
        {
            _eventController = new EventController();
            return;
        }

        EventController.Clear();
        EventController.Restart();
    }
}
