namespace Quillmoor.World;

// PENDING: the whole class.
public sealed class UICustomizeBuildingWindow : UIBaseWindow
{
    public void OnDeclineButtonClick() { }
    public event Action<PopupCallbackType>? OnChoise { add { } remove { } } // PENDING: raise it with the player's choice
}
