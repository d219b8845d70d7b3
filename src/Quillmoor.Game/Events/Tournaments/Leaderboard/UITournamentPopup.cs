namespace Quillmoor.Events;

/// <summary>
/// The tournaments' window: a tab per tournament, the countdown of the open one, and its leaderboard from the server. Each opening fetches
/// the open tab's board again; switching tabs afterwards reuses the boards fetched.
/// </summary>
public sealed partial class UITournamentPopup : UISpecialEventPopup
{
    public Image? mask;
    public Tab[] tabs = [new() { tournamentType = TournamentEventItem.TournamentType.day },
        new() { tournamentType = TournamentEventItem.TournamentType.week }, new() { tournamentType = TournamentEventItem.TournamentType.month }];
    public UITournamentUsersContainer usersContainer = null!;
    public SceneObject? waiting;
    public SceneObject? somethingWentWrong;

    [NonSerialized] private TournamentEventItem? m_tornament;
    [NonSerialized] private Tournament?[]? tounaments;
    [NonSerialized] private int m_lastTab;

    public int OpenTabIndex => m_lastTab;

    public Tournament? OpenTournament => tounaments?[m_lastTab];

    /// <summary>Keeps the event and its tournaments on the first call only.</summary>
    public override void OnInit(SpecialEventItem item)
    {
        if (tounaments is null && item is TournamentEventItem tournaments)
        {
            m_tornament = tournaments;
            tounaments = [.. tabs.Select(tab => tournaments.GetTournamentPartByType(tab.tournamentType) is { } part ? new Tournament(part, this) : null)];
        }

        InitElements();
    }

    public override void InitElements()
    {
        if (timerTextElement == null)
            return;

        timerTextElement.SceneObject.SetActive(true);
        StartTimer();
    }

    /// <summary>
    /// Before the event has given the window its tournaments the window stays closed, and the events are brought up to date, which asks the
    /// server for the tournaments.
    /// </summary>
    public override void OpenWindow()
    {
        if (tounaments is null && TournamentEventItem.Running is { Inited: true } running && running.IsAvailable())
            Init(running);

        if (tounaments is null)
        {
            if (GameController.HasInstance)
                GameController.Instance.EventController.UpdateEvents();
            return;
        }

        base.OpenWindow();
    }

    /// <summary>Every opening fetches again: the boards are marked old, and the last tab opens anew.</summary>
    public override void UpdateElements()
    {
        foreach (var tournament in tounaments ?? [])
            tournament?.MarkOld();
        OpenTab(m_lastTab);
    }

    public override int GetSecondsLeft() => OpenTournament is { } open
        ? (int)Math.Clamp(open.part.GetSecondsLeft(), int.MinValue, int.MaxValue)
        : base.GetSecondsLeft();

    public void OpenTab(int tab)
    {
        if (tab < 0 || tab >= tabs.Length)
            return;

        usersContainer.Clear();
        usersContainer.currentType = (int)tabs[tab].tournamentType;
        tabs[m_lastTab].Show(open: false);
        tabs[tab].Show(open: true);
        mask?.Sprite = tabs[tab].maskSprite;

        if (OpenTournament is { } previous)
            previous.active = false;
        m_lastTab = tab;
        ShowSomethingWentWrong(false);
        if (OpenTournament is { } next)
        {
            next.active = true;
            next.GetLeaderBoard();
            ShowWaiting(next.waiting);
        }
        else
        {
            ShowWaiting(false);
        }

        if (timerTextElement != null)
            StartTimer();
    }

    public void OpenDay() => OpenTab(0);

    public void OpenWeek() => OpenTab(1);

    public void OpenMonth() => OpenTab(2);

    /// <summary>A board, or none after an error.</summary>
    public void UpdateLeaderBoard(List<TournamentUserScoreboardData>? board)
    {
        ShowWaiting(false);
        if (board is not null)
            usersContainer.SetData(board);
        else
            ShowSomethingWentWrong(true);
    }

    public void ShowWaiting(bool show) => waiting?.SetActive(show);

    public void ShowSomethingWentWrong(bool show) => somethingWentWrong?.SetActive(show);

    public void TestUpdateLeaderboard() => UpdateLeaderBoard(null);

    /// <summary>Closes and starts the next level, as the map's play button does.</summary>
    public void ClickPlay() => StartLevel();

    public void ShowInfo() => UIMainController.Instance.GetWindow(UIConstants.POPUP_TOURNAMENT_INFO)?.OpenWindow();

    /// <summary>Shows the pack of the place of the row whose reward icon was tapped, beside the icon.</summary>
    public void ShowRewardTooltip(SceneObject button)
    {
        if (UIMainController.Instance.GetWindow<UITournamentRewardWindow>(UIConstants.POPUP_TOURNAMENT_REWARD_TOOLTIP) is not { } tooltip)
            return;
        if (button.GetInParents<UITournamentUser>() is not { } row || m_tornament?.GetTournamentPartByType((TournamentEventItem.TournamentType)usersContainer.currentType) is not { } part)
            return;
        if (part.GetReward(row.Position) is not { } pack)
            return;

        tooltip.SetData(pack.m_Products);
        tooltip.SetTournamentType(part.type);
        tooltip.OpenWindow();
        tooltip.PlaceBeside(button.Transform.Position);
    }
}
