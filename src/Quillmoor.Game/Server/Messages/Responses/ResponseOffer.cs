/*
 * Describes an offer as plain data: what is sold, what it gives, and the limits on who sees it and
 * when. None of the limits is applied or checked here; that is left to the code that reads the
 * offer. Reward and Segment are nested here but shared, Reward with ResponseADS and Segment with
 * ResponseLootbox, so changing either changes those messages too.
 */
using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>A special offer and the rules of who sees it when.</summary>
[DataContract]
public sealed class ResponseOffer
{
    [DataMember(Name = "id")] public string Id = "";
    [DataMember(Name = "title")] public string? Title;
    [DataMember(Name = "priority")] public int Priority;
    [DataMember(Name = "location")] public string? Location;
    [DataMember(Name = "asset")] public string? Asset;
    [DataMember(Name = "group")] public string? Group;
    [DataMember(Name = "productKey")] public ProductKey? ProductKey;
    /// <summary>
    /// A second product beside the one on sale, with its own id and price; null when the server
    /// sends none.
    /// </summary>
    [DataMember(Name = "previous")] public ProductKey? PreviousProductKey;
    [DataMember(Name = "rewards")] public List<Reward> Rewards = [];
    [DataMember(Name = "segments")] public List<Segment> Segments = [];
    [DataMember(Name = "ab")] public string[] AB = [];
    [DataMember(Name = "percent")] public int Percent;
    [DataMember(Name = "once")] public bool Once;
    [DataMember(Name = "since")] public int MinBuildNumber;
    /// <summary>
    /// Stays 0 when the server sends no value, so a reader must tell a missing limit from a real
    /// one before comparing. The same holds for the other numeric limits here and in Segment.
    /// </summary>
    [DataMember(Name = "max")] public int MaxBuildNumber;
    [DataMember(Name = "purchased")] public string? Purchased;
    [DataMember(Name = "lvlf")] public int MinLevel;
    [DataMember(Name = "mdwp")] public int MinDaysWithoutPurchase;
    [DataMember(Name = "dwpfl")] public int DaysWithoutPurchaseFromLaunch;
    [DataMember(Name = "wmf")] public int WastedMoneyFrom;
    [DataMember(Name = "wmt")] public int WastedMoneyTo;
    /// <summary>
    /// Hours per weekday, keyed "0" for Sunday to "6" for Saturday, the same numbering as .NET's
    /// DayOfWeek. Null when the server sends no schedule.
    /// </summary>
    [DataMember(Name = "schedule")] public DaysSchedule? Schedule;
    /// <summary>
    /// An int, while ResponseBanner uses uint and ResponseEvent long for their times, so mind the
    /// conversion when comparing them.
    /// </summary>
    [DataMember(Name = "start")] public int Start;
    [DataMember(Name = "end")] public int End;
    [DataMember(Name = "v")] public int Version;

    /// <summary>An amount of the reward type that the id names.</summary>
    [DataContract]
    public sealed class Reward
    {
        [DataMember(Name = "id")] public string Id = "";
        [DataMember(Name = "amount")] public int Amount;
    }

    /// <summary>A group of players, by their purchases, age and level.</summary>
    [DataContract]
    public sealed class Segment
    {
        [DataMember(Name = "id")] public string Id = "";
        [DataMember(Name = "isDepositor")] public bool IsDepositor;
        [DataMember(Name = "ldtmin")] public int LastDepositTimeMin;
        [DataMember(Name = "ldtmax")] public int LastDepositTimeMax;
        [DataMember(Name = "ldvmin")] public int LastDepositValueMin;
        [DataMember(Name = "ldvmax")] public int LastDepositValueMax;
        /// <summary>
        /// Bounds the largest deposit, not the last one as the two pairs above do. The wire names
        /// end in min and max although the fields end in From and To.
        /// </summary>
        [DataMember(Name = "mdvmin")] public int MaxDepositValueFrom;
        [DataMember(Name = "mdvmax")] public int MaxDepositValueTo;
        [DataMember(Name = "regmin")] public int DaysFromRegistrationMin;
        [DataMember(Name = "regmax")] public int DaysFromRegistrationMax;
        [DataMember(Name = "lvlmin")] public int LevelMin;
        [DataMember(Name = "lvlmax")] public int LevelMax;
        [DataMember(Name = "traffic")] public int TrafficSource;
    }
}
