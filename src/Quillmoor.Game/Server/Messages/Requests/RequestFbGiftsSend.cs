using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>Sends lives to friends, or asks them for some.</summary>
[DataContract]
public sealed class RequestFbGiftsSend
{
    [DataMember(Name = "to")] public List<string> To = [];

    /// <summary>True when asking for lives, false when sending them.</summary>
    [DataMember(Name = "requests")] public bool Requests;
}
