using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>The player's running tournaments, and the finished ones that are not yet cleaned.</summary>
[DataContract]
public sealed class ResponseTournamentsStatus
{
    [DataMember(Name = "now")] public long now;
    [DataMember(Name = "active")] public TournamentStatusData[] active = [];
    [DataMember(Name = "completed")] public TournamentStatusData[] completed = [];
}
