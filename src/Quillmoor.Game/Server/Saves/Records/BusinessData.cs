/*
 * Keeps the stored shape of two flags and a list of buildings, each with its own state and
 * counters. The keys of the outer and the nested class are numbered independently.
 */
using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>Business buildings. Nothing fills it any more, but stored saves have it.</summary>
[DataContract]
public sealed class BusinessData
{
    [DataMember(Name = "1")] public bool available;
    [DataMember(Name = "2")] public bool upgradeFUEWatched;
    [DataMember(Name = "3")] public List<BusinessItem> business = [];

    /// <summary>One business.</summary>
    [DataContract]
    public sealed class BusinessItem
    {
        [DataMember(Name = "1")] public string? name;
        [DataMember(Name = "2")] public State state;
        [DataMember(Name = "3")] public int startTime;
        [DataMember(Name = "4")] public int counter;
        [DataMember(Name = "5")] public int day;
        [DataMember(Name = "6")] public int buildZoneID;
        [DataMember(Name = "7")] public int level;
        [DataMember(Name = "8")] public int currentProgress;

        /// <summary>How far a business has come.</summary>
        public enum State
        {
            /// <summary>
            /// The values follow the order, from Locked 0 to Built 3, so a state inserted before
            /// the end would shift the numbers after it.
            /// </summary>
            Locked,
            Available,
            AvailableFree,
            Built,
        }
    }
}
