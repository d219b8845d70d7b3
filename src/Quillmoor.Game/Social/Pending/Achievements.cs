namespace Quillmoor.Social;

// PENDING: the achievement tracker.
public class Achievements : MonoSingleton<Achievements>
{
    public static bool blockGetReward; // PENDING: unfinished
    public static int GetCompletedAchievementsCount() => 0; // PENDING: unfinished
    public static int GetAchievementsCount() => 0; // PENDING: unfinished
    public void ResetProgress() { } // PENDING: unfinished
    public void TrackGameStart() { } // PENDING: unfinished
    public void TrackConnectToFacebook() { } // PENDING: unfinished
    public void TrackBuyLives(int amount) { } // PENDING: unfinished
    public void TrackBuyBooster(BoosterType type, int amount) { } // PENDING: unfinished
    public class AchievementData
    {
        public AchievementId Id;
        public string GplayId = "";
    }
}
