namespace Quillmoor.Server;

/// <summary>The identities that a login sends, as the running services give them when it is made.</summary>
public sealed class UserAccountData
{
    public string? FBUserId;
    public string? FBToken;
    public string? GooglePlayId;
    public string? GameCenterId;

    public UserAccountData() => UpdateServicesData();

    /// <summary>Picks up a Facebook login that has happened since.</summary>
    public void Init()
    {
        if (string.IsNullOrEmpty(FBUserId))
            ReadFacebook();
    }

    /// <summary>A renewed token is no change of identity.</summary>
    public bool IsChanged(UserAccountData other)
    {
        DebugHelper.Log(
            $"IsChanged FBOld: {FBUserId}; FB: {other.FBUserId};  GPOld: {GooglePlayId}; GP: {other.GooglePlayId}; "
                + $"GCOld: {GameCenterId}; GC {other.GameCenterId};",
            DebugLogType.Important);
        return (FBUserId, GooglePlayId, GameCenterId) != (other.FBUserId, other.GooglePlayId, other.GameCenterId);
    }

    private void UpdateServicesData()
    {
        ReadFacebook();
        var platform = new SocialServicesUserAccount();
        GooglePlayId = platform.IsActive() ? platform.GetUserId() : null;
    }

    private void ReadFacebook()
    {
        var facebook = new FacebookUserAccount();
        if (!facebook.IsActive())
            return;

        FBUserId = facebook.GetUserId();
        FBToken = facebook.GetToken();
    }
}
