/*
 * Sends the game's requests through the network's dialog, in two ways. Asking for and giving lives
 * need a sign-in and report through the shared FbRequestCallBack, which MessagesManager sets
 * before each call so that it can tell the server once the player has sent. Invites check no
 * sign-in here and handle their answer on the spot, with analytics and the achievement.
 */
namespace Quillmoor.Social;

public static partial class FacebookActions
{
    private const int MaxInvitedAtOnce = 100;
    private static readonly string[] NonUsersOnly = ["app_non_users"];

    private static string Text(string key) => Language.Get(key, Constants.LOCALIZATION_SHEET_FACEBOOK);

    /// <summary>Asks friends for a life; <see cref="FbRequestCallBack"/> hears whether the player sent it.</summary>
    public static void FacebookAskLives(IReadOnlyList<string> targets)
    {
        Log.Info("[FacebookActions.FacebookAskLives] _isLoggedIn: " + _isLoggedIn);
        if (_isLoggedIn)
            Sdk.AppRequest(new FacebookAppRequest(Text("FacebookIncomingRequest"), targets, null, null, null, "", ""), FacebookGameRequestResult);
    }

    /// <summary>
    /// Without a sign-in nothing is sent and FbRequestCallBack is not called, so a caller cannot
    /// count on an answer.
    /// </summary>
    public static void FacebookSendLives(IReadOnlyList<string> targets)
    {
        Log.Info("[FacebookActions.FacebookSendLives] _isLoggedIn: " + _isLoggedIn);
        if (_isLoggedIn)
            Sdk.AppRequest(new FacebookAppRequest(Text("FacebookIncomingGift"), targets, null, null, null, "", ""), FacebookGameRequestResult);
    }

    /// <summary>Invites the friends who do not play yet, whom the player picks in the network's own dialog.</summary>
    public static void OpenFbInviteFriends() =>
        Sdk.AppRequest(new FacebookAppRequest(Text("FacebookInviteFriends"), null, NonUsersOnly, null, null, null, null), result =>
        {
            // A cancelled dialog is not counted as an invite; the raw answer still goes to the
            // debug log.
            if (!result.Cancelled && AnalyticsController.HasInstance)
                AnalyticsController.Instance.TrackFriendsInvite();
            LogInDebug("[FacebookActions.OpenFbInviteFriends] " + result.RawResult);
        });

    /// <summary>Invites the given friends. Only an invite that was sent counts towards the achievement.</summary>
    public static void InviteFriends(IReadOnlyList<string> to) =>
        Sdk.AppRequest(new FacebookAppRequest(Text("FacebookInviteFriends"), to, null, null, MaxInvitedAtOnce, "", ""), result =>
        {
            if (!result.Cancelled && AnalyticsController.HasInstance)
                AnalyticsController.Instance.TrackFriendsInvite();
            if (!result.Cancelled && Achievements.HasInstance)
                Achievements.Instance.TrackInviteFriend();
            LogInDebug("[FacebookActions.InviteFriends] " + result.RawResult);
        });

    /// <summary>
    /// Turns the dialog's answer round: Cancelled false reaches the callback as true, meaning sent.
    /// The callback is read only now, so one set while the dialog is open gets this answer.
    /// </summary>
    private static void FacebookGameRequestResult(FacebookDialogResult result)
    {
        Log.Info("[FacebookActions.FacebookGameRequestResult] res: " + !result.Cancelled);
        FbRequestCallBack?.Invoke(!result.Cancelled);
    }
}
