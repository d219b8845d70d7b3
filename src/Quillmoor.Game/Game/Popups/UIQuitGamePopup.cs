namespace Quillmoor.Game;

/// <summary>Asks before the game closes.</summary>
public sealed class UIQuitGamePopup : UIPopupWindow
{
    public void EndGameAction() => Host.Quit();
}
