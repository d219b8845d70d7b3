using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>The answer to the periodic check.</summary>
[DataContract]
public sealed class ResponseCheck
{
    [DataMember(Name = "requests")] public int RequestsCount;
    [DataMember(Name = "gifts")] public int GiftsCount;
    [DataMember(Name = "check")] public long Check;

    /// <summary>The server's clock, in milliseconds since 1970.</summary>
    [DataMember(Name = "ts")] public long Timestamp;
}
