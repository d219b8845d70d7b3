using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>A store product and its price in US dollars.</summary>
[DataContract]
public sealed class ProductKey
{
    [DataMember(Name = "id")] public string Id = "";
    [DataMember(Name = "name")] public string? Name;
    [DataMember(Name = "$")] public float Price;
}
