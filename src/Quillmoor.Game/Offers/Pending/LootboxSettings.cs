namespace Quillmoor.Offers;

// PENDING: its fields, and its file under assets/settings.
public sealed class LootboxSettings : DataAsset;
