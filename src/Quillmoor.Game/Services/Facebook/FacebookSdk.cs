using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Services;

/// <summary>Holds the social network's kit in use.</summary>
public static class FacebookSdk
{
    /// <summary>Set to none, it is the absent kit again at the next look.</summary>
    [AllowNull]
    public static IFacebookSdk Active
    {
        get => field ??= new AbsentFacebook();
        set;
    }
}
