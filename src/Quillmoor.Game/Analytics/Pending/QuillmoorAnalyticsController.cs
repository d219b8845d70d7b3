namespace Quillmoor.Analytics;

// PENDING: the analytics hub.
public class QuillmoorAnalyticsController : MonoSingleton<QuillmoorAnalyticsController>
{
    public void ActionManagerFinished() { } // PENDING: unfinished
    public void TrackReward(string rewardId, string categoryId, int amount) { } // PENDING: unfinished
    public void TrackRateApp(string screenId, string triggeredBy) { } // PENDING: unfinished
    public void ResetPombleLevelDeposits() { } // PENDING: unfinished
    public bool IsNeedTrackTutorialSequenceEventNEW() => false; // PENDING: unfinished
    public static void AccountEntered() { }
    public void TrackInviteReceived(string deepLink) { }

    public static void SaveConflictResolved(
        SaveUserData localState, SaveUserData serverState, SavesMainData selectedMainData,
        int localCoins, int localLevel, bool localSaveChosen, SavesMainData localMainData) { }

    public void TrackTutorialSequenceEvent(string id) { }
}
