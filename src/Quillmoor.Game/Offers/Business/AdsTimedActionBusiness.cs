namespace Quillmoor.Offers;

/// <summary>A business that offers a video whenever the ads allow one on the map; one of its props shows while it waits.</summary>
public sealed class AdsTimedActionBusiness : TimedActionBusiness
{
    public RandomGameObject? randomObject;

    public new void Init(string itemName, int[] times, int maxLevel, int buildPrice, BuildType size, State startState, SoftCurrencyType currency, Type kind)
    {
        base.Init(itemName, times, maxLevel, buildPrice, size, startState, currency, kind);
        if (AdvertisementManager.Settings is not null && time.Length > 0)
            time[0] = AdvertisementManager.GetBetweenAdsTime(PlayType.OnScene);
    }

    public override bool Ready()
    {
        randomObject ??= businessBuilding?.SceneObject.GetInChildren<RandomGameObject>(includeInactive: true);
        return state == State.Built && AdvertisementManager.CanShowAd(PlayType.OnScene, false, false);
    }

    /// <summary>The cloud's tap plays the video, whose placement grants its own reward once it has been watched to its end.</summary>
    public override void CloudAction()
    {
        var ready = Ready();
        base.CloudAction();
        if (ready && AdvertisementManager.HasInstance)
            AdvertisementManager.Instance.ShowImmediately(PlayType.OnScene, null, null);
    }

    /// <summary>Starts the wait for the next video and puts the prop away.</summary>
    protected override void PayOut()
    {
        if (!Ready())
            return;

        startTime = Now;
        randomObject?.HideAll();
        activeCloud = false;
    }

    public override string GetCloudInfo()
    {
        if (!Ready())
            return NotReady;

        randomObject?.SetRandom();
        return IsReady;
    }
}
