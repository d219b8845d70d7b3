namespace Quillmoor.World;

// PENDING: the whole class.
public sealed class UICustomizeBuildingWindow : UIBaseWindow
{
    public void OnDeclineButtonClick() { }
    public event Action<PopupCallbackType>? OnChoise { add { } remove { } } // PENDING: raise it with the player's choice

    public void OpenCustomizeBuildingWindow(Building building, Action<PopupCallbackParameters>? callback, bool freeCustomization) { } // PENDING: the picker of looks
}
