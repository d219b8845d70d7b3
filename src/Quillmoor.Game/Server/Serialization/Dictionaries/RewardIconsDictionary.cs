namespace Quillmoor.Server;

/// <summary>The icon of each kind of reward.</summary>
public sealed class RewardIconsDictionary : SerializableDictionary<RewardType, Sprite>;
