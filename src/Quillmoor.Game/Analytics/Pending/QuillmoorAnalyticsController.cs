namespace Quillmoor.Analytics;

// PENDING: the analytics hub.
public class QuillmoorAnalyticsController : MonoSingleton<QuillmoorAnalyticsController>
{
    public static readonly string[] questsForTutor = []; // PENDING: unfinished
    public void QuestCompleted(Quest quest) { } // PENDING: unfinished
    public void QuestCompleted(string questId) { } // PENDING: unfinished
    public void QuestStarted(string id, SoftCurrencyType currency, int count) { } // PENDING: unfinished
    public void LocationXdayXfinished(string chapterId, int day) { } // PENDING: unfinished
    public void SetTrackEventsOnSaveCompleteFlag() { } // PENDING: unfinished
    public void LocationUnlocked(string chapterId) { } // PENDING: unfinished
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
    public void TrackShopPurchase(string itemId, int spent, string currencyType, string category) { } // PENDING: unfinished
    public void AddBoosterParams(Dictionary<string, object> parameters, string prefix) { } // PENDING: the player's counts of the first eight boosters
    public int GetLevelTypeIdParam() => 0; // PENDING: the number of the current level type
    public void TrackIAP(Dictionary<string, object> parameters, bool isTest) { } // PENDING: send "Buy_IAP" while tracking is allowed
}
