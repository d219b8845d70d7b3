namespace Quillmoor.Ads;

/// <summary>A video button on the map: pressed while no video is ready, it shakes instead.</summary>
public sealed class AdsButtonMainSceneView : AdsButtonView
{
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
}
