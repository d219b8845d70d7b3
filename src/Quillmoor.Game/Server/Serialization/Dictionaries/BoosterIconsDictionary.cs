namespace Quillmoor.Server;

/// <summary>The icon of each booster.</summary>
public sealed class BoosterIconsDictionary : SerializableDictionary<BoosterType, Sprite>;
