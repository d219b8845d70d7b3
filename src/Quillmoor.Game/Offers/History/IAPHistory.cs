using System.Runtime.Serialization;

namespace Quillmoor.Offers;

/// <summary>Every pack that the player has taken and every offer that they have been shown. Values are US dollars.</summary>
[DataContract]
public sealed partial class IAPHistory
{
    [DataMember(Name = "1"), ExtendedDataMember("1")] public int firstlaunchtime = DateTimeUtils.GetCurrentTime();
    [DataMember(Name = "2"), ExtendedDataMember("2")] public List<IAPHistoryItem> items = [];
    [DataMember(Name = "3"), ExtendedDataMember("3")] public List<IAPHistoryViewedOffer> viewedOffers = [];
    [DataMember(Name = "4"), ExtendedDataMember("4")] public float moneyspent;
    [DataMember(Name = "5"), ExtendedDataMember("5")] public float lastvalue;
    [DataMember(Name = "6"), ExtendedDataMember("6")] public float maxvalue;
    [DataMember(Name = "7"), ExtendedDataMember("7")] public bool bankfueshowed;
}
