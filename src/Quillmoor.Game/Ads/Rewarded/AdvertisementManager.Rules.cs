/*
 * Holds the rules that decide whether a rewarded video may be shown, and the bookkeeping once one
 * is watched or the server sends new placements. GetAdMeta runs the checks in turn: IsAvailable
 * applies the time limits and lets ChooseDesiredProvider name a provider, then CheckSource looks
 * for one that is ready. After a watched video UpdatePlacementCounters writes to _counters, which
 * the next IsAvailable reads, and GiveCurrencyReward grants the rewards. HandleADSResponse swaps
 * the placements that these checks read.
 */
using System.Globalization;

namespace Quillmoor.Ads;

public sealed partial class AdvertisementManager
{
    /// <summary>The video that the placement could show now, from the provider that should show it; none when it may not.</summary>
    private AdMeta? GetAdMeta(PlayType playType, bool alert, bool ignorTimer)
    {
        if (!NetworkReachability.IsReachable)
        {
            if (alert)
                UIMainController.Instance.GetWindow<UILostConnectionPopup>(UIConstants.POPUP_LOST_CONNECTION)?.OpenPopupCheckConnectionFB(static _ => { });
            return null;
        }

        if (IsAdShowing)
        {
            Note("Ad is already showing");
            return null;
        }

        if (GetSettings()?.GetSetting(playType) is not { } setting)
        {
            Note(string.Format(CultureInfo.InvariantCulture, "no such placement :{0}", playType));
            return null;
        }

        var meta = new AdMeta(setting, playType);
        // Has to come before the loop, because it also sets the desiredProvider that the loop
        // compares with.
        if (!IsAvailable(meta, ignorTimer))
            return null;

        // Each ready entry overwrites the source, and the loop stops early only at the desired
        // provider. If that one is not ready, the last ready entry serves: with Zendrix desired
        // but not ready and IronSource ready, IronSource shows the video.
        foreach (var entry in setting.placementProvider)
        {
            if (CheckSource(entry.adsProvider, meta) && entry.adsProvider == meta.desiredProvider)
                break;
        }

        if (meta.source is not null)
            return meta;

        Note(string.Format(CultureInfo.InvariantCulture, "[{0}] no source ", playType));
        return null;
    }

    /// <summary>Whether the placement's first entry of that kind is ready; when it is, the video will come from it.</summary>
    private bool CheckSource(AdsProvider kind, AdMeta meta)
    {
        var entry = meta.setting.placementProvider.FirstOrDefault(entry => entry.adsProvider == kind);
        if (entry is null || !_providers.TryGetValue(kind, out var provider))
            return false;

        if (!provider.IsReadyByPlacement(entry.placementID))
        {
            Note(string.Format(CultureInfo.InvariantCulture, "Ad source [{0}] is not ready for placementID: [{1}]; ", kind, meta.placement));
            return false;
        }

        (meta.source, meta.provider, meta.placementID) = (provider, kind, entry.placementID);
        Note(string.Format(CultureInfo.InvariantCulture, "Current ad source == [{0}] for placementID: [{1}]; ", kind, meta.placement));
        return true;
    }

    /// <summary>The cooldown, the streak and the daily limit, over the videos of the local day; then the providers' shares.</summary>
    internal bool IsAvailable(AdMeta meta, bool ignorTimer)
    {
        var counters = _counters.GetValueOrDefault(meta.placement) ?? new AdvertisementData.SAdvertisement { playType = meta.placement };
        var setting = meta.setting;
        var now = DateTimeUtils.GetCurrentTime();
        // A new day empties the list, so the cooldown and the streak end at the day's change too.
        // dayData stays as it was until UpdatePlacementCounters records a video.
        if (counters.dayData != DateTimeUtils.GetCurrentDay() && counters.adsShowTimes.Count > 0)
            counters.adsShowTimes.Clear();

        // The newest time is last. With a video at 1000, a cooldown of 60 and now at 1045, 15
        // seconds are left; at 1060 it is 0 and the video may run. With no video today the sum is
        // far below 1.
        var timeLeft = (counters.adsShowTimes.Count > 0 ? counters.adsShowTimes[^1] : 0) + setting.cooldownBetweenAds - now;
        if (timeLeft >= 1 && !ignorTimer)
        {
            Note(string.Format(CultureInfo.InvariantCulture, "Ad Cooldown for {0} :{1} seconds", meta.placement, timeLeft));
            return false;
        }

        if (setting.isUseStreak)
        {
            // A video exactly streakCooldown old no longer counts: at 1000 with a streakCooldown
            // of 300, of the times 700 and 900 only 900 does.
            var streak = counters.adsShowTimes.Count(time => time > now - setting.streakCooldown);
            if (streak >= setting.streakAmount)
            {
                Note(string.Format(CultureInfo.InvariantCulture, "To many streaks type: {0} - streaks {1}/{2};", meta.placement, streak, setting.streakAmount));
                return false;
            }
        }

        // ignorTimer lifts neither this limit nor the streak, and a limit of 0 refuses even the
        // first video.
        if (counters.adsShowTimes.Count >= setting.adsPerDayLimit)
        {
            Note(string.Format(CultureInfo.InvariantCulture, "Too many ads per day: {0} -  {1}/{2};", meta.placement, counters.adsShowTimes.Count, setting.adsPerDayLimit));
            return false;
        }

        ChooseDesiredProvider(meta, counters.lastShownProviders);
        return true;
    }

    /// <summary>A provider whose share of the recent videos is below its share of the weights is preferred; the first such wins.</summary>
    internal void ChooseDesiredProvider(AdMeta meta, List<int> history)
    {
        var entries = meta.setting.placementProvider;
        // Leaving early keeps the provider that AdMeta starts with, Zendrix.
        if (history.Count == 0 || entries.Count < 2)
            return;

        var total = entries.Sum(entry => entry.weight);
        if (total < 1)
            return;

        foreach (var entry in entries.Where(entry => _providers.ContainsKey(entry.adsProvider)))
        {
            var shown = history.Count(provider => provider == (int)entry.adsProvider);
            // Compares shown / history.Count with weight / total by cross-multiplying, which
            // avoids integer division. With weights 3 and 1 and a history of 7 and 1, the first
            // gives 28 < 24, false, and the second 4 < 8, true, so the second is preferred. Exact
            // shares, such as 6 and 2, prefer neither.
            if (shown * total < entry.weight * history.Count)
            {
                meta.desiredProvider = entry.adsProvider;
                return;
            }
        }
    }

    private void UpdatePlacementCounters(AdMeta ad)
    {
        if (!_counters.TryGetValue(ad.placement, out var counters))
            _counters[ad.placement] = counters = new AdvertisementData.SAdvertisement { playType = ad.placement };

        var today = DateTimeUtils.GetCurrentDay();
        if (counters.dayData != today)
            (counters.adsShowTimes, counters.dayData) = ([], today);
        counters.adsShowTimes.Add(DateTimeUtils.GetCurrentTime());
        counters.todayPlayed++;
        // Makes room so that the list ends at 20 after the add: 20 entries lose 1, and a longer
        // list of 25 loses 6. It carries over from day to day, unlike adsShowTimes.
        if (counters.lastShownProviders.Count >= _providersAmountForShareCalculation)
            counters.lastShownProviders.RemoveRange(0, counters.lastShownProviders.Count - (_providersAmountForShareCalculation - 1));
        counters.lastShownProviders.Add((int)ad.provider);
        TotalAmountShown++;
    }

    /// <summary>Grants what the video earns and flies it to the counters, or saves when nothing flies.</summary>
    private static void GiveCurrencyReward(AdMeta ad)
    {
        var granted = new List<BaseReward>();
        if (ad.rewards is { } rewards && GameController.HasInstance)
        {
            foreach (var promised in rewards)
            {
                if (BaseReward.CreateRewardByType(promised.rewardType, promised.count) is not { } reward)
                    continue;
                reward.Source = CurrencySource.Advertisement;
                reward.ReceiveReward();
                granted.Add(reward);
            }
        }

        // An empty list also comes from null rewards or a missing GameController, and only an
        // empty list leads to the save here.
        if (granted.Count > 0 && ad.setting.isShowReward)
            RewardDisplayer.Instance?.QueueRewardsList(granted);
        else if (granted.Count == 0 && StorageController.HasInstance)
            StorageController.Instance.SaveAll();
    }

    /// <summary>The server's placements replace the whole list, which is cached for the next start.</summary>
    private void HandleADSResponse(ServerError? error, List<ResponseADS>? response)
    {
        if (error is not null)
        {
            // Playing without a connection is ordinary: the shipped or cached placements stay in force.
            var text = $"HandleADSResponse ServerError Code: {error.Code} Message: {error.Message}";
            if (error.Code == (int)ErrorCode.NetworkError)
                Log.Warning(text);
            else
                Log.Error(text);
            return;
        }

        // A null response leaves the placements alone, while an empty list is accepted and removes
        // them all.
        if (response is null)
        {
            Log.Error("response == null!");
            return;
        }

        if (GetSettings() is not { } settings)
            return;

        // Taken before the replacement, because the loops below announce only the difference: with
        // A and B before and B and C after, C and then A are announced, and B is not, even if its
        // rules changed.
        var oldKinds = settings.AdsPlacementSettings.Select(placement => placement.playType).ToList();
        settings.AdsPlacementSettings = [.. response.Select(placement => new AdvertisementSettings.AdvertisementPlacementSettings(placement))];
        settings.SaveConfig();
        Note("Advertisements updated");
        if (OnPlacementUpdate is null)
            return;

        var placements = settings.AdsPlacementSettings;
        foreach (var placement in placements.Where(placement => !oldKinds.Contains(placement.playType)))
        {
            Note("new Placement received:" + placement.playType);
            if (placement.isPreCached)
            {
                foreach (var entry in placement.placementProvider)
                    _providers.GetValueOrDefault(entry.adsProvider)?.CacheVideo(entry.placementID);
            }

            // A subscriber may unsubscribe while the loop runs and leave the event null.
            OnPlacementUpdate?.Invoke(placement.playType);
        }

        foreach (var kind in oldKinds.Where(kind => placements.All(placement => placement.playType != kind)))
        {
            Note("Placement not available anymore:" + kind);
            OnPlacementUpdate?.Invoke(kind);
        }
    }
}
