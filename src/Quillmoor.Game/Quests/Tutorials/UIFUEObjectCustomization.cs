namespace Quillmoor.Quests;

/// <summary>Points at the button that customises a building.</summary>
public sealed class UIFUEObjectCustomization : UIFUEObject
{
    public void OnCustomizeButtonClick() => Close();
}
