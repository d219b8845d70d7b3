using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>The newest build number and the oldest one still allowed, as decimal texts.</summary>
[DataContract]
public sealed class ResponseVersions
{
    [DataMember(Name = "latest")] public string? Latest;
    [DataMember(Name = "least")] public string? Least;
    [DataMember(Name = "crossPromo")] public List<string> CrossPromo = [];
}
