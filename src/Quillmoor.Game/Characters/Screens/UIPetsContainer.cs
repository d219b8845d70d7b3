namespace Quillmoor.Characters;

/// <summary>The pet tabs: one pet's screen at a time.</summary>
public sealed class UIPetsContainer : Component
{
    public UIPetsItem[] pets = [];

    /// <summary>Shows the pet of the given tab, matched by the tabs' names, and hides the others.</summary>
    public void UpdateContainer(UIPetsItem chosen)
    {
        foreach (var pet in pets)
        {
            if (pet.Name == chosen.Name)
                pet.Activate();
            else
                pet.Deactivate();
        }
    }
}
