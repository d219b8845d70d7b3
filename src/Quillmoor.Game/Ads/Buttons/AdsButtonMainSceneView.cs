namespace Quillmoor.Ads;

/// <summary>
/// A video button on the map: pressed while no video is ready, it shakes instead. It asks again every few seconds whether a video can
/// play, since the kit tells only of the videos it was asked to load: so it greys soon after the videos run out, and lights up
/// again soon after they come back, without waiting for a press or for the map to come back into view.
/// </summary>
public sealed class AdsButtonMainSceneView : AdsButtonView
{
    private const float RecheckSeconds = 2;

    public SceneObject? animation;
    public string animRotateId = "rotate";
    public string animScaleId = "scale";

    public override void ShowAd()
    {
        if (!AdvertisementManager.CanShowAd(_adPlacement, alert: false, ignorTimer: false) && animation != null)
        {
            foreach (var player in animation.GetAll<TweenPlayer>().Where(player => player.Id == animRotateId || player.Id == animScaleId))
                player.Restart();
        }

        base.ShowAd();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        this.LoopRoutine(Recheck, RecheckSeconds, int.MaxValue);
    }

    /// <summary>Not while a video plays: its end tells the button itself.</summary>
    private void Recheck()
    {
        if (AdvertisementManager.HasInstance && !AdvertisementManager.Instance.IsAdShowing)
            UpdateButtonState();
    }
}
