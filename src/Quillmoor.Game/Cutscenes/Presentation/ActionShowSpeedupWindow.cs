namespace Quillmoor.Cutscenes;

/// <summary>
/// Ends a timed quest's start cutscene with the offer to finish its build at once. A skip still makes the offer. A build whose timer
/// has not begun, as when the player skipped past the choice of a mended building's look that is still open, is not offered: there
/// is no time to buy yet, and the timer starts when the choice is made.
/// </summary>
public sealed class ActionShowSpeedupWindow : ActionBase
{
    public override void Start()
    {
        base.Start();
        ShowWindow();
        Finish();
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        ShowWindow();
    }

    public void ShowWindow()
    {
        if (ParentQuest is not { Duration: > 0, TimerActive: true } quest || !UIMainController.HasInstance)
            return;

        UIMainController.Instance.GetWindow<UISpeedUpPopup>(UIConstants.POPUP_SPEED_UP)?.OpenPopup(quest, static _ => { });
    }
}
