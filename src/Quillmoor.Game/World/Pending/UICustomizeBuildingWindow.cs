namespace Quillmoor.World;

// PENDING: the whole class.
public sealed class UICustomizeBuildingWindow : UIBaseWindow
{
    public void OnDeclineButtonClick() { }
}
