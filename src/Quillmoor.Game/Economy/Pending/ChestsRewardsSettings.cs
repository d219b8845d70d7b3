namespace Quillmoor.Economy;

// PENDING: its fields, and its file under assets/settings.
public sealed class ChestsRewardsSettings : DataAsset
{
    public int MinChestLevel => 0; // PENDING: unfinished
}
