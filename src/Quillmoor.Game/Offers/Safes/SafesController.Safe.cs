namespace Quillmoor.Offers;

public sealed partial class SafesController
{
    /// <summary>One safe of the current pack, and the levels that earn its keys.</summary>
    public sealed class Safe(SafeSettings settings)
    {
        public SafeState State { get; set; } = SafeState.NotAvailable;

        public SafeSettings Settings { get; } = settings;

        public List<int> LevelsSeq { get; set; } = [];

        public int UnlockKeysAmount => Settings.KeysAmount;

        public string RewardMailId => Settings.RewardMailId;

        public bool IsActive => State is not (SafeState.NotAvailable or SafeState.Devastated);

        public string? GetLevelKey(int index) => index >= 0 && index < LevelsSeq.Count ? LevelKeyOf(LevelsSeq[index]) : null;

        public int GetLevelId(int index) => index >= 0 && index < LevelsSeq.Count ? LevelsSeq[index] : -1;
    }

    /// <summary>A pack of safes, played in order.</summary>
    public sealed class SafePackSettings
    {
        public string Id = "";

        /// <summary>Kept from the settings; the safes do not read it.</summary>
        public int Duration;

        public SafeSettings[] SafesSettings = [];
    }

    /// <summary>One safe: the keys it takes, where its levels come from, and its reward letter.</summary>
    public sealed class SafeSettings
    {
        public int KeysAmount;
        public int RandomRangeMin;

        /// <summary>Not itself drawn.</summary>
        public int RandomRangeMax;

        public string RewardMailId = "";

        /// <summary>Fixed level numbers; when given, nothing is drawn.</summary>
        public List<int> LevelsSeq = [];
    }
}
