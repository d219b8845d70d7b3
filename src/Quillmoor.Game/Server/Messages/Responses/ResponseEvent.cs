using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>When a live event runs, in seconds since 1970.</summary>
[DataContract]
public sealed class ResponseEvent
{
    [DataMember(Name = "id")] public string Id = "";
    [DataMember(Name = "s")] public long Start;
    [DataMember(Name = "e")] public long End;
}
