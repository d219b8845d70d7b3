using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>A promotional banner; times are seconds since 1970.</summary>
[DataContract]
public sealed class ResponseBanner
{
    [DataMember(Name = "id")] public string ID = "";
    [DataMember(Name = "priority")] public int Priority;
    [DataMember(Name = "s")] public uint Start;

    /// <summary>0 for a banner without an end.</summary>
    [DataMember(Name = "e")] public uint End;

    [DataMember(Name = "url")] public string Url = "";
    [DataMember(Name = "bns")] public int BuildNumberStart;
    [DataMember(Name = "bne")] public int BuildNumberEnd;
    [DataMember(Name = "image")] public BannerImage? Image;

    /// <summary>Where the banner's picture is downloaded from.</summary>
    [DataContract]
    public sealed class BannerImage
    {
        [DataMember(Name = "url")] public string Url = "";
        [DataMember(Name = "hash")] public uint Hash;
    }
}
