/*
 * Lists goals in a confirmation window and turns its buttons into resuming the session or giving
 * the level up. SetData only appends rows, and CloseWindow empties the container for the next
 * filling. Both ways out share buttonWasClicked, which OpenWindow clears: ButtonPlayAction sets it
 * itself, while giving up sets it in Leave, reached through Exit or ForceExit.
 */
using System.Globalization;
namespace Quillmoor.Match3.Presentation;

/// <summary>Asks before leaving a level: it shows the open goals and what leaving costs, and resumes or gives the level up.</summary>
public sealed class UIQuitMatch3Window : UIBaseWindow
{
    public UICollectTaskInfo taskItemTemplate = null!;
    public LayoutRect taskItemsContainer = null!;
    public SceneObject defaultDescription = null!;
    public SceneObject infinityLivesDescription = null!;
    public SceneObject backGround = null!;
    public UITournamentPart? tournamentPart;
    public SceneObject? collectedTextObject;
    public SceneObject? tournamentLoseWarningObject;
    public Label? tournamentScoreCountText;

    [NotCopied] private bool buttonWasClicked;

    /// <summary>One item per goal, with what is collected of what is needed.</summary>
    public void SetData(IEnumerable<CollectingTask> tasks)
    {
        foreach (var task in tasks)
        {
            var item = taskItemTemplate.Copy(taskItemsContainer);
            item.SceneObject.SetActive(true);
            item.SetIcon(task.TargetId);
            item.SetData(task.Collected, task.Need);
        }
    }

    public override void OpenWindow()
    {
        base.OpenWindow();
        HUDController.ShowInventory(true);
        HUDController.HideHUD();
        buttonWasClicked = false;
        backGround.SetActive(true);
        ShowDescription();
        InitTournamnets();
    }

    public override void CloseWindow()
    {
        backGround.SetActive(false);
        taskItemsContainer.DestroyChildren();
        // Puts away the sad guide that InitTournamnets may have shown; the call is made even when
        // the tournament part stood there instead.
        HUDController.HideZoviz(false);
        base.CloseWindow();
        if (tournamentPart != null && tournamentPart.SceneObject.IsActive)
            tournamentPart.PlayTween("hide");
    }

    /// <summary>The back key resumes, as the play button does.</summary>
    public override void TryCloseWindowByEscapeButton() => ButtonPlayAction();

    public void ButtonPlayAction()
    {
        if (buttonWasClicked)
            return;
        buttonWasClicked = true;
        if (!GameController.HasInstance)
            return;
        SessionAssistant.main?.ContinueSession();
        CloseWindow();
    }

    /// <summary>Gives the level up; the level's handlers decide whether another try is offered.</summary>
    public void ButtonCloseAction()
    {
        // The flag is read here but not set, so if a handler calls neither Exit nor ForceExit,
        // both buttons keep working.
        if (buttonWasClicked)
            return;
        EventManager.NotifyResponsibilityQueue<ITryAgainHandler>(
            static handler => handler.CanShow(), handler => handler.Exit(Exit, ForceExit), descending: true);
    }

    public void Exit()
    {
        Leave();
        LevelGiveUp.OfferRetryOrLeave();
    }

    public void ForceExit()
    {
        Leave();
        LevelGiveUp.Leave();
    }

    public void CheckForNoLivesSpecialOffer() => LevelGiveUp.CheckForNoLivesSpecialOffer();

    public void ShowNoLivesSpecialOffer() => LevelGiveUp.ShowNoLivesSpecialOffer();

    /// <summary>With tournaments on, the panel says what leaving costs in score; without, the guide looks sad.</summary>
    public void InitTournamnets()
    {
        var tournaments = GameController.HasInstance && GameController.Instance.TournamentsActive;
        if (tournaments && tournamentPart != null)
        {
            if (tournamentPart.CanAppear)
            {
                tournamentPart.SceneObject.SetActive(true);
                tournamentPart.PlayTween("show");
                tournamentPart.Refresh();
            }
            else
            {
                // The sad guide stands in for the part, while the score warning below is still
                // shown.
                tournamentPart.SceneObject.SetActive(false);
                HUDController.ShowZoviz(false, null);
            }

            collectedTextObject?.SetActive(false);
            tournamentLoseWarningObject?.SetActive(true);
            // The score is 0 when there is no level logic or it carries no TournamentMiniLogic.
            tournamentScoreCountText?.Text = (SessionAssistant.logic.OrNull()?.SceneObject.Get<TournamentMiniLogic>()?.ReceivedScore ?? 0).ToString(CultureInfo.InvariantCulture);
            return;
        }

        // Also reached with tournaments on when no tournamentPart is assigned, so the collected
        // text then shows instead of the score warning.
        tournamentPart?.SceneObject.SetActive(false);
        tournamentLoseWarningObject?.SetActive(false);
        collectedTextObject?.SetActive(true);
        HUDController.ShowZoviz(false, null);
    }

    protected override void OnFrame() => ShowDescription();

    private void ShowDescription()
    {
        var unlimited = GameController.HasInstance && GameController.Instance.IsUnlimitedLivesActive();
        // Equal values mean the wrong text is up: with unlimited lives true and the default text
        // active, both are true and the two are swapped. Otherwise nothing is touched, which keeps
        // the call from OnFrame cheap. Only the default text is tested, so the other must start
        // out as its opposite.
        if (defaultDescription.IsActiveSelf == unlimited)
        {
            defaultDescription.SetActive(!unlimited);
            infinityLivesDescription.SetActive(unlimited);
        }
    }

    private void Leave()
    {
        LevelGiveUp.EndLevel();
        // Set before closing, so that a late play or back press returns early and doesn't continue
        // a session that was given up.
        buttonWasClicked = true;
        CloseWindow();
    }
}
