using System.Runtime.Serialization;

namespace Quillmoor.Server;

public sealed partial class ProgressData
{
    /// <summary>How far one achievement has come.</summary>
    [DataContract]
    public struct AchievementData
    {
        [DataMember(Name = "1")] public AchievementId id;
        [DataMember(Name = "2")] public bool complete;
        [DataMember(Name = "3")] public int progress;
        [DataMember(Name = "4")] public int rewards;
        [DataMember(Name = "5")] public int notices;
        [DataMember(Name = "6")] public bool sendToGooglePlayGameService;
        [DataMember(Name = "7")] public bool sendToIOSGameCenter;
    }

    /// <summary>The balance of one currency.</summary>
    [DataContract]
    public struct CurrencyData(SoftCurrencyType type, int value)
    {
        [DataMember(Name = "1")] public SoftCurrencyType type = type;
        [DataMember(Name = "2")] public int value = value;
    }

    /// <summary>How many lootboxes of one type the player holds.</summary>
    [DataContract]
    public struct LootboxData(LootboxType type, int value)
    {
        [DataMember(Name = "1")] public LootboxType type = type;
        [DataMember(Name = "2")] public int value = value;
    }

    /// <summary>A buff, which runs for its period from the time it was granted.</summary>
    [DataContract]
    public struct BuffData(BuffType type, int lastPeriod, int lastAddedTime)
    {
        [DataMember(Name = "1")] public BuffType type = type;
        [DataMember(Name = "2")] public int lastPeriod = lastPeriod;
        [DataMember(Name = "3")] public int lastAddedTime = lastAddedTime;
    }

    /// <summary>Lives from one friend.</summary>
    [DataContract]
    public struct FbFriendGift
    {
        [DataMember(Name = "1")] public string? senderId;
        [DataMember(Name = "2")] public string? senderName;
        [DataMember(Name = "3")] public int count;
    }
}
