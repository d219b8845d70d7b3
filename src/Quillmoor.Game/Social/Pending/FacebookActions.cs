namespace Quillmoor.Social;

// PENDING: the Facebook facade. The local server reads a token as "<user id>:<anything>".
public static class FacebookActions
{
    public static string UserId => "";
    public static string AccessToken => "";
    public static bool IsFacebookLoggedIn() => false;
}
