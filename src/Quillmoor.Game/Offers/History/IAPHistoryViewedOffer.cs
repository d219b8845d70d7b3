using System.Runtime.Serialization;

namespace Quillmoor.Offers;

/// <summary>An offer that the player has been shown.</summary>
[DataContract]
public sealed class IAPHistoryViewedOffer
{
    [DataMember(Name = "1"), ExtendedDataMember("1")] public string id = "";

    /// <summary>The highest version that was shown.</summary>
    [DataMember(Name = "2"), ExtendedDataMember("2")] public int ov;

    [IgnoreDataMember] public string Id => id;

    [IgnoreDataMember] public int OfferVersion => ov;
}
