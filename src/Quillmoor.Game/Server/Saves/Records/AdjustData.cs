/*
 * Keeps the stored shape of a nested set of counters, so that a save which has them still fits.
 * The keys are numbered separately in each class: "1" is adjustStats outside and adsWatched
 * inside.
 */
using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>Attribution counters. Nothing fills it any more, but stored saves have it.</summary>
[DataContract]
public sealed class AdjustData
{
    /// <summary>
    /// Starts as an empty record, not null, with its counters at zero.
    /// </summary>
    [DataMember(Name = "1")] public SAdjust adjustStats = new();

    /// <summary>The counters.</summary>
    [DataContract]
    public sealed class SAdjust
    {
        [DataMember(Name = "1")] public int adsWatched;
        [DataMember(Name = "2")] public int invitedFriendsCount;
        [DataMember(Name = "3")] public int firstEntryTime;
        [DataMember(Name = "4")] public int level;
        [DataMember(Name = "5")] public bool isTutorialEnded;
        [DataMember(Name = "6")] public int sessionsCountOnInstallDay;
        [DataMember(Name = "7")] public bool isBecomeDepositor;
        [DataMember(Name = "8")] public bool isActiveDepositor;
        [DataMember(Name = "9")] public int days;
    }
}
