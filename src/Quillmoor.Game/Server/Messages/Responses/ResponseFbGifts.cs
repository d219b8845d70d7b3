using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>The lives that friends ask for and have sent.</summary>
[DataContract]
public sealed class ResponseFbGifts
{
    [DataMember(Name = "requests")] public List<FbGIftItem> Requests = [];
    [DataMember(Name = "gifts")] public List<FbGIftItem> Gifts = [];
}
