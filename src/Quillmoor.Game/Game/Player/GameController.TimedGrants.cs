/*
 * Runs the rewards that last for a time, unlimited lives and buffs, each kept in Progress as a
 * period and the time it was granted. Nothing counts down: a query rebuilds a TimedGrant from
 * Progress and compares it with Now. The Add methods lengthen or restart a grant, write it back
 * and save. Enabled time cheats switch off the checks for a clock that was set back.
 */
namespace Quillmoor.Game;

public sealed partial class GameController
{
    private const float BuffedTournamentScore = 2;

    private BuffsSettings? buffsSettings;

    public int UnlimitedLivesTimeLeft => UnlimitedLives.TimeLeft(Now, Settings.IsEnableTimeCheats);

    /// <summary>
    /// A null result is not cached, so each later access asks the ResourceManager again and logs
    /// the error again.
    /// </summary>
    public BuffsSettings? BuffsSettings => buffsSettings ??= Expected(ResourceManager.GetBuffsSettings(), nameof(ResourceManager.GetBuffsSettings));

    /// <summary>
    /// Setting this changes Progress in memory only; the caller has to save.
    /// </summary>
    private static TimedGrant UnlimitedLives
    {
        get => new(Progress.LastUnlimitedLivesPeriod, Progress.LastUnlimitedLivesAddedTime);
        set => (Progress.LastUnlimitedLivesPeriod, Progress.LastUnlimitedLivesAddedTime) = value;
    }

    public bool IsUnlimitedLivesActive() => UnlimitedLivesTimeLeft > 0;

    /// <summary>With the clock set back, only a bought grant counts; any other ends the running one instead.</summary>
    public void AddUnlimitedLives(int timePeriodInSeconds, CurrencySource source)
    {
        LogInDebug($"[GameController.AddUnlimitedLives] period: {timePeriodInSeconds}, elapsed: {Now - UnlimitedLives.AddedTime}");
        if (source != CurrencySource.Bank && !Settings.IsEnableTimeCheats && !UnlimitedLives.AgreesWith(Now))
        {
            // The grant time stays, so further unbought grants are refused too until the clock has
            // caught up with it.
            Progress.LastUnlimitedLivesPeriod = 0;
            Storage.SaveAll();
        }
        else if (timePeriodInSeconds >= 1)
        {
            // A period of 600 granted at 1000 has 300 left at 1300; adding 900 makes the period
            // 1500, which ends at 2500. Bought lives with the clock back at 900 find no time left,
            // so they start afresh from 900.
            UnlimitedLives = UnlimitedLives.Extended(timePeriodInSeconds, Now, Settings.IsEnableTimeCheats);
            Storage.SaveAll();
            TrackItemReward("unlimited_lives", source, timePeriodInSeconds);
        }
    }

    /// <summary>Ends unlimited lives when the clock is behind the last save.</summary>
    public void CheckUnlimitedLivesBackTime()
    {
        // Comparing with the last save catches more than the grant time does: granted at 1000,
        // saved at 1500 and now 1200 passes AgreesWith, but ends here.
        if (!Settings.IsEnableTimeCheats && Now < Progress.SaveTime)
            Progress.LastUnlimitedLivesPeriod = 0;
    }

    public int BuffTimeLeft(BuffType buffType) => BuffGrant(buffType).TimeLeft(Now, Settings.IsEnableTimeCheats);

    public bool IsBuffActive(BuffType buffType) => BuffTimeLeft(buffType) > 0;

    /// <summary>With the clock set back, the grant is dropped and the running buff ends.</summary>
    public void AddBuff(int timePeriodInSeconds, BuffType buffType, CurrencySource source)
    {
        if (buffType == BuffType.None)
            return;

        var grant = BuffGrant(buffType);
        LogInDebug($"[GameController.AddBuff] {buffType}, period: {timePeriodInSeconds}, elapsed: {Now - grant.AddedTime}");
        // The source makes no difference here, unlike for lives; it only goes to the analytics.
        if (!Settings.IsEnableTimeCheats && !grant.AgreesWith(Now))
        {
            StoreBuff(buffType, grant with { Period = 0 });
        }
        else if (timePeriodInSeconds > 0)
        {
            StoreBuff(buffType, grant.Extended(timePeriodInSeconds, Now, Settings.IsEnableTimeCheats));
            Analytics?.TrackReward(buffType.ToString(), source.ToString(), timePeriodInSeconds);
        }

        Storage.SaveAll();
    }

    public float GetTournamentsScoreMultiplier(bool forLevelComplete = false) => IsBuffActive(BuffType.Tournaments) ? BuffedTournamentScore : 1;

    private static TimedGrant BuffGrant(BuffType buffType)
    {
        var entry = Progress.GetBuffData(buffType);
        return new TimedGrant(entry.lastPeriod, entry.lastAddedTime);
    }

    private static void StoreBuff(BuffType buffType, TimedGrant grant) =>
        Progress.SetBuffData(new ProgressData.BuffData { type = buffType, lastPeriod = grant.Period, lastAddedTime = grant.AddedTime });

    private static T? Expected<T>(T? settings, string getter) where T : DataAsset
    {
        if (settings == null)
            DebugHelper.LogError($"ResourceManager.{getter}() is null!", DebugLogType.Important);
        return settings;
    }
}
