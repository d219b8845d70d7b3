using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>Why a request failed.</summary>
[DataContract]
public sealed class ServerError
{
    [DataMember(Name = "code")] public int Code;
    [DataMember(Name = "message")] public string? Message;

    /// <summary>A request that got no usable answer.</summary>
    public static ServerError Network(string? message) => new() { Code = (int)ErrorCode.NetworkError, Message = message };

    public ErrorCode GetErrorCode() => Enum.IsDefined((ErrorCode)Code) ? (ErrorCode)Code : ErrorCode.UndefinedServerError;
}
