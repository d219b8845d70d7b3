namespace Quillmoor.Server;

/// <summary>The icon of each currency.</summary>
public sealed class CurrencyIconsDictionary : SerializableDictionary<SoftCurrencyType, Sprite>;
