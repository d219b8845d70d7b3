using System.Runtime.Serialization;

namespace Quillmoor.Offers;

/// <summary>The save record of the purchase history, which is used in place.</summary>
[DataContract]
public sealed class IAPData : BaseData
{
    [DataMember(Name = "1")] public IAPHistory IAPHistory = new();
}
