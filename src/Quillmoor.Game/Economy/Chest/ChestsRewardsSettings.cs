namespace Quillmoor.Economy;

/// <summary>The map chest: the lowest level at which it opens, and the reward pack of each band of ten levels.</summary>
public sealed class ChestsRewardsSettings : DataAsset
{
    public int minChestLevel;
    public List<BaseProductsPack> productsPack = [];

    public int MinChestLevel => Math.Max(0, minChestLevel);

    public List<BaseProductsPack> ProductsPack => productsPack;
}
