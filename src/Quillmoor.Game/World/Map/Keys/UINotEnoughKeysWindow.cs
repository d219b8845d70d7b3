namespace Quillmoor.World;

/// <summary>A child of the map screen: the journal's quest wants more stars than the player has; the next level earns them.</summary>
public sealed class UINotEnoughKeysWindow : UIBaseWindow
{
    private const float JournalCloseDelay = 0.5f;

    public Label Count = null!;

    /// <summary>The level is not shown.</summary>
    public void SetData(int level)
    {
    }

    /// <summary>How many stars the player has of those the quest asks, so that the player knows how many levels to win.</summary>
    public void SetShortfall(int have, int need) =>
        Count.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Language.Get("NotEnoughKeys.Count", Core.Constants.LOCALIZATION_SHEET_COMMON), have, need);

    public override void OpenWindow()
    {
        base.OpenWindow();

        // A delayed call outlives the window's closing, so the journal closes even when the player leaves this window first.
        Later.UntilDestroyed(this, JournalCloseDelay, CloseJournal);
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
