using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>The save that the server holds.</summary>
[DataContract]
public sealed class ResponseLoad
{
    [DataMember(Name = "state")] public byte[]? State;
    [DataMember(Name = "val")] public SaveCustomVal? Val;

    /// <summary>The format of the state: one of <see cref="SaveStateFormat"/>.</summary>
    [DataMember(Name = "v")] public int V;

    [DataMember(Name = "check")] public long Check;
    [DataMember(Name = "id")] public string? Id;
    [DataMember(Name = "ts")] public long ts;
    [DataMember(Name = "name")] public string? Name;

    /// <summary>The player must be asked, even when the two saves could be settled silently.</summary>
    [DataMember(Name = "up")] public bool ForceRewrite;

    public SaveUserData? StateDeserialized;
}
