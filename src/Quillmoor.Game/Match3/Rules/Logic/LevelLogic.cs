namespace Quillmoor.Match3.Rules;

/// <summary>
/// The rules of one attempt at a level: its limit of moves or seconds, its rewards, its counters and the mini logics of its mechanics.
/// The session makes a new one at every start; everybody reaches it through <see cref="SessionAssistant.logic"/>.
/// </summary>
public abstract partial class LevelLogic : Component
{
    /// <summary>A timed level's moves: the largest count, so that no tap ever runs out.</summary>
    public const int UNLIMITED_MOVES = int.MaxValue;

    /// <summary>The session this logic belongs to, which exists while the logic does.</summary>
    protected static SessionAssistant Session => SessionAssistant.main!;

    private const int DefaultLevelReward = 50;

    /// <summary>
    /// The level was won, with its board gone, or has just been lost, before its window offers a continue. The editor's play-test,
    /// which has no such windows, tells the designer so.
    /// </summary>
    public static event Action<LevelOutcome>? Stopped;

    private bool _allLogicsFinished;
    private bool _isFirstMoveMaked;
    private Action? _onFirstMoveMaked;
    private float _analyticsStartTime;
    private int _energy;
    private float _timeLeft;
    private int _movesCount;
    private int _eventsCount;
    private int _failsCount;
    private int _additionalMovesPurchases;
    private bool _playing = true;
    private bool _complete;
    private bool _failed;
    private bool _failedFromTimerBomb;
    private bool _finished;
    private bool _timerSession;
    private readonly int _maxEnergyForRainbow = 9;
    private int _rewardForLevelComplete = DefaultLevelReward;
    private List<LevelReward> _rewards = [];
    private IBoostApplierChip? _selectedBoosterSourceChip;
    private readonly List<BoosterType> _selectedBoosters = [];
    private readonly List<BoosterType> _prelevelBoosters = [];
    private readonly List<BoosterType> _purchasableBoostersUsed = [];
    private int _collectedCoinsCount;
    // The coins that the bonus slot shows: those earned after the win count at once, and show as each lands.
    private int _shownCoinsCount;
    private Routine? _mainRoutineRef;
    private Routine? _timerRoutineRef;
    protected readonly List<LevelMiniLogic> miniLogics = [];
    private int _startMovesCount;

    public bool AllLogicsFinished { get => _allLogicsFinished; set => _allLogicsFinished = value; }

    public bool IsFirstMoveMaked { get => _isFirstMoveMaked; set => _isFirstMoveMaked = value; }

    public float AnalyticsStartTime { get => _analyticsStartTime; set => _analyticsStartTime = value; }

    /// <summary>Raised once, at the first move, and then dropped.</summary>
    public event Action OnFirstMoveMaked
    {
        add => _onFirstMoveMaked += value;
        remove => _onFirstMoveMaked -= value;
    }

    public int FailsCount => _failsCount;

    public bool IsFailedFromTimerBomb => _failedFromTimerBomb;

    public int AdditionalMovesPurchases => _additionalMovesPurchases;

    public List<BoosterType> PurchasableBoostersUsed => _purchasableBoostersUsed;

    public int CollectedCoinsCount => _collectedCoinsCount;

    public List<BoosterType> PrelevelBoosters => _prelevelBoosters;

    public IBoostApplierChip? SelectedBoosterSourceChip => _selectedBoosterSourceChip;

    public int Energy => _energy;

    /// <summary>The attempt's own copy of what the level pays.</summary>
    public List<LevelReward> Rewards => _rewards;

    public IReadOnlyList<LevelMiniLogic> MiniLogics => miniLogics;

    /// <summary>Whether the level is played against the clock, with no limit of moves.</summary>
    public bool IsTimed => _timerSession;

    public virtual float TimeLeft
    {
        get => _timeLeft;
        set
        {
            _timeLeft = value;
            if (HUDController.HasInstance)
                HUDController.SetTimeLeft(value);
        }
    }

    public virtual int MovesCount
    {
        get => _movesCount;
        set
        {
            _movesCount = value;
            if (HUDController.HasInstance)
                HUDController.SetMovesCount(value);
        }
    }

    /// <summary>A generation counter of board events, by which pieces tell one player action from another.</summary>
    public virtual int EventCount { get => _eventsCount; set => _eventsCount = value; }

    public virtual bool IsPlaying => _playing;

    public virtual bool IsComplete => _complete;

    public virtual bool IsFailed => _failed;

    /// <summary>The win routine has started; the board refuses taps from then on.</summary>
    public virtual bool IsFinished => _finished;

    public virtual void Initialize(FieldData fd)
    {
        var balance = LevelLoadController.currLevelBalance;
        var moves = 0;
        var time = 0f;
        if (balance is null)
            _rewards = [new LevelReward { type = SoftCurrencyType.Coins, count = DefaultLevelReward }];
        else
        {
            moves = balance.movesLimit;
            time = balance.timeLimit;
            _rewards = CopyRewards(balance);
        }

        _timerSession = time > 0 && moves < 1;
        _eventsCount++;
        _playing = true;
        InitMinilogics(fd);
        InitBoosters();

        if (_timerSession)
        {
            TimeLeft = time;
            _startMovesCount = UNLIMITED_MOVES;
            MovesCount = UNLIMITED_MOVES;
            _timerRoutineRef = StartRoutine(TimerRoutine());
        }
        else
        {
            _startMovesCount = moves;
            MovesCount = moves;
            _mainRoutineRef = StartRoutine(MainRoutine());
        }

        if (HUDController.HasInstance)
            HUDController.SetTimeLimitMode(_timerSession);
    }

    /// <summary>Coins and a star, or a copy of the listed rewards with the coins raised by the level's reward.</summary>
    public static List<LevelReward> CopyRewards(LevelBalance balance)
    {
        if (balance.levelRewards.Count == 0)
        {
            return
            [
                new LevelReward { type = SoftCurrencyType.Coins, count = balance.levelReward },
                new LevelReward { type = SoftCurrencyType.Stars, count = 1 },
            ];
        }

        var rewards = balance.levelRewards.Select(reward => new LevelReward { type = reward.type, count = reward.count }).ToList();
        var coins = rewards.Find(reward => reward.type == SoftCurrencyType.Coins);
        if (coins is not null)
            coins.count += balance.levelReward;
        else
            rewards.Add(new LevelReward { type = SoftCurrencyType.Coins, count = balance.levelReward });
        return rewards;
    }

    public virtual void ResetAll()
    {
        StopAllRoutines();
        _mainRoutineRef = _timerRoutineRef = null;
        _energy = 0;
        _timeLeft = 0;
        _movesCount = 0;
        _eventsCount = 0;
        _failsCount = 0;
        _additionalMovesPurchases = 0;
        _purchasableBoostersUsed.Clear();
        _prelevelBoosters.Clear();
        _finished = _playing = _complete = _failed = _failedFromTimerBomb = false;
        SlotGenerator.ResetEvents();
        foreach (var miniLogic in miniLogics)
            miniLogic.ResetAll();
        _allLogicsFinished = false;
    }

    /// <summary>Play goes on after a fail: a fresh limit routine watches the new limit.</summary>
    public virtual void SoftRestart()
    {
        StopLimitRoutines();
        if (_timerSession)
            _timerRoutineRef = StartRoutine(TimerRoutine());
        else
            _mainRoutineRef = StartRoutine(MainRoutine());
    }

    public void ProcessFirstMove()
    {
        if (_isFirstMoveMaked)
            return;

        _isFirstMoveMaked = true;
        _analyticsStartTime = GameTime.Now;
        var handlers = _onFirstMoveMaked;
        _onFirstMoveMaked = null;
        handlers?.Invoke();
    }

    public T? GetMiniLogic<T>() where T : LevelMiniLogic => miniLogics.OfType<T>().FirstOrDefault();

    public bool IsAllMiniLogicsComplete() => miniLogics.TrueForAll(miniLogic => miniLogic.IsComplete);

    /// <summary>Starts the win once the level is complete.</summary>
    public void CheckComplete()
    {
        if (IsComplete && !IsFinished)
            StartRoutine(FinishLevelRoutine());
    }

    public void SetComplete() => StartRoutine(FinishLevelRoutine());

    public virtual bool Collect(CollectItemData data) => false;

    protected override void OnDestroyed()
    {
        foreach (var miniLogic in miniLogics)
            miniLogic.OrNull()?.Destroy();
        miniLogics.Clear();
    }

    private void StopLimitRoutines()
    {
        _mainRoutineRef?.Stop();
        _timerRoutineRef?.Stop();
        _mainRoutineRef = _timerRoutineRef = null;
    }

    internal static void Announce(LevelOutcome outcome) => Stopped?.Invoke(outcome);

    /// <summary>Adds moves without passing the largest count, which a timed level starts at.</summary>
    internal static int AddMoves(int moves, int added) => (int)Math.Clamp((long)moves + added, int.MinValue, int.MaxValue);
}
