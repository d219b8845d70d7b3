namespace Quillmoor.Offers;

/// <summary>What the lootbox window is opened with.</summary>
public record struct LootboxWindowData(
    LootboxControllerState state,
    LootboxSettings? lootboxSettings,
    Dictionary<ProductsPack, ProductKey> availableSalePacks,
    bool isUseCheats,
    BaseProductsPack[] cheatsProductsPack);
