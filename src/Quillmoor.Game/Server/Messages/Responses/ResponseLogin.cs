using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>The player's account and a session for it.</summary>
[DataContract]
public sealed class ResponseLogin
{
    [DataMember(Name = "id")] public ulong Id;

    /// <summary>The kind of identity by which the server found the account.</summary>
    [DataMember(Name = "reason")] public LinkedParam Reason;

    [DataMember(Name = "session")] public string? Session;
    [DataMember(Name = "ab")] public string[] Ab = [];
}
