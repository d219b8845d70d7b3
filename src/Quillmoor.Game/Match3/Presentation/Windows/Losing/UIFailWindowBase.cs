using System.Globalization;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The shared part of the windows after a lost level: the goals still open, the continue for coins, and giving up. The back key
/// does nothing here: closing the window alone would leave the level paused with nothing on screen to go on with.
/// </summary>
public abstract class UIFailWindowBase : UIBaseWindow
{
    public LayoutRect TaskItemsContainer = null!;
    public UICollectTaskInfo TaskItemTemplate = null!;

    /// <summary>The window stays in the back key's list and ignores the key.</summary>
    public override void TryCloseWindowByEscapeButton()
    {
    }

    /// <summary>The goals with a slot, with what is collected of what is needed.</summary>
    protected void SetupProgress(IEnumerable<CollectingTask> progress)
    {
        TaskItemsContainer.DestroyChildren();
        foreach (var task in progress.Where(task => task.TargetId >= 0))
        {
            var item = TaskItemTemplate.Copy(TaskItemsContainer);
            item.SceneObject.SetActive(true);
            item.SetIcon(task.TargetId);
            item.SetData(task.Collected, task.Need);
        }
    }

    /// <summary>Gives the level up; the level's handlers decide whether another try is offered.</summary>
    public void AskTryAgainHandlers() => EventManager.NotifyResponsibilityQueue<ITryAgainHandler>(
        static handler => handler.CanShow(), handler => handler.Exit(Exit, ForceExit), descending: true);

    public void Exit()
    {
        LevelGiveUp.EndLevel();
        CloseWindow();
        LevelGiveUp.OfferRetryOrLeave();
    }

    public void ForceExit()
    {
        LevelGiveUp.EndLevel();
        CloseWindow();
        LevelGiveUp.Leave();
    }

    /// <summary>Opens the bank over the window when the coins are short of a price, saying by how much; the window stays as it is.</summary>
    protected static void OpenBank(int price, Action<PopupCallbackParameters>? answered = null) =>
        UIMainController.Instance.GetWindow<UIBankPopup>(UIConstants.POPUP_BANK)?.OpenShortOf(price, answered);

    protected static string Price(int price) => price < 1 ? "" : price.ToString(CultureInfo.InvariantCulture);
}
