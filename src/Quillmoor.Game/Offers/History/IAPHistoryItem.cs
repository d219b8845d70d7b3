/*
 * Holds the saved record of one pack, which IAPHistory finds by its key. WritePurchase creates it
 * at the first taking and later merges into it.
 */
using System.Runtime.Serialization;

namespace Quillmoor.Offers;

/// <summary>The takings of one pack.</summary>
[DataContract]
public sealed class IAPHistoryItem
{
    [DataMember(Name = "1"), ExtendedDataMember("1")] public string key = "";
    [DataMember(Name = "2"), ExtendedDataMember("2")] public int count;
    /// <summary>
    /// Unix time of the latest taking; merging keeps the larger value, so it does not move back.
    /// </summary>
    [DataMember(Name = "3"), ExtendedDataMember("3")] public int lasttime;

    /// <summary>The highest offer version that was taken.</summary>
    [DataMember(Name = "4"), ExtendedDataMember("4")] public int ov;

    [IgnoreDataMember] public string ProductKey => key;

    [IgnoreDataMember] public int PurchaseCount => count;

    [IgnoreDataMember] public int LastPurchaseUnixTime => lasttime;

    [IgnoreDataMember] public int OfferVersion => ov;
}
