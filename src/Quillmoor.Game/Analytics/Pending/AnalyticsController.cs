namespace Quillmoor.Analytics;

// PENDING: the whole type.
public class AnalyticsController : MonoSingleton<AnalyticsController>
{
    public void TrackBuildingSpeedUp(string questId, int totalSeconds, int elapsedSeconds, int coins) { } // PENDING: unfinished
    public void TrackQuestCompleted(string questId) { } // PENDING: unfinished
    public void UpdateUserInfo() { } // PENDING: unfinished
    public void TrackGameEnter() { } // PENDING: unfinished
    public void TrackLivesRefillForCoins(int price) { } // PENDING: unfinished
    public void TrackUseTurnsRefill(int packageIndex, int price) { } // PENDING: the item "TurnsRefill.{0}" bought and used
    public void TrackUseReturnLizard(int price) { } // PENDING: the item "ReturnLizard" bought and used
    public void TrackFriendsInvite() { } // PENDING: unfinished
    public void TrackBuyPowerUp(BoosterType type, int price, bool fromMatch3) { } // PENDING: unfinished
    public void TrackSpecialOfferPurchase(SpecialOffer offer) { } // PENDING: an item purchase named "SpecialOffer.{0}" with the offer's coin price
    public void TrackLevelCompleted(int levelId, int movesLeft, int durationSeconds) { } // PENDING: unfinished
    public void TrackLevelFailed(int levelId, int durationSeconds) { } // PENDING: unfinished
}
