/*
 * Counts one pet's meals towards a reward and holds back the next meal until a cooldown has run
 * out. Feed checks IsFeedable, records the times and then counts the meal, while FeedFromQuests
 * goes straight to the count. The meal that fills the cycle sets State to RewardReceived, and
 * IsFeedable refuses until State is Idle again.
 */
namespace Quillmoor.Characters;

/// <summary>One pet's feeding: the chosen feed, the wait after the last meal on the server's clock, and the meals of this cycle.</summary>
public sealed class FeedableCharacter(string petKey)
{
    private const int CheatCooldown = 10;

    public string PetKey { get; set; } = petKey;
    public int CooldownEnd { get; set; }
    public int LastFeedCooldown { get; set; }
    public int LastFeedingTime { get; set; }
    public int LastFeedStagesCount { get; set; }
    public int FeedTimes { get; set; }
    public string CurrentFeed { get; set; } = "";
    public string PrevFeed { get; set; } = "";
    public FeedableCharacterState State { get; set; }
    public CharacterCustomizationShopItemType type { get; set; }

    public FeedCharacterResult IsFeedable()
    {
        if (State != FeedableCharacterState.Idle)
            return FeedCharacterResult.WrongState;

        var (status, now) = ServerClock();
        if (status != GameServerTimerStatus.Reliable)
            return FeedCharacterResult.TimeIsNotReliable;
        // The end itself is already free: a meal at 1000 with a wait of 60 sets CooldownEnd to
        // 1060, so 1059 is refused and 1060 accepted.
        return now < CooldownEnd ? FeedCharacterResult.CooldownDoesntEnd : FeedCharacterResult.Success;
    }

    public void SetCurrentFeed(CharacterCustomizationShopItemType slot, string feedKey)
    {
        type = slot;
        PrevFeed = CurrentFeed;
        CurrentFeed = feedKey;
    }

    /// <returns>Whether the meal closed the cycle.</returns>
    public bool Feed(FeedableCharacterAsset? pet, FeedAsset? feed)
    {
        if (IsFeedable() != FeedCharacterResult.Success)
        {
            Log.Error("You are not allowed to feed pet at this moment cause of cooldown or not reliable time!");
            return false;
        }

        var now = ServerClock().Time;
        // A missing feed means no wait, and a missing pet means a cycle of one meal.
        LastFeedCooldown = feed?.CooldownInSecs ?? 0;
        LastFeedStagesCount = pet?.StagesCount ?? 1;
        LastFeedingTime = now;
        CooldownEnd = now + LastFeedCooldown;
        return CountMeal(pet);
    }

    /// <summary>A meal that a cutscene serves: no wait, and no clock.</summary>
    public bool FeedFromQuests(FeedableCharacterAsset? pet, FeedAsset? feed) => CountMeal(pet);

    public void ResetRewardReceived() => State = FeedableCharacterState.Idle;

    public string GetGiftsPackName() => "Feed_" + PetKey;

    public void CheatFeedCooldown()
    {
        if (IsFeedable() != FeedCharacterResult.Success)
            CooldownEnd = ServerClock().Time + CheatCooldown;
    }

    private bool CountMeal(FeedableCharacterAsset? pet)
    {
        // With three stages, the first two meals leave FeedTimes at 1 and 2 and return false; the
        // third resets it to 0 and returns true.
        if (++FeedTimes < (pet?.StagesCount ?? 1))
            return false;

        FeedTimes = 0;
        State = FeedableCharacterState.RewardReceived;
        return true;
    }

    /// <summary>
    /// Without a server a time is still returned but marked NotReliable, so IsFeedable refuses it
    /// while CheatFeedCooldown can use it. The "var" pattern matches whatever comes and just names
    /// the result.
    /// </summary>
    private static (GameServerTimerStatus Status, int Time) ServerClock() => GameServer.HasInstance
        ? GameServer.Instance.GetServerTime() is var result ? (result.status, result.value) : default
        : (GameServerTimerStatus.NotReliable, DateTimeUtils.GetCurrentTime());
}
