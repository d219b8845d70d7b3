namespace Quillmoor.Analytics;

// PENDING: the analytics hub.
public class QuillmoorAnalyticsController : MonoSingleton<QuillmoorAnalyticsController>
{
    public static void AccountEntered() { }
    public void TrackInviteReceived(string deepLink) { }

    public static void SaveConflictResolved(
        SaveUserData localState, SaveUserData serverState, SavesMainData selectedMainData,
        int localCoins, int localLevel, bool localSaveChosen, SavesMainData localMainData) { }

    public void TrackTutorialSequenceEvent(string id) { }
}
