using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>Asks for a newer version of a settings asset.</summary>
[DataContract]
public sealed class RequestConfig
{
    [DataMember(Name = "name")] public string? name;
    [DataMember(Name = "v")] public int version;
}
