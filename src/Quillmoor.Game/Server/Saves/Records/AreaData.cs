using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>Animal areas. Nothing fills it any more, but stored saves have it.</summary>
[DataContract]
public sealed class AreaData
{
    [DataMember(Name = "1")] public List<SAreaData> areas = [];

    /// <summary>One area.</summary>
    [DataContract]
    public sealed class SAreaData
    {
        [DataMember(Name = "1")] public bool unlocked;
        [DataMember(Name = "2")] public string? key;
        [DataMember(Name = "3")] public int currentLevel;
    }
}
