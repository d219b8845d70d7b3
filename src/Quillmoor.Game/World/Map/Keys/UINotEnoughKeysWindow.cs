namespace Quillmoor.World;

/// <summary>A child of the map screen: the journal's quest wants more stars than the player has; the next level earns them.</summary>
public sealed class UINotEnoughKeysWindow : UIBaseWindow
{
    private const float JournalCloseDelay = 0.5f;

    /// <summary>The level is not shown.</summary>
    public void SetData(int level)
    {
    }

    public override void OpenWindow()
    {
        base.OpenWindow();

        // A delayed call outlives the window's closing, so the journal closes even when the player leaves this window first.
        CallLater(JournalCloseDelay, CloseJournal);
    }

    public void ButtonContinueAction()
    {
        if (MapHud.Find() is not { } hud)
            return;

        hud.OnStartMatch3ButtonClick();
        CloseWindow();
    }

    public void ButtonCloseAction() => MapHud.Find()?.ShowDefaultPanel();

    public static void CloseJournal() => UIMainController.Instance.FindWindow(UIConstants.WINDOW_JOURNAL)?.CloseWindow();
}
