/*
 * Carries a video's reward kind and count, serialized under the short names given in the
 * attributes.
 */
using System.Runtime.Serialization;

namespace Quillmoor.Economy;

/// <summary>What watching a video earns.</summary>
[DataContract]
public sealed class AdvertisementReward
{
    [DataMember(Name = "type")] public RewardType rewardType;
    [DataMember(Name = "count")] public int count;
}
