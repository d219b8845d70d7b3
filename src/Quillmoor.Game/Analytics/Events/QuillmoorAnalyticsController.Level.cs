/*
 * Reports how a level was set up and how an attempt at it went, and adds up the bank packs taken
 * meanwhile. HandleBankPurchase raises two sums kept in the save, both attempt reports read the
 * value, and ResetPombleLevelDeposits clears them. TrackNativeLevelAttempts fills a
 * LevelAttemptInfo for BackOffice without asking CanTrack, while TrackLevelAttempts and
 * TrackLevelSetup send parameter dictionaries through TrackEvent. The reports read the live
 * session and its logic, so they must run while those still hold the attempt.
 */
using System.Globalization;

namespace Quillmoor.Analytics;

public sealed partial class QuillmoorAnalyticsController
{
    /// <summary>The value, in US dollars, of the bank packs taken during the current level; kept in the save.</summary>
    public float PombleLevelDepositsGross
    {
        // Reads as 0 while the save is not available.
        get => Deposits?.CurrentPombleLevelDepositsGross ?? 0;
        // Without a save the null-conditional assignment does nothing, so the value is dropped and
        // not kept for later.
        set => Deposits?.CurrentPombleLevelDepositsGross = value;
    }

    public int PombleLevelDepositsCount
    {
        get => Deposits?.CurrentPombleLevelDepositsCount ?? 0;
        set => Deposits?.CurrentPombleLevelDepositsCount = value;
    }

    /// <summary>
    /// Null until the storage exists and is ready, which is why the two properties above must cope
    /// with a missing save.
    /// </summary>
    private static AnalyticsData? Deposits =>
        StorageController.HasInstance && StorageController.Instance.isReady ? StorageController.Instance.SavesData.analyticsData : null;

    private const int ReportedGoals = 4;
    /// <summary>
    /// Chip numbers from 0 to 5 are reported; this is both the size of the ratio array and the
    /// limit of its index.
    /// </summary>
    private const int ChipColours = 6;
    private const string DefaultTypeId = "default";

    /// <summary>
    /// The order here and in the next array fixes the numbers in the booster parameters: these take
    /// 1 to 3 and the in-level ones 4 to 8. Moving or inserting an entry changes what an existing
    /// parameter means.
    /// </summary>
    private static readonly BoosterType[] BeforeLevelBoosters = [BoosterType.Bomb_line, BoosterType.Bomb_Cross, BoosterType.Tornado];
    private static readonly BoosterType[] InLevelBoosters = [BoosterType.Lasso, BoosterType.MowingMachine, BoosterType.Bull, BoosterType.Mole, BoosterType.Mill];

    private static int AttemptLevel => GameController.HasInstance ? GameController.Instance.GetMatch3Level(actualLevel: true, isMainBrunch: false) : 0;

    /// <summary>The back office's record of the attempt that has just ended. It goes whatever the switches say.</summary>
    public void TrackNativeLevelAttempts()
    {
        if (SessionAssistant.main is not { } session || SessionAssistant.logic is not { } logic)
            return;

        // Keyed by target so that Tiles can look up a goal's count; if two tasks share a target,
        // the later one wins.
        var collected = new Dictionary<int, int>();
        foreach (var task in logic.TaskList)
            collected[task.TargetId] = CollectedOf(task);

        // Goal and Tiles both go through this key list, so Goal1 and TilesRec1 speak of the same
        // tile whatever the order of the tasks. An index past the end, or a key that is not found,
        // gives 0: with two keys, Goal3, Goal4, TilesRec3 and TilesRec4 are 0.
        var goals = LevelAttemptsAnalyticsObject.tileKeys;
        int Goal(int index) => index < goals.Count ? LevelAttemptsAnalyticsObject.tileNeeds.GetValueOrDefault(goals[index]) : 0;
        int Tiles(int index) => index < goals.Count ? collected.GetValueOrDefault(goals[index]) : 0;

        // May be null; the version and the step limit then go out as 0, which is a given value and
        // not Unset.
        var balance = LevelLoadController.currLevelBalance;
        var info = new LevelAttemptInfo
        {
            ABGroup = LevelLoadController.CurrentABVariant is not null && GameController.HasInstance ? GameController.Instance.GetABTestGroupId() : null,
            AddSteps = logic.AdditionalMovesPurchases,
            LevelId = AttemptLevel,
            BundleVersion = BundleVersion,
            BoostsBeforeLvl = logic.PrelevelBoosters.Count,
            BoostsOnLvl = logic.PurchasableBoostersUsed.Count,
            CoinsSpent = SessionAssistant.coinsSpent,
            Completed = logic.IsComplete,
            Goal1 = Goal(0), Goal2 = Goal(1), Goal3 = Goal(2), Goal4 = Goal(3),
            GoldValue = session.usedGoldValue,
            Gross = PombleLevelDepositsGross,
            IsTutorial = session.IsTutorialTry,
            LevelVer = balance?.levelVersion ?? 0,
            LevelVerDate = DateTimeUtils.ParseIntDate(balance?.levelDate ?? 0),
            NewDepositor = IsNewDepositor(session),
            StepsLim = balance?.movesLimit ?? 0,
            TilesRec1 = Tiles(0), TilesRec2 = Tiles(1), TilesRec3 = Tiles(2), TilesRec4 = Tiles(3),
            TypeId = GetLevelTypeIdParam(),
            UnusedSteps = session.UnusedMovesCount,
            IsDepositorClient = IsDepositor,
        };
        // This setter writes to BackOffice itself, so it has to run before the attempt is handed
        // over.
        if (GameServer.HasInstance)
            info.GameUserId = GameServer.Instance.GetActualId();
        BackOffice.LevelAttempt(info);
        if (Settings.BackOfficeLogsEnabled)
            Log.Info("BackOffice Native LevelAttempts\n" + DescribeAttempt(info));
        // Cleared only once info is built, since Goal and Tiles read the goals from this shared
        // object; the next attempt then starts without them.
        LevelAttemptsAnalyticsObject.Clear();
    }

    /// <summary>"level_attempts2": how the attempt that has just ended went.</summary>
    public void TrackLevelAttempts()
    {
        if (!CanTrack || SessionAssistant.main is not { } session || SessionAssistant.logic is not { } logic)
            return;

        // Goals are taken here in task order and not from LevelAttemptsAnalyticsObject, so the
        // clearing done by TrackNativeLevelAttempts does not affect this report.
        var tasks = logic.TaskList;
        var complete = logic.IsComplete;
        var parameters = new Dictionary<string, object>
        {
            ["bundle_ver"] = BundleVersion,
            ["level_ver"] = GetLevelVerParam(),
            ["abgroup"] = AbGroupParam,
            ["is_tutorial"] = session.IsTutorialTry ? 1 : 0,
            ["level_type"] = GetLevelTypeParam(),
            ["level_type_id"] = DefaultTypeId,
            ["level_id"] = AttemptLevel,
        };
        // All four goals are always present: with two tasks, goal_3 and goal_4 are 0. The
        // tiles_rec loop below pairs with this one by index.
        for (var i = 0; i < ReportedGoals; i++)
            parameters[$"goal_{i + 1}"] = i < tasks.Count ? tasks[i].Need : 0;
        // A missing field, missing data or an occupant setting that is not incremented all end as
        // "none".
        parameters["dynamic_mechanics"] = FieldAssistant.main.OrNull()?.fieldData?.collectOccupants is { incremented: true } ? "occupant" : "none";
        parameters["steps_lim"] = LevelLoadController.currLevelBalance?.movesLimit ?? 0;
        for (var i = 0; i < ReportedGoals; i++)
            parameters[$"tiles_rec_{i + 1}"] = i < tasks.Count ? CollectedOf(tasks[i]) : 0;
        parameters["x_booster"] = session.CannonShotsCount;
        parameters["timer_bomb_fail"] = logic.IsFailedFromTimerBomb ? 1 : 0;
        parameters["completed"] = complete ? 1 : 0;
        parameters["adsteps"] = logic.AdditionalMovesPurchases;
        parameters["boosts_onlvl"] = logic.PurchasableBoostersUsed.Count;
        parameters["boosts_beforelvl"] = logic.PrelevelBoosters.Count;
        parameters["unused_steps_add"] = session.UnusedMovesCount;
        parameters["gold_value"] = session.usedGoldValue;
        parameters["coins_spent"] = SessionAssistant.coinsSpent;
        // Coins collected in an attempt that was not completed are reported as "0".
        parameters["curr1_received"] = complete ? logic.CollectedCoinsCount.ToString(CultureInfo.InvariantCulture) : "0";
        // "1" needs a completed attempt on a level of the Default type, or of the Safe type while
        // some quest still needs stars to finish.
        parameters["curr2_received"] = complete && (LevelType == (int)Match2Type.Default
            || (LevelType == (int)Match2Type.Safe && GameController.HasInstance && GameController.Instance.NeedStarsToFinishAnyQuest())) ? "1" : "0";
        parameters["new_depositor"] = IsNewDepositor(session) ? 1 : 0;
        parameters["is_depositor"] = IsDepositor ? 1 : 0;
        // Seven significant digits hide the noise of float sums, so 1234.5678 goes out as
        // "1234.568"; the invariant culture keeps the point as decimal sign.
        parameters["gross"] = PombleLevelDepositsGross.ToString("G7", CultureInfo.InvariantCulture);
        // Gives booster_1 to booster_8 for boosters used; the next call gives booster_add1 to
        // booster_add8 for boosters purchased.
        CountBoosters(parameters, "booster_", logic.PrelevelBoosters, logic.PurchasableBoostersUsed);
        CountBoosters(parameters, "booster_add", GameController.HasInstance ? GameController.Instance.PrelevelBoostersPurchased : [], session.PurchasedBoosters);
        TrackEvent(Constants.EVENT_LEVEL_ATTEMPTS, parameters);
    }

    /// <summary>"level_setup": the level as it was set up for the attempt, with each chip colour's weight.</summary>
    public void TrackLevelSetup()
    {
        if (IsDisabled || SessionAssistant.main is not { } session)
            return;

        // Starts at zero, so a colour that the level lacks is still reported, with weight 0.
        var ratios = new int[ChipColours];
        foreach (var chip in FieldAssistant.main.OrNull()?.fieldData?.chipSet ?? [])
        {
            // A chip number outside the range is skipped, as it would index past the array; a
            // repeated number keeps the last weight.
            if (chip.num is >= 0 and < ChipColours)
                ratios[chip.num] = chip.probability;
        }

        var parameters = new Dictionary<string, object>
        {
            ["bundle_ver"] = BundleVersion,
            ["level_ver"] = GetLevelVerParam(),
            ["level_type"] = GetLevelTypeParam(),
            ["level_type_id"] = DefaultTypeId,
            ["abgroup"] = AbGroupParam,
            ["steps_lim"] = LevelLoadController.currLevelBalance?.movesLimit ?? 0,
            ["is_tutorial"] = session.IsTutorialTry ? 1 : 0,
            ["level_id"] = AttemptLevel,
        };
        // These keys count from 0, ratio0 to ratio5, unlike the goals, which count from 1.
        for (var colour = 0; colour < ChipColours; colour++)
            parameters["ratio" + colour.ToString(CultureInfo.InvariantCulture)] = ratios[colour];
        TrackEvent(Constants.EVENT_LEVEL_SETUP, parameters);
    }

    /// <summary>A goal that is met counts what it needed, however much more it took.</summary>
    private static int CollectedOf(CollectingTask task) => task.Complete ? task.Need : task.Collected;

    /// <summary>
    /// True when there were no deposits at the start of the session and there is at least one now.
    /// A missing purchase history makes the comparison false.
    /// </summary>
    private static bool IsNewDepositor(SessionAssistant session) =>
        session.IapDepositsOnSessionStart == 0 && StorageController.HasInstance && StorageController.Instance.IAPHistory?.GetTotalDepositsCount() > 0;

    private static void CountBoosters(Dictionary<string, object> parameters, string prefix, IEnumerable<BoosterType> before, IEnumerable<BoosterType> during)
    {
        // Both sequences are copied once, because each list is counted again for every booster
        // type.
        var (beforeList, duringList) = (before.ToList(), during.ToList());
        // Runs on through both loops, so the in-level boosters continue the numbering; a booster
        // not used is written as 0.
        var number = 1;
        foreach (var booster in BeforeLevelBoosters)
            parameters[prefix + (number++).ToString(CultureInfo.InvariantCulture)] = beforeList.Count(used => used == booster);
        foreach (var booster in InLevelBoosters)
            parameters[prefix + (number++).ToString(CultureInfo.InvariantCulture)] = duringList.Count(used => used == booster);
    }

    /// <summary>
    /// The user id is asked from the server again, since LevelAttemptInfo can set it but not give
    /// it back.
    /// </summary>
    private static string DescribeAttempt(LevelAttemptInfo info) => string.Join('\n',
        $"ABGroup: {info.ABGroup}", $"AddSteps: {info.AddSteps}", $"LevelId: {info.LevelId}", $"BundleVersion: {info.BundleVersion}",
        $"BoostsBeforeLvl: {info.BoostsBeforeLvl}", $"BoostsOnLvl: {info.BoostsOnLvl}", $"CoinsSpent: {info.CoinsSpent}", $"Completed: {info.Completed}",
        "GameUserId: " + (GameServer.HasInstance ? GameServer.Instance.GetActualId() : ""), $"Goal1: {info.Goal1}", $"Goal2: {info.Goal2}",
        $"Goal3: {info.Goal3}", $"Goal4: {info.Goal4}", $"GoldValue: {info.GoldValue}", $"Gross: {info.Gross}", $"IsTutorial: {info.IsTutorial}",
        $"LevelVer: {info.LevelVer}", $"LevelVerDate: {info.LevelVerDate}", $"NewDepositor: {info.NewDepositor}", $"StepsLim: {info.StepsLim}",
        $"TilesRec1: {info.TilesRec1}", $"TilesRec2: {info.TilesRec2}", $"TilesRec3: {info.TilesRec3}", $"TilesRec4: {info.TilesRec4}",
        $"TypeId: {info.TypeId}", $"UnusedSteps: {info.UnusedSteps}", $"IsDepositorClient: {info.IsDepositorClient}");

    /// <summary>A bank pack taken in a level, or while the level's start window sells a booster, counts as an in-level deposit.</summary>
    public void HandleBankPurchase(IAPProduct iapProduct)
    {
        if (!CanTrack)
            return;

        // A missing window, or one of another type, fails the pattern and counts as not buying a
        // booster.
        var buyingBooster = UIMainController.HasInstance
            && UIMainController.Instance.FindWindow(UIConstants.WINDOW_TASK_FOR_LEVEL) is UIMatch3TaskWindow { IsBuyingBooster: true };
        if (!SessionAssistant.HasInstance && !buyingBooster)
            return;

        // Adds to the sums in the save: packs of 1.99 and 4.99 leave a value of 6.98 and a count
        // of 2.
        PombleLevelDepositsGross += iapProduct.PriceUSD;
        PombleLevelDepositsCount++;
    }

    /// <summary>
    /// The attempt reports only read the value, so the sums run on from one attempt to the next
    /// until this is called. It too needs a ready save to have an effect.
    /// </summary>
    public void ResetPombleLevelDeposits() => (PombleLevelDepositsGross, PombleLevelDepositsCount) = (0, 0);
}
