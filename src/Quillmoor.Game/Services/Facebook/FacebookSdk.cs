namespace Quillmoor.Services;

/// <summary>Holds the social network's kit in use.</summary>
public static class FacebookSdk
{
    public static IFacebookSdk Active
    {
        get => field ??= new AbsentFacebook();
        set;
    }
}
