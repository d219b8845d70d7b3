namespace Quillmoor.Offers;

/// <summary>Encodes the takings of one pack with the keys of the save's layout.</summary>
public sealed class IAPHistoryItemSerializer : ExtendedSaveItemSerializer<IAPHistoryItem>;
