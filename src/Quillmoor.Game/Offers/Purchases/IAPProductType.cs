namespace Quillmoor.Offers;

/// <summary>The kinds of pack; only bank packs are listed in the bank.</summary>
public enum IAPProductType
{
    BankProduct,
    SecretProduct,
    OfferProduct,
    LootboxProduct,
}
