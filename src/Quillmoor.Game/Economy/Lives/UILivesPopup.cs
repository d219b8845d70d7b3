/*
 * Chooses its text on opening, and closes itself before handing over to the Facebook actions.
 */
namespace Quillmoor.Economy;

/// <summary>Offers to send lives to friends, or to ask them for some.</summary>
public class UILivesPopup : UIPopupWindow
{
    public Label? _topDescriptionLabel;

    public override void OpenWindow()
    {
        base.OpenWindow();
        // Without a game controller, lives count as limited and Text1 is shown.
        var unlimited = GameController.HasInstance && GameController.Instance.IsUnlimitedLivesActive();
        _topDescriptionLabel?.Text = Language.Get(unlimited ? "LivesPopup.Text3" : "LivesPopup.Text1", "Common");
    }

    public void SendLives()
    {
        // In UIMoreLivesPopUp this also stops the timer and the hearts listener.
        CloseWindow();
        FacebookActions.TryOpenSendLives();
    }

    public void AskForLives()
    {
        CloseWindow();
        FacebookActions.TryOpenAskLives();
    }
}
