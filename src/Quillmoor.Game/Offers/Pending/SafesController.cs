namespace Quillmoor.Offers;

// PENDING: the whole type.
public partial class SafesController
{
    public int GetCurrentLevelId() => -1; // PENDING: unfinished
    public void CompleteCurrentLevel() { } // PENDING: unfinished
    public static bool IsActive => false; // PENDING: whether safes are on sale
}
