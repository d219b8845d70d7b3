namespace Quillmoor.Social;

public sealed partial class Achievements
{
    /// <summary>How a building's tracker reads its data.</summary>
    public enum TrackDataType
    {
        Default,
        Amount,
        Index,
    }

    /// <summary>One achievement as the settings define it.</summary>
    public sealed class AchievementData
    {
        public string Name = "";
        public AchievementId Id;

        /// <summary>Its id at the platform's game service; an empty one is never reported.</summary>
        public string GplayId = "";
        public string IosId = "";
        public string IconName = "";

        /// <summary>A row of cups, one for each reached step; such an achievement is never reset.</summary>
        public bool Incremental;

        /// <summary>Progress is a set of numbered bits, and counts the bits that are set.</summary>
        public bool BitProgress;
        public AchievementCup Cup;
        public AchievementTask[] Tasks = [];

        /// <summary>Tracked and reported, but left out of every count, list and popup of the game.</summary>
        public bool IsNotShownInGame;
    }

    /// <summary>One step of an achievement.</summary>
    public sealed class AchievementTask
    {
        public int Target;
        public string MailRewardId = "";

        /// <summary>A quest whose completion completes this step; may be empty.</summary>
        public string FinalQuestId = "";
    }
}
