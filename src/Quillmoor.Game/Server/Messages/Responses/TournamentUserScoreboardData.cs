/*
 * Plain record that crosses the wire under its member keys, so those must stay; name and fb may be
 * null.
 */
using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>One row of a tournament's board.</summary>
[DataContract]
public sealed class TournamentUserScoreboardData
{
    [DataMember(Name = "id")] public string id = "";
    [DataMember(Name = "name")] public string? name;
    [DataMember(Name = "score")] public int score;
    [DataMember(Name = "fb")] public string? fb;
}
