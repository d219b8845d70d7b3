using System.Globalization;

namespace Quillmoor.Ads;

/// <summary>
/// Decides whether a placement may offer a rewarded video now, picks the provider that shows it, shows it, counts it and grants
/// its rewards once the provider says that it was watched to its end. Its rules are per placement: a cooldown, a streak limit,
/// a daily limit, and each provider's share of the last videos.
/// </summary>
public sealed partial class AdvertisementManager : MonoSingleton<AdvertisementManager>
{
    private const int _providersAmountForShareCalculation = 20;

    private Dictionary<AdsProvider, IAdvertisement> _providers = [];
    private Dictionary<PlayType, AdvertisementData.SAdvertisement> _counters = [];
    private AdvertisementSettings? _settings;
    private IAdCompleteHandler? _completeHandler;
    private AdMeta? _currentAd;

    public static event Action? OnRewardCompleteEvent;
    public static event Action<AdsProvider>? OnRewardComplete;
    public static event Action<AdsProvider>? OnRewardFail;
    public static event Action<PlayType>? OnPlacementUpdate;

    /// <summary>The videos watched to their end over the player's life.</summary>
    public int TotalAmountShown { get; set; }

    public bool IsAdShowing { get; private set; }

    public static AdvertisementSettings? Settings => HasInstance ? Instance.GetSettings() : null;

    public IReadOnlyDictionary<PlayType, AdvertisementData.SAdvertisement> Counters => _counters;

    public static bool CanShowAd(PlayType playType, bool alert, bool ignorTimer) => HasInstance && Instance.GetAdMeta(playType, alert, ignorTimer) is not null;

    /// <summary>When the placement's cooldown ends, in seconds since 1970.</summary>
    public static int GetBetweenAdsTime(PlayType placement)
    {
        if (Settings?.GetSetting(placement) is not { } setting)
            return 0;
        return Instance._counters.TryGetValue(placement, out var counters) && counters.adsShowTimes.Count > 0
            ? counters.adsShowTimes[^1] + setting.cooldownBetweenAds
            : setting.cooldownBetweenAds;
    }

    public static bool IsPlacementAvailable(PlayType placement, bool checkBetweenAdsTime)
    {
        if (!HasInstance)
            return false;
        if (Settings?.GetSetting(placement) is not { } setting)
        {
            Note(string.Format(CultureInfo.InvariantCulture, "no such placement :{0}", placement));
            return false;
        }

        return Instance.IsAvailable(new AdMeta(setting, placement), checkBetweenAdsTime);
    }

    /// <summary>
    /// Shows a video for the placement. The requester hears of its end; a request while a video shows is dropped, and the running
    /// video's end still goes to the one who asked for it.
    /// </summary>
    public void ShowImmediately(PlayType type, IAdCompleteHandler? completeCallback, List<AdvertisementReward>? rewards)
    {
        if (IsAdShowing)
            return;

        _currentAd = GetAdMeta(type, alert: true, ignorTimer: false);
        if (_currentAd is null)
        {
            DebugHelper.LogError("Ads source is null!", DebugLogType.Important);
            return;
        }

        _completeHandler = completeCallback;
        IsAdShowing = true;
        _currentAd.rewards = rewards ?? _currentAd.setting.advertisementRewards;
        _currentAd.Show();
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.VideoAdStart(type, _currentAd.provider);
    }

    /// <summary>The current video was watched to its end: count it, grant it, report it and tell whoever asked.</summary>
    public void OnRewardedCompleted()
    {
        if (_currentAd is not { } ad)
            return;

        Note(string.Format(CultureInfo.InvariantCulture, "Reward completed successful: {0}", ad.placement));
        IsAdShowing = false;
        UpdatePlacementCounters(ad);
        GiveCurrencyReward(ad);
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.VideoAdFinish(ad.provider, ad.placement, ad.rewards ?? [], true, "none");

        var handler = _completeHandler;
        _completeHandler = null;
        handler?.OnAdComplete(ad.placement, ad.provider);
        OnRewardCompleteEvent?.Invoke();
        OnRewardComplete?.Invoke(ad.provider);
        OnPlacementUpdate?.Invoke(ad.placement);
        _currentAd = null;
    }

    public void OnRewardedFailed(AdsProvider eventSource)
    {
        Note("Reward failed");
        if (_currentAd is { } ad)
            OnPlacementUpdate?.Invoke(ad.placement);
        OnRewardFail?.Invoke(eventSource);
        IsAdShowing = false;
    }

    /// <summary>The video's window closed; a video closed before its end earns nothing.</summary>
    public void VideoClosed() => IsAdShowing = false;

    public void UpdateCachedVideoState(string providerPlaceID, AdsProvider provider)
    {
        if (OnPlacementUpdate is null || GetSettings() is not { } settings)
            return;
        foreach (var placement in settings.AdsPlacementSettings)
        {
            if (placement.placementProvider.Any(entry => entry.adsProvider == provider && entry.placementID == providerPlaceID))
                OnPlacementUpdate.Invoke(placement.playType);
        }
    }

    public void UpdateStateForSource(AdsProvider provider)
    {
        if (OnPlacementUpdate is null || GetSettings() is not { } settings)
            return;
        foreach (var placement in settings.AdsPlacementSettings)
        {
            if (placement.placementProvider.Any(entry => entry.adsProvider == provider))
                OnPlacementUpdate.Invoke(placement.playType);
        }
    }

    /// <summary>The counters that the save keeps, of the placements that the settings still have.</summary>
    public List<AdvertisementData.SAdvertisement> GetCountersToSave()
    {
        var kinds = GetSettings()?.FullPlayTypeList ?? [];
        return [.. _counters.Where(pair => kinds.Contains(pair.Key)).Select(pair => pair.Value)];
    }

    public void ApplySaved(List<AdvertisementData.SAdvertisement> counters, int totalRewarded)
    {
        _counters = [];
        foreach (var counter in counters)
            _counters[counter.playType] = counter;
        TotalAmountShown = totalRewarded;
    }

    protected override void Init()
    {
        SceneObject.KeepAcrossScenes();
        ServerAPI.ADS(HandleADSResponse);
        _providers = new() { [AdsProvider.Zendrix] = new ZendrixAds(this), [AdsProvider.IronSource] = new SuperSonicAds() };
        foreach (var provider in _providers.Values)
            provider.Init();
        if (GetSettings() is { } settings)
        {
            settings.LoadLocal();
            foreach (var provider in _providers.Values)
                provider.SetSettings(settings);
        }

        Note("Manager is ready");
    }

    protected override void OnAppPaused(bool isPaused) => IronSourceKit.Active.OnApplicationPause(isPaused);

    private AdvertisementSettings? GetSettings() =>
        _settings ??= AssetBundlesLoader.Instance.GetAdvertisementSettingsAsset(null, nameof(AdvertisementSettings));

    private static void Note(string text) => DebugHelper.Log(text, DebugLogType.Advertisement);
}
