namespace Quillmoor.Match3.Board;

/// <summary>One attempt at a level: its busy counters, the gates that others ask before they act, its moves and its events.</summary>
public sealed partial class SessionAssistant : MonoSingleton<SessionAssistant>
{
    /// <summary>The running session: the singleton's own instance, under the name the board's code knows it by.</summary>
    public static SessionAssistant? main => HasInstance ? Existing : null;

    public int animate;
    public int matching;
    public int gravity;
    public int processing;
    /// <summary>Every change of a holder's chip; never lowered.</summary>
    public int changes;
    public int transporting;
    public int honey;
    public int timerBomb;
    public int CannonBomb;

    /// <summary>Raised at every reset, so that what an earlier board counted is not taken off this one's counters.</summary>
    public int Attempt { get; private set; }

    public int lastMovementId;
    public bool isPlaying;
    public bool showHint = true;
    public int usedGoldValue;
    public static int coinsSpent { get; set; }

    private bool _isAnalyticsSent;
    private readonly List<BoosterType> _purchasedBoosters = [];
    private readonly Queue<Action> _nextMoveQueue = new();
    private int _unusedMovesCount;
    private bool _isMoveCompleted;
    private int _conutfiel;

    public int ShufflesInARow => _conutfiel;

    /// <summary>Whether a shuffle holds the input: its swaps may have changed nothing, yet the board is not at rest.</summary>
    public bool IsShuffling { get; private set; }

    public bool IsRestarHind;
    public int CannonShotsCount { get; set; }
    public int IapDepositsOnSessionStart { get; private set; }
    public bool IsTutorialTry { get; set; }
    public int LevelFailsOnStart { get; private set; }
    public IReadOnlyList<BoosterType> PurchasedBoosters => _purchasedBoosters;
    public int UnusedMovesCount => _unusedMovesCount;

    public static CollectLevelLogic? logic;
    public static Component? fue;
    public static readonly List<IMatch3TaskLogic> taskLogic = [];
    public static readonly List<SceneObject> ObjectsToDestroyOnSessionStart = [];

    public static event Action? OnEventCountWasChanged;
    public static event Action? OnMovesCountWasChanged;
    public static event Action? OnBoosterUsed;
    public static event Action? OnCompletedMove;
    public static event Action? OnSessionStart;
    public static Action? OnNextSessionStart;
    public static Action? OnNextSessionEnd;
    public static event Action? OnLogicInitialized;
    public static event Action<int>? OnLevelWasStartedFirstTime;
    public static event Action<int>? TutorWasCompleted;

    protected override void Init() => showHint = true;

    protected override void OnDestroyed()
    {
        // A copy that never ran, or a second one turned away, must leave the running level its handlers: without them its quit
        // window's way out does nothing.
        var wasRunning = ReferenceEquals(main, this);
        base.OnDestroyed();
        if (wasRunning)
            TaskLogics.Remove();
    }

    public void TrackPurchasedBooster(BoosterType type, int amount)
    {
        for (var i = 0; i < amount; i++)
            _purchasedBoosters.Add(type);
    }

    public void AddNextMoveAction(Action action) => _nextMoveQueue.Enqueue(action);

    /// <summary>A new movement id; the first after a reset is 1.</summary>
    public int GetMovementID() => ++lastMovementId;

    public static void BoosterUsed() => OnBoosterUsed.SafeCall();

    /// <summary>Raises the completed-move event once each time the board settles with moves left.</summary>
    protected override void OnFixedStep()
    {
        if (!CanIPomble())
        {
            _isMoveCompleted = false;
            return;
        }

        if (_isMoveCompleted)
            return;
        _isMoveCompleted = true;
        OnCompletedMove.SafeCall();
    }

}
