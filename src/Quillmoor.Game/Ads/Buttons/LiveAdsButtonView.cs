namespace Quillmoor.Ads;

/// <summary>A video for a life: offered only while a life is missing and no unlimited lives run.</summary>
public sealed class LiveAdsButtonView : AdsButtonView
{
    private const int MostLivesForOffer = 4;

    public override bool ExtraCheck() =>
        base.ExtraCheck() && GameController.HasInstance && StorageController.HasInstance
        && GameController.Instance.GetHearts() <= MostLivesForOffer
        && GameController.Instance.UnlimitedLivesTimeLeft < 1;
}
