using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>The check of an accepted upload in record form; the save endpoint answers with the bare number.</summary>
[DataContract]
public sealed class ResponseSave
{
    [DataMember(Name = "check")] public long Check;
}
