/*
 * Carries one placement's providers, rewards and limits as plain data, matched by DataMember name.
 * It checks nothing itself, so code that reads it must cope with zero limits and empty lists.
 * Rewards share their type with ResponseOffer, so a change to Reward affects both messages.
 */
using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>The rules of one rewarded-video placement.</summary>
[DataContract]
public sealed class ResponseADS
{
    [DataMember(Name = "id")] public string id = "";
    [DataMember(Name = "placement")] public string placement = "";
    [DataMember(Name = "providers")] public List<Providers> providers = [];
    [DataMember(Name = "rewards")] public List<ResponseOffer.Reward> rewards = [];
    [DataMember(Name = "streak")] public int streak;
    [DataMember(Name = "cooldown")] public int cooldown;
    [DataMember(Name = "perDay")] public int perDay;
    [DataMember(Name = "interval")] public int interval;
    /// <summary>
    /// Plain strings, unlike the full Segment objects that offers and lootboxes carry.
    /// </summary>
    [DataMember(Name = "segments")] public List<string> segments = [];
    [DataMember(Name = "isShowReward")] public bool isShowReward;

    /// <summary>A provider and its share of the placement's videos.</summary>
    [DataContract]
    public sealed class Providers
    {
        [DataMember(Name = "provider")] public int provider;
        [DataMember(Name = "id")] public string id = "";
        /// <summary>
        /// Nothing here makes the weights of a placement add up to a fixed total.
        /// </summary>
        [DataMember(Name = "weight")] public int weight;
    }
}
