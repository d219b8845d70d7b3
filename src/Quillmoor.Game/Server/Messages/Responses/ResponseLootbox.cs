using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>A lootbox pack on sale and who it is sold to.</summary>
[DataContract]
public sealed class ResponseLootbox
{
    [DataMember(Name = "id")] public string Id = "";
    [DataMember(Name = "productKey")] public ProductKey? ProductKey;
    [DataMember(Name = "segments")] public List<ResponseOffer.Segment> Segments = [];
}
