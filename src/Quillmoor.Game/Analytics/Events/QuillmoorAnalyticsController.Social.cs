/*
 * Turns social actions, requests for lives, app ratings, video ads and redirects into named
 * events. The sending methods build a parameter dictionary and pass it to TrackEvent, which hands
 * it to the adapters; apart from TrackRedirect they first check CanTrack, so nothing is built
 * while no service listens. Facebook logins and shares also go straight to
 * DevToDevAnalyticsController, outside the adapter list. The hub's Init attaches the login and
 * logout handlers, while the public methods wait for their callers.
 */
namespace Quillmoor.Analytics;

public sealed partial class QuillmoorAnalyticsController
{
    private const string Facebook = "Facebook";

    /// <summary>
    /// A failed login is dropped here, so a connect event means that the login succeeded.
    /// </summary>
    private void OnFbLogin(bool succes)
    {
        if (!succes || !CanTrack)
            return;

        TrackEvent(Constants.EVENT_FB_CONNECT, new() { ["level_id"] = Level });
        DevToDevAnalyticsController.SocialNetworkConnect(Facebook);
        DevToDevAnalyticsController.LogEvent("NATIVE SOCIAL CONNECT", new() { ["SocialNetwork"] = Facebook });
    }

    private void OnFbLogOut()
    {
        if (CanTrack)
            TrackEvent(Constants.EVENT_FB_DISCONNECT, new() { ["level_id"] = Level });
    }

    /// <summary>
    /// The level comes from the caller, unlike the other social events, which read Level
    /// themselves; the level type still comes from the last level started, as remembered in
    /// LevelType.
    /// </summary>
    public void TrackShare(string type, string screenSource, string triggeredBy, int level)
    {
        if (!CanTrack)
            return;

        TrackEvent(Constants.EVENT_SHARE, new()
        {
            ["type"] = type, ["screen_source"] = screenSource, ["trig_by"] = triggeredBy, ["level_id"] = level,
            ["level_type"] = GetLevelTypeParam(), ["level_type_id"] = DefaultLevelTypeId,
        });
        DevToDevAnalyticsController.SocialNetworkPost(Facebook, triggeredBy);
        DevToDevAnalyticsController.LogEvent("NATIVE SHARE", new() { ["trig_by"] = triggeredBy, ["SocialNetwork"] = Facebook });
    }

    /// <summary>A request for lives went to friends; the key's spelling is what the services expect.</summary>
    public void TrackAskLives(int selectedFriendsAmount, int totalFriendsInGame, int messageLifes)
    {
        if (!CanTrack)
            return;

        // Coins and Keys fall back to 0 until the game is ready, but the hearts are read directly
        // from StorageController, so its progress must be available when this is called.
        TrackEvent(Constants.EVENT_ASK_LIVES, new()
        {
            ["level_id"] = Level, ["curr_bal1"] = Coins, ["curr_bal2"] = Keys, ["is_depositor"] = IsDepositor,
            ["lives_balance"] = StorageController.Instance.Progress.Hearts, ["selected"] = selectedFriendsAmount,
            ["friends"] = totalFriendsInGame, ["message_lifes"] = messageLifes,
        });
    }

    public void TrackSendLives(int selectedFriendsAmount, int totalFriendsInGame)
    {
        if (!CanTrack)
            return;

        TrackEvent(Constants.EVENT_SEND_LIVES, new()
        {
            ["level_id"] = Level, ["curr_bal1"] = Coins, ["curr_bal2"] = Keys, ["is_depositor"] = IsDepositor,
            ["selected"] = selectedFriendsAmount, ["friends"] = totalFriendsInGame,
        });
    }

    public void TrackRateApp(string screenId, string trigeredBy)
    {
        if (CanTrack)
            TrackEvent(Constants.EVENT_RATE_APP, new() { ["screen_id"] = screenId, ["trigered_by"] = trigeredBy, ["level_id"] = Level });
    }

    public void VideoAdStart(PlayType triggerSourceId, AdsProvider adType)
    {
        if (!CanTrack)
            return;

        TrackEvent(Constants.EVENT_VIDEO_AD_START, new()
        {
            ["adv_type"] = adType.ToString(), ["trigger_source_id"] = triggerSourceId.ToString(),
            ["level_id"] = LevelOfAds, ["is_client_depositor"] = IsDepositor ? 1 : 0,
        });
    }

    /// <summary>
    /// The rewards list may be empty, which leaves out the reward keys, but it must not be null,
    /// because the loop enumerates it.
    /// </summary>
    public void VideoAdFinish(AdsProvider adType, PlayType triggerSourceId, IReadOnlyList<AdvertisementReward> rewards, bool result, string adGameName)
    {
        if (!CanTrack)
            return;

        var parameters = new Dictionary<string, object>
        {
            ["adv_type"] = adType.ToString(), ["ad_game_name"] = adGameName, ["trigger_source_id"] = triggerSourceId.ToString(),
        };
        // Keys are numbered from 1 in list order: two rewards give reward1_type, reward1_amount,
        // reward2_type and reward2_amount. Reordering the list therefore changes which key a
        // reward lands under.
        foreach (var (index, reward) in rewards.Index())
        {
            parameters[$"reward{index + 1}_type"] = reward.rewardType.ToString();
            parameters[$"reward{index + 1}_amount"] = reward.count;
        }

        // Result and depositor flags go out as 1 or 0 in the ad events, whereas the lives events
        // send is_depositor as a boolean.
        parameters["result"] = result ? 1 : 0;
        parameters["level_id"] = LevelOfAds;
        parameters["is_client_depositor"] = IsDepositor ? 1 : 0;
        TrackEvent(Constants.EVENT_VIDEO_AD_FINISH, parameters);
    }

    /// <summary>A tap that leads to another game; the fan-out's own switch still applies.</summary>
    public void TrackRedirect(string gameName) => TrackEvent(Constants.EVENT_REDIRECT, new() { ["game_name"] = gameName });

    /// <summary>The login to the game server reports nothing.</summary>
    public static void AccountEntered()
    {
    }

    public void TrackPlayLevel()
    {
    }

    public void LivesReceived(int amount)
    {
    }

    public void SendLivesUsed(int used)
    {
    }

    public void SendLivesFriendsSelected(int friendsSelectedCount)
    {
    }

    public void SendLivesAllFriendsSelected(int friendsSelectedCount)
    {
    }

    /// <summary>
    /// Asks for the actual level, where a safe's level stands for the safe. Before the game is
    /// ready it falls back to Level, which then gives the remembered value, at least 1.
    /// </summary>
    private static int LevelOfAds => IsGameReady ? GameController.Instance.GetMatch3Level(actualLevel: true, isMainBrunch: false) : Level;
}
