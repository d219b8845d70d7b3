namespace Quillmoor.Offers;

/// <summary>Encodes a purchase history with the keys of the save's layout.</summary>
public sealed class IAPHistorySerializer : ExtendedSaveItemSerializer<IAPHistory>;
