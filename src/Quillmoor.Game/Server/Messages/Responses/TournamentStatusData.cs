using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>Where the player stands in one tournament.</summary>
[DataContract]
public sealed class TournamentStatusData
{
    [DataMember(Name = "id")] public string id = "";
    [DataMember(Name = "board")] public string board = "";

    /// <summary>0 is the first place.</summary>
    [DataMember(Name = "position")] public int position;

    [DataMember(Name = "score")] public int score;

    /// <summary>Milliseconds since 1970.</summary>
    [DataMember(Name = "end")] public ulong end;
}
