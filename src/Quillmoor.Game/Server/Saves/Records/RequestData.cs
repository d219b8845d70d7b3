using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>Friend requests. Nothing fills it any more, but stored saves have it.</summary>
[DataContract]
public sealed class RequestData
{
    [DataMember(Name = "1")] public List<SRequest> requests = [];

    /// <summary>One request.</summary>
    [DataContract]
    public sealed class SRequest
    {
        [DataMember(Name = "1")] public string? id;
        [DataMember(Name = "2")] public string? name;
        [DataMember(Name = "3")] public string? pictureURL;
        [DataMember(Name = "4")] public RequestInfo.RequestType requestType;
        [DataMember(Name = "5")] public int index;
        [DataMember(Name = "6")] public string? pack;
    }
}
