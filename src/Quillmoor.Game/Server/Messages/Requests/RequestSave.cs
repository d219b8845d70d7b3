using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>Uploads the whole save.</summary>
[DataContract]
public sealed class RequestSave
{
    [DataMember(Name = "state")] public byte[]? State;
    [DataMember(Name = "val")] public SaveCustomVal? Val;

    /// <summary>The format of the state: one of <see cref="SaveStateFormat"/>.</summary>
    [DataMember(Name = "v")] public int V;

    /// <summary>The server refuses the upload unless this is the check of the save that it holds.</summary>
    [DataMember(Name = "check")] public long Check;
}
