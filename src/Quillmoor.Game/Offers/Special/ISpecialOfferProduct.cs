namespace Quillmoor.Offers;

/// <summary>What the catalogue needs of an offer to make a pack of it.</summary>
public interface ISpecialOfferProduct
{
    string GetProductKey();

    string GetHistoryKey();

    RewardsList GetRewardList();

    float GetUSDPrice();

    string GetMobileStoreKey();

    int GetOfferVersion();

    string? GetPreviousProductKey();
}
