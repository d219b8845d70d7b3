namespace Quillmoor.World;

/// <summary>Where stars come from: the popup of the map screen's stars counter, whose continue leads to the next level.</summary>
public sealed class UIReceiveKeysPopup : UIBaseWindow
{
    public void OnContinueButtonClick()
    {
        CloseWindow();
        MapHud.Find()?.OnStartMatch3ButtonClick();
    }
}
