using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>The hours of each weekday at which an offer is on.</summary>
[DataContract]
public sealed class DaysSchedule
{
    [DataMember(Name = "1")] public string[]? Monday;
    [DataMember(Name = "2")] public string[]? Tuesday;
    [DataMember(Name = "3")] public string[]? Wednesday;
    [DataMember(Name = "4")] public string[]? Thursday;
    [DataMember(Name = "5")] public string[]? Friday;
    [DataMember(Name = "6")] public string[]? Saturday;
    [DataMember(Name = "0")] public string[]? Sunday;
}
