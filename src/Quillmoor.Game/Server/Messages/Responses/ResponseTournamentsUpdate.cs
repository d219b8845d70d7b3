using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>The player's running tournaments after a score was added.</summary>
[DataContract]
public sealed class ResponseTournamentsUpdate
{
    [DataMember(Name = "now")] public long now;
    [DataMember(Name = "active")] public TournamentStatusData[] active = [];
}
