namespace Quillmoor.Economy;

// PENDING: the whole type.
public class UIMultipliers : Component
{
    public void Init() { } // PENDING: one badge per active multiplier
}
