using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>Takes friends' entries out of the inbox.</summary>
[DataContract]
public sealed class RequestFbGiftsAccept
{
    [DataMember(Name = "from")] public List<string> From = [];

    /// <summary>True when the entries are requests, false when they are gifts.</summary>
    [DataMember(Name = "requests")] public bool Requests;
}
