/*
 * Shows the player's level beside a hint on earning currency, and leads on to play. Opening looks
 * up the map window and keeps it; the continue button closes this popup, then uses that reference
 * to start the level.
 */
using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>Tells how to earn more of a currency, and offers the next level.</summary>
public sealed class UIReceiveCurrencyPopup : UIBaseWindow
{
    private const float InstructionsFadeSeconds = 0.5f;

    public Label LevelNum = null!;
    public Graphic? InstructionsSkeleton;

    [NonSerialized] public UIGameWindow? gameUI;
    [NonSerialized] public SoftCurrencyType currencyType;

    public override void OpenWindow()
    {
        base.OpenWindow();
        gameUI = UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow;
        // Closing fades this picture to 0, so without the reset a second opening would show it
        // transparent.
        InstructionsSkeleton?.Alpha = 1;
        LevelNum.Text = (GameController.HasInstance ? GameController.Instance.MainLevel : 1).ToString(CultureInfo.InvariantCulture);
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        InstructionsSkeleton?.TweenAlpha(0, InstructionsFadeSeconds);
    }

    public void OnContinueButtonClick()
    {
        CloseWindow();
        // Does nothing when the map window was not found at opening.
        gameUI?.OnStartMatch3ButtonClick();
        (UIMainController.Instance.FindWindow(UIConstants.WINDOW_JOURNAL) as UIQuestJournalWindow)?.OpenAnimalAreaTab(true);
    }
}
