namespace Quillmoor.Quests;

/// <summary>Shows the tree that the player has just bought.</summary>
public sealed class UIFUEObjectBoughtTree : UIFUEObject
{
    public void OnFinish() => Close();
}
