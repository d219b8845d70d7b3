namespace Quillmoor.Offers;

// PENDING: the whole type.
public class LootboxController
{
    public void Init() { } // PENDING: unfinished
    public void Destroy() { } // PENDING: unfinished
    public void RefreshState() { } // PENDING: unfinished
}
