using System.Runtime.Serialization;

namespace Quillmoor.Game;

/// <summary>An offer to go on with a lost level: its price in coins and what it gives.</summary>
[DataContract]
public sealed class DealForFail
{
    [DataMember(Name = "packageIndex")] public int PackageIndex;
    [DataMember(Name = "bombLine")] public int BombLineCount;
    [DataMember(Name = "bombCross")] public int BombCrossCount;
    [DataMember(Name = "tornado")] public int TornadoCount;
    [DataMember(Name = "lasso")] public int LassoCount;
    [DataMember(Name = "price")] public int price;

    /// <summary>Seconds added to a timed level.</summary>
    [DataMember(Name = "time")] public float time;

    [DataMember(Name = "moves")] public int moves;

    /// <summary>Moves given for watching a video; 0 when none is offered.</summary>
    [DataMember(Name = "adsMoves")] public int adsMoves;
}
