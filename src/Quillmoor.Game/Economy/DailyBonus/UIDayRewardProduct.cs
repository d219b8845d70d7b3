namespace Quillmoor.Economy;

/// <summary>A day's product, shown with its count as "x5".</summary>
public sealed class UIDayRewardProduct : UIAdsRewardProduct;
