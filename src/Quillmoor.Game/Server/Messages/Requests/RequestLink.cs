using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>Names an identity to link to the account.</summary>
[DataContract]
public sealed class RequestLink
{
    [DataMember(Name = "Param")] public LinkedParam Param;
    [DataMember(Name = "Token")] public string? Token;
}
