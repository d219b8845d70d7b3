namespace Quillmoor.Events;

/// <summary>
/// Shows a finished tournament's result and then its reward chest. The tournament part starts it on its own, outside any cutscene, and
/// learns from <see cref="OnNextReceivedReward"/> that the chest has closed. The chest window is shared with other presents: this node
/// gives it its pack only when it opens the window itself, and listens to that one closing alone.
/// </summary>
public sealed class TournamentRewardNode : ActionNode
{
    [NonSerialized] private TournamentPart? m_TournamentPart;
    [NonSerialized] private Step _step;
    [NonSerialized] private UIRewardChestPopup? _chest;

    private enum Step
    {
        NotStarted,
        Result,
        WaitingForChest,
        Chest,
        Done,
    }

    /// <summary>Raised once, when the reward chest opened for this node has closed.</summary>
    public event Action? OnNextReceivedReward;

    public override string Type => nameof(TournamentRewardNode);

    /// <summary>
    /// Whether the node still has the player's attention: its result popup is on screen or waiting in the queue, or its chest is open or
    /// waiting for the window. A result popup that the queue dropped leaves it idle, to be shown again.
    /// </summary>
    public bool IsShowing => _step switch
    {
        Step.Result => ResultPopup is { } popup && (popup.IsWindowVisible() || UIMainController.Instance.IsWaitingToOpen(popup)),
        Step.WaitingForChest or Step.Chest => true,
        _ => false,
    };

    public bool IsDone => _step == Step.Done;

    private static UITournamentResultPopup? ResultPopup =>
        UIMainController.HasInstance ? UIMainController.Instance.GetWindow<UITournamentResultPopup>(UIConstants.POPUP_TOURNAMENT_RESULT) : null;

    public void SetTournament(TournamentPart part) => m_TournamentPart = part;

    public override void Start()
    {
        base.Start();
        ShowResult();
    }

    /// <summary>Queues the result popup, whose closing, however it is closed, brings the chest.</summary>
    public void ShowResult()
    {
        if (m_TournamentPart is not { } part || ResultPopup is not { } popup)
        {
            GetReward();
            return;
        }

        _step = Step.Result;
        popup.SetData(part.type, part.Scores, part.Position, OnResultClosed);
        UIMainController.Instance.OpenInQueue(popup);
    }

    /// <summary>Opens the chest with the pack for the player's place, as soon as the chest window is free.</summary>
    public void GetReward()
    {
        if (_step is Step.Chest or Step.Done)
            return;

        _chest ??= UIMainController.Instance.GetWindow<UIRewardChestPopup>(UIConstants.POPUP_REWARD_CHEST);
        if (_chest == null)
        {
            Log.Error("[TournamentRewardNode] there is no reward chest window");
            Finish(Step.Done);
            return;
        }

        if (!_chest.IsWindowCompletelyClosed())
        {
            if (_step != Step.WaitingForChest)
            {
                _step = Step.WaitingForChest;
                _chest.OnCurrentWindowState += RetryWhenChestCloses;
            }

            return;
        }

        _step = Step.Chest;
        _chest.SetData(m_TournamentPart?.GetReward(), CurrencySource.Tournament, MarkRewarded);
        _chest.OnCurrentWindowState += OnChestState;
        _chest.OpenWindow();
    }

    /// <summary>Skips the result popup and still opens the chest.</summary>
    public override void ForceFinish()
    {
        base.ForceFinish();
        GetReward();
    }

    private void OnResultClosed(PopupCallbackParameters _)
    {
        if (_step == Step.Result)
            GetReward();
    }

    private void RetryWhenChestCloses(UIBaseWindow.WindowState state)
    {
        if (state != UIBaseWindow.WindowState.Closed || _chest == null)
            return;

        _chest.OnCurrentWindowState -= RetryWhenChestCloses;
        _step = Step.NotStarted;
        GetReward();
    }

    private void OnChestState(UIBaseWindow.WindowState state)
    {
        if (state != UIBaseWindow.WindowState.Closed || _chest == null)
            return;

        _chest.OnCurrentWindowState -= OnChestState;
        Finish(Step.Done);
        OnNextReceivedReward?.Invoke();
    }

    /// <summary>The id counts as rewarded from the grant on, so that quitting before the chest has closed cannot pay it again.</summary>
    private void MarkRewarded()
    {
        if (m_TournamentPart is { EventItem: TournamentEventItem tournaments } part)
            tournaments.MarkRewarded(part.Id);
    }

    private void Finish(Step step) => _step = step;
}
