namespace Quillmoor.Offers;

/// <summary>What windows and the controller see of an offer or of a mini pack.</summary>
public interface ISpecialOffer
{
    int Priority { get; }

    RewardsList RewardsList { get; }

    SpecialOfferLocation LocationFlags { get; }

    bool OneTimePurchase { get; }

    string Id { get; }

    int Percent { get; }

    bool Expired { get; }

    bool IsAvailableOnLocation(SpecialOfferLocation location);

    void Use();

    string GetLocalizedOldPriceText();

    string GetLocalizedNewPriceText();

    bool IsTimedOffer();

    bool IsSoldOut();

    int GetSecondsLeft();
}
