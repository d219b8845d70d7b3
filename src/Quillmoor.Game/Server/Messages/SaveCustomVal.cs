using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>The summary of a player that travels beside the save, where the server can read and change it.</summary>
[DataContract]
public sealed class SaveCustomVal
{
    [DataMember(Name = "level")] public int Level;
    [DataMember(Name = "coins")] public int Coins;

    /// <summary>The stars.</summary>
    [DataMember(Name = "keys")] public int Keys;

    [DataMember(Name = "hearts")] public int Hearts;
    [DataMember(Name = "cheats")] public bool CheatsEnabled;
    [DataMember(Name = "logs")] public bool LogsEnabled;

    /// <summary>The player's traffic source: 1 low, 2 high, 0 until the back office has answered.</summary>
    [DataMember(Name = "traffic")] public int trafficCost;

    /// <summary>A copy that later changes to the save leave alone.</summary>
    public SaveCustomVal Copy() => (SaveCustomVal)MemberwiseClone();
}
