/*
 * Holds a bundle's name, hash, size and version, matched by DataMember name, so a field can be
 * renamed while that name stays.
 */
using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>One entry of the server's bundle list.</summary>
[DataContract]
public sealed class ResponseBundle
{
    [DataMember(Name = "name")] public string Name = "";
    [DataMember(Name = "hash")] public string Hash = "";
    [DataMember(Name = "size")] public uint Size;
    [DataMember(Name = "v")] public uint Version;
}
