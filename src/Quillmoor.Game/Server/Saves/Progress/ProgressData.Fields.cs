using System.Runtime.Serialization;

namespace Quillmoor.Server;

// The stored fields. Their names, misspelt or not, and their keys are the save format. Times are seconds since 1970, periods seconds.
[DataContract]
public sealed partial class ProgressData
{
    [DataMember(Name = "1")] public int Hearts;
    [DataMember(Name = "2")] public bool HasEnteredTheGameOnce;
    [DataMember(Name = "3")] public int Match3Level = 1;

    /// <summary>Found set at start-up, it means that the game was killed in a level, which costs a life.</summary>
    [DataMember(Name = "4")] public bool Match3LevelStarted;

    [DataMember(Name = "5")] public List<AdditionalMatch3Data> additionalMatch3Levels = [];
    [DataMember(Name = "6")] public bool WaitingForNextHeart;
    [DataMember(Name = "7")] public int NextHeartRecoveryTime;
    [DataMember(Name = "8")] public int CreateTime;
    [DataMember(Name = "9")] public int SaveTime;
    [DataMember(Name = "10")] public int WinningStreak;
    [DataMember(Name = "11")] public int LosingStreak;
    [DataMember(Name = "12")] public bool UsedMessegesEver;
    [DataMember(Name = "13")] public bool FbRewardReceived;
    [DataMember(Name = "14")] public bool IntroVideoWatched;
    [DataMember(Name = "15")] public bool IntroFueWatched;
    [DataMember(Name = "16")] public int InviteFriendsAttemtsCount;
    [DataMember(Name = "17")] public int LastLevelWithInviteFriends;
    [DataMember(Name = "18")] public int LastLevelWithFacebookReminder;
    [DataMember(Name = "19")] public int FacebookReminderAttemtsCount;
    [DataMember(Name = "20")] public int LevelsInRowWithOutFail;

    /// <summary>The last main level that the achievements have counted. Nothing is saved while it is 0.</summary>
    [DataMember(Name = "21")] public int LastLevelCompleted;

    [DataMember(Name = "22")] public int LastLevelStarted;
    [DataMember(Name = "23")] public int LastEnterGameDay;
    [DataMember(Name = "24")] public int LastDailyBonusDay;
    [DataMember(Name = "25")] public int LastDailyBonusShowTime;
    [DataMember(Name = "26")] public int LastUnlimitedLivesPeriod;
    [DataMember(Name = "27")] public int LastUnlimitedLivesAddedTime;
    [DataMember(Name = "28")] public bool EverLoginToFacebook;
    [DataMember(Name = "29")] public bool GiveFBGift;
    [DataMember(Name = "30")] public bool EverRatedUs;
    [DataMember(Name = "31")] public int BuildNumber;

    /// <summary>The build for which the update reward was last considered.</summary>
    [DataMember(Name = "32")] public int BuildNumberUpdateVerifier;

    [DataMember(Name = "33")] public int MinSupportedVersion;
    [DataMember(Name = "34")] public List<string> ScheduledFUEs = [];
    [DataMember(Name = "35")] public List<string> Mails = [];
    [DataMember(Name = "36")] public List<string> RecievedRewards = [];
    [DataMember(Name = "37")] public int[] Boosters = new int[BoosterTypeCount];
    [DataMember(Name = "38")] public int[] BoostsUsedCounter = new int[BoosterTypeCount];
    [DataMember(Name = "39")] public List<int> UnlockedPrelevelBoosters = [];
    [DataMember(Name = "40")] public List<AchievementData> Achievements = [];
    [DataMember(Name = "42")] public List<CurrencyData> Currencys;
    [DataMember(Name = "43")] public int RewardChestTaked;
    [DataMember(Name = "44")] public bool RewardChestInitialized;
    [DataMember(Name = "45")] public string? LastLevelKey;

    // Where older builds kept three of the buffs; the save repair moves them into BuffsData.
    [DataMember(Name = "46")] public int LastPiggyBankMultiplierPeriod;
    [DataMember(Name = "47")] public int LastPiggyBankMultiplierAddedTime;
    [DataMember(Name = "48")] public int LastLevelMultiplierPeriod;
    [DataMember(Name = "49")] public int LastLevelMultiplierAddedTime;
    [DataMember(Name = "50")] public int LastTournamentScoreMultiplierPeriod;
    [DataMember(Name = "51")] public int LastTournamentScoreMultiplierAddedTime;

    [DataMember(Name = "52")] public List<LootboxData> Lootbox = [];
    [DataMember(Name = "53")] public bool IsAlreadyShowLootboxInfoPopup;
    [DataMember(Name = "54")] public int LastBoosterBuffScoreMultiplierPeriod;
    [DataMember(Name = "55")] public List<BuffData> BuffsData = [];

    /// <summary>Set once the map has shown how tournaments work, the first time they were open.</summary>
    [DataMember(Name = "56")] public bool IsAlreadyShowTournamentInfoPopup;
}
