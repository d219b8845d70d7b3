using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>One friend's request or gift.</summary>
[DataContract]
public sealed class FbGIftItem
{
    [DataMember(Name = "id")] public string FbId = "";
    [DataMember(Name = "date")] public string? Date;
}
