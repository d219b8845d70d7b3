/*
 * Calls the achievement tracker as the game would and reads back the records, the save's progress
 * data and the unlock events. Each record keeps its progress, the step reached, and separate
 * counts of rewards paid and notices shown, so those two can lag behind the steps. The constructor
 * reads a save before it first touches the tracker and subscribes to it; the helpers then go
 * through that same instance.
 */
namespace Quillmoor.Game.Tests.Social;

public sealed class AchievementsTests : GameFixture
{
    /// <summary>
    /// Ids in the order their unlock events came, so a repeated event shows up as a repeated entry.
    /// </summary>
    private readonly List<AchievementId> _unlocked = [];

    public AchievementsTests()
    {
        // No level is under way: the finished level of an earlier test would make every bomb count for nothing.
        SessionAssistant.logic = null;
        StorageController.CreateInstance().ReadAll();
        Tracker.OnAchievementUnlocked += achievement => _unlocked.Add(achievement.Id);
    }

    /// <summary>
    /// Creates the tracker on first use only; later calls must get the instance that the
    /// constructor subscribed to.
    /// </summary>
    private static Achievements Tracker => Achievements.HasInstance ? Achievements.Instance : Achievements.CreateInstance();

    private static ProgressData Progress => StorageController.Instance.Progress;

    private static Achievements.Achievement Record(AchievementId id) => Tracker.GetOrCreateAchievement(id)!;

    /// <summary>
    /// The second call for level 1 counts for nothing, so three calls give a progress of 2. The
    /// save is not due until the first win.
    /// </summary>
    [Fact]
    public void OnlyANewLevelNumberCountsAWinAndOpensTheSave()
    {
        Assert.False(StorageController.Instance.IsNeedToSave());

        Tracker.TrackLevelComplete(1);
        Tracker.TrackLevelComplete(1);
        Tracker.TrackLevelComplete(2);

        Assert.Equal((2, 2), (Progress.LastLevelCompleted, Record(AchievementId.CompletePomble).Progress));
        Assert.True(StorageController.Instance.IsNeedToSave());
    }

    /// <summary>
    /// Each achievement stops at its own threshold: a streak of 12 fills the five and the ten, and
    /// leaves the fifteen at 0 rather than 12.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 0, 0, 0)]
    [InlineData(5, 5, 0, 0, 0)]
    [InlineData(12, 5, 10, 0, 0)]
    [InlineData(25, 5, 10, 15, 20)]
    public void AStreakSetsEveryThresholdItReached(int streak, int five, int ten, int fifteen, int twenty)
    {
        Tracker.TrackLevelWithOutFail(streak);

        Assert.Equal(
            (five, ten, fifteen, twenty),
            (Record(AchievementId.Complete5LevelWithOutFail).Progress, Record(AchievementId.Complete10LevelWithOutFail).Progress,
                Record(AchievementId.Complete15LevelWithOutFail).Progress, Record(AchievementId.Complete20LevelWithOutFail).Progress));
    }

    [Fact]
    public void OneCallThatPassesStepsUnlocksOnceAndTheRewardsCatchUpOneByOne()
    {
        GameController.CreateInstance();
        Tracker.TrackMatchTiles(3000);

        var smoothies = Record(AchievementId.SmoothieMaster);
        Assert.Equal([AchievementId.SmoothieMaster], _unlocked);
        // 3000 tiles pass two steps in one call, which raises a single event and pays nothing yet.
        Assert.Equal((2, 0, true), (smoothies.TaskIndex, smoothies.Rewards, smoothies.HasNotify));

        smoothies.Reward();
        smoothies.Reward();
        // Only two steps were reached, so the third call finds nothing to pay: there are two mails
        // and a reward count of 2. The single notice leaves that count at 1.
        smoothies.Reward();
        smoothies.Notify();

        Assert.Equal(["achv_SmoothieMaster_1", "achv_SmoothieMaster_2"], Progress.Mails);
        Assert.Equal((2, 1), (smoothies.Rewards, smoothies.Notices));
    }

    /// <summary>
    /// A streak of 7 is held at 5 and a later 3 doesn't lower it. The 40 lives stop at the last
    /// target, 15, and one more neither adds to it nor raises a second event.
    /// </summary>
    [Fact]
    public void ACompleteCounterIsCappedAndTakesNoMore()
    {
        Tracker.TrackLevelWithOutFail(7);
        Tracker.TrackLevelWithOutFail(3);
        Tracker.TrackBuyLives(40);
        Tracker.TrackBuyLives(1);

        Assert.Equal((5, true), (Record(AchievementId.Complete5LevelWithOutFail).Progress, Record(AchievementId.Complete5LevelWithOutFail).Complete));
        Assert.Equal((15, true), (Record(AchievementId.BuyLive).Progress, Record(AchievementId.BuyLive).CompleteAll));
        Assert.Equal([AchievementId.Complete5LevelWithOutFail, AchievementId.BuyLive], _unlocked);
    }

    [Fact]
    public void OnlyTheThreeBoosterBombsAndCoinPacksCount()
    {
        Tracker.TrackBuyBooster(BoosterType.Lasso, 3);
        Tracker.TrackBuyBooster(BoosterType.Tornado, 3);
        Tracker.TrackBuyCurrencyPack(SoftCurrencyType.Stars, 500);
        Tracker.TrackBuyCurrencyPack(SoftCurrencyType.Coins, 500);

        Assert.Equal((3, 500), (Record(AchievementId.BuyBooster).Progress, Record(AchievementId.BuyCoins).Progress));
    }

    [Fact]
    public void BuildingTrackersSetBitsOrAddAmountsAndRefuseTheWrongKind()
    {
        ExpectError("Try set invalid index to BitProgress achievement!");
        // Each valid index sets one bit. The repeated 5 changes nothing, and 32, -1 and "abc" are
        // refused, which leaves bits 5 and 0: raw value 0b100001, progress 2.
        foreach (var index in new[] { "5", "5", "32", "-1", "abc", "0" })
            Tracker.TrackAchievementData(AchievementId.PlantDecor, index, Achievements.TrackDataType.Index);
        // An amount is refused by the achievement that keeps bits, and an index by the one that
        // adds amounts. Neither wrong call may change a value already there.
        Tracker.TrackAchievementData(AchievementId.PlantDecor, "4", Achievements.TrackDataType.Amount);
        Tracker.TrackAchievementData(AchievementId.FixObjects, "4", Achievements.TrackDataType.Amount);
        Tracker.TrackAchievementData(AchievementId.FixObjects, "3", Achievements.TrackDataType.Index);
        Tracker.TrackAchievementData(AchievementId.WelcomeToDunhallow, "", Achievements.TrackDataType.Default);

        Assert.Equal((0b100001, 2), (Record(AchievementId.PlantDecor).ProgressRaw, Record(AchievementId.PlantDecor).Progress));
        Assert.Equal(4, Record(AchievementId.FixObjects).Progress);
        Assert.True(Record(AchievementId.WelcomeToDunhallow).Complete);
    }

    [Fact]
    public void TheSaveKeepsProgressAndARebuildComesBackToTheSameSteps()
    {
        Tracker.TrackEarnGold(20000);
        Record(AchievementId.EarnGold).Notify();

        // The rebuild must find the same step from the saved progress and keep the one notice,
        // without a second entry in the save or another unlock event.
        Tracker.ResetProgress();

        var gold = Record(AchievementId.EarnGold);
        Assert.Equal((20000, 2, 1, 0), (gold.Progress, gold.TaskIndex, gold.Notices, gold.Rewards));
        Assert.Single(Progress.Achievements, entry => entry.id == AchievementId.EarnGold);
        Assert.Empty(_unlocked.Skip(1));
    }

    [Fact]
    public void HiddenAchievementsAreLeftOutOfTheCounts()
    {
        Tracker.TrackConnectToFacebook();
        Tracker.TrackLevelWithOutFail(5);

        // Two achievements are complete here, but the connection one is hidden, so the count of
        // completed ones is 1.
        Assert.Equal((30, 1), (Achievements.GetAchievementsCount(), Achievements.GetCompletedAchievementsCount()));
        Assert.True(Record(AchievementId.ConnectFacebook).Complete);
    }

    /// <summary>
    /// The fifth bomb is the first CannonBomb and completes the set of four, so the toolbox counts
    /// 1 there. The Tornado after it counts again and makes 2, and the null adds nothing.
    /// </summary>
    [Fact]
    public void AllFourBombsInOneAttemptCountTheToolboxFromTheCompletingOneOn()
    {
        ChipBehaviour[] bombs = [new BombLine(), new BombCross(), new Tornado(), new BombLine(), new CannonBomb(), new Tornado()];
        foreach (var bomb in bombs)
            Tracker.TrackExplodeBomb(bomb);
        Tracker.TrackExplodeBomb(null);

        Assert.Equal(
            (2, 1, 2, 2),
            (Record(AchievementId.Cidermania).Progress, Record(AchievementId.UseCrossBomb).Progress, Record(AchievementId.UseTornado).Progress,
                Record(AchievementId.UseAllBoosters).Progress));
    }
}
