/*
 * Gathers the identities and device details that a login sends. CreateFrom takes the Facebook,
 * Google Play and Game Center identities from UserAccountData and most of the rest from AppUtils.
 * Members marked DataMember go into the body under their short names, while Session has no such
 * mark and stays out of it.
 */
using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>Tells the server who is playing, by every identity that the device has.</summary>
[DataContract]
public sealed class RequestLogin
{
    [DataMember(Name = "fb")] public string? FacebookToken;
    [DataMember(Name = "gp")] public string? GooglePlayID;
    [DataMember(Name = "gc")] public string? GameCenterID;
    [DataMember(Name = "device")] public string? DeviceID;

    /// <summary>Travels only as the Authorization header.</summary>
    public string? Session;

    [DataMember(Name = "platform")] public Platform Platform;
    [DataMember(Name = "gv")] public string? GameVersion;
    [DataMember(Name = "daid")] public string? DeviceAdvertisingID;
    [DataMember(Name = "locale")] public string? Locale;
    [DataMember(Name = "params")] public string? Params;
    [DataMember(Name = "resolution")] public string? Resolution;
    [DataMember(Name = "ua")] public string? UserAgent;
    [DataMember(Name = "name")] public string? Name;
    [DataMember(Name = "referrer")] public string? Referrer;
    /// <summary>
    /// Read from the general settings whenever a request is constructed, so those settings must be
    /// available by then; CreateFrom relies on this and does not set it.
    /// </summary>
    [DataMember(Name = "bn")] public int BuildNumber = ResourceManager.GetGeneralSettings().GetBuildNumber();
    [DataMember(Name = "tk")] public bool AuthByToken;

    /// <summary>
    /// Leaves Resolution null and AuthByToken false, so a caller that needs either must set it
    /// afterwards. A platform name that PlatformMethods does not know is sent as Undefined. The
    /// locale is lowercased with invariant rules, so the device's own culture cannot alter the
    /// letters.
    /// </summary>
    public static RequestLogin CreateFrom(string? session, UserAccountData identities) => new()
    {
        FacebookToken = identities.FBToken,
        GooglePlayID = identities.GooglePlayId,
        GameCenterID = identities.GameCenterId,
        DeviceID = AppUtils.GetSyncString(),
        Session = session,
        Platform = PlatformMethods.FromString(AppUtils.GetCurrentPlatform()),
        GameVersion = AppUtils.GetAppVersion(),
        DeviceAdvertisingID = AppUtils.GetAdvertisingId(),
        Locale = Language.CurrentLanguage().ToString().ToLowerInvariant(),
        Params = AppUtils.GetAdvertisingId(),
        UserAgent = "",
        Name = AppUtils.GetDeviceModel(),
        Referrer = AppUtils.GetInstallReferrer(),
    };
}
