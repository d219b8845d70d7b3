namespace Quillmoor.Social;

// PENDING: the achievement tracker.
public class Achievements : MonoSingleton<Achievements>
{
    public class AchievementData
    {
        public AchievementId Id;
        public string GplayId = "";
    }
}
