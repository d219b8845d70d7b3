namespace Quillmoor.Game;

/// <summary>
/// The game's central object. It owns the plain sub-controllers, and is the one place where the player's balances change:
/// each topic (levels, currencies, lives, boosters, mail, characters) has a file of its own.
/// </summary>
public sealed partial class GameController : MonoSingleton<GameController>
{
    private int _lastInvocationTime;
    private LootboxController? lootboxController;

    /// <summary>Raised at the end of the start step.</summary>
    public static event Action? OnGameReady;

    /// <summary>Raised once for each second of the device clock, with that second.</summary>
    public static event Action<int>? OnSecondTick;

    /// <summary>Raised when the save has been read.</summary>
    public event Action<GameEventArgs>? ProgressLoaded;

    public bool GameStarted { get; private set; }
    public GameSettings GameSettings { get; private set; } = null!;
    public AIActions Actions { get; private set; } = null!;

    // The parts that a reset builds, the first at the game's first frame. Each is asked for by its name where the caller runs only
    // after that, and fails plainly before it; the few a caller may meet earlier are also there as "…IfBuilt", which may be none.
    private MailSystem? _mailSystem;
    private JournalController? _journal;
    private NotificationsController? _notifications;
    private LocationController? _locations;
    private Quests.FUEController? _fue;
    private DailyBonus? _dailyBonus;
    private EventController? _eventController;
    private SpecialOffersController? _specialOffers;
    private SegmentsController? _segmentsController;
    private AnimalAreaController? _animalAreaController;
    private SafesController? _safesController;
    [NotCopied] private Listening? _nextMap;
    [NotCopied] private Listening? _mapAnimationsDone;
    [NotCopied] private Listening? _facebookLogin;

    public MailSystem MailSystem => _mailSystem ?? throw NotBuilt(nameof(MailSystem));
    public JournalController Journal => _journal ?? throw NotBuilt(nameof(Journal));
    public NotificationsController Notifications => _notifications ?? throw NotBuilt(nameof(Notifications));
    public LocationController Locations => _locations ?? throw NotBuilt(nameof(Locations));
    public LocationController? LocationsIfBuilt => _locations;
    public Quests.FUEController FUE => _fue ?? throw NotBuilt(nameof(FUE));
    public DailyBonus DailyBonus => _dailyBonus ?? throw NotBuilt(nameof(DailyBonus));
    public EventController EventController => _eventController ?? throw NotBuilt(nameof(EventController));
    public EventController? EventControllerIfBuilt => _eventController;
    public SpecialOffersController SpecialOffers => _specialOffers ?? throw NotBuilt(nameof(SpecialOffers));
    public SpecialOffersController? SpecialOffersIfBuilt => _specialOffers;
    public SegmentsController SegmentsController => _segmentsController ?? throw NotBuilt(nameof(SegmentsController));
    public CrossPromoGamesController? crossPromoGamesController { get; private set; }
    public AnimalAreaController AnimalAreaController => _animalAreaController ?? throw NotBuilt(nameof(AnimalAreaController));
    public AnimalAreaController? AnimalAreaControllerIfBuilt => _animalAreaController;
    public SafesController SafesController => _safesController ?? throw NotBuilt(nameof(SafesController));
    public SafesController? SafesControllerIfBuilt => _safesController;

    public LootboxController LootboxController
    {
        get => lootboxController ?? throw NotBuilt(nameof(LootboxController));
        private set
        {
            lootboxController?.Destroy();
            lootboxController = value;
            value.Init();
        }
    }

    /// <summary>Minutes between the last save and the last reset.</summary>
    public float AbsenceTimeInMinutes { get; private set; }

    /// <summary>Whether a reset found a level still running from the previous run of the game.</summary>
    public bool WasLoadedFromMatch3 { get; private set; }

    public bool IsProgressLoaded => Storage.isReady;
    public bool IsRunningCutscene => ActionManager.HasInstance && ActionManager.Instance.IsRunning;

    private static StorageController Storage => StorageController.Instance;

    private static InvalidOperationException NotBuilt(string part) => new($"The game's {part} is built by its first reset, which has not run yet.");
    private static ProgressData Progress => Storage.Progress;
    private static bool HasSave => StorageController.HasInstance && Storage.ReadSave is not null;
    private static GeneralSettings Settings => ResourceManager.GetGeneralSettings();
    private static QuillmoorAnalyticsController? Analytics => QuillmoorAnalyticsController.HasInstance ? QuillmoorAnalyticsController.Instance : null;
    private static AnalyticsController? OlderAnalytics => AnalyticsController.HasInstance ? AnalyticsController.Instance : null;
    private static Achievements? Tracker => Achievements.HasInstance ? Achievements.Instance : null;

    public ProgressData GetProgress() => Progress;

    public void GetUserProgress()
    {
        Storage.ReadAll();
        ProgressLoaded.SafeCall(new GameEventArgs());
    }

    public void UpdateTimedOffers() => _specialOffers?.UpdateTimedOffers();

    public void ResetAbsenceTime() => AbsenceTimeInMinutes = 0;

    public void UpdateGame()
    {
        if (HasSave)
            UpdateHearts();
        GardenSceneGameEventsQueue.Update();

        var second = DateTimeUtils.GetCurrentTime();
        if (second == _lastInvocationTime)
            return;

        _lastInvocationTime = second;
        OnSecondTick.SafeCall(second);
    }

    protected override void Init()
    {
        SceneObject.KeepAcrossScenes();
        Actions = new AIActions();
        StorageController.CreateInstance();
        GameSettings = ResourceManager.GetGameSettings();
    }

    protected override void OnFrame() => UpdateGame();

    protected override void OnAppPaused(bool isPaused)
    {
        Log.Info($"[GameController.OnAppPaused] {isPaused}");
        if (!HasSave)
            return;

        if (isPaused)
        {
            Storage.SaveAll(saveIfInMatch3: true);
            Notifications.ScheduleAllLocalNotifications();
        }
        else
        {
            CheckUnlimitedLivesBackTime();
            Notifications.CancelAllLocalNotifications();
        }
    }

    protected override void OnAppQuit()
    {
        Log.Info("[GameController.OnAppQuit]");
        if (!HasSave)
            return;

        Storage.SaveBeforeQuit();
        Notifications.ScheduleAllLocalNotifications();
    }

    private static void LogInDebug(string text)
    {
        if (Settings.DebugMode)
            Log.Info(text);
    }
}
