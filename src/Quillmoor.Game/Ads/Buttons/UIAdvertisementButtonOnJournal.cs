/*
 * Init ties the button to a journal entry, draws the first reward of its placement and may play
 * the opening tween. When the base class's subscription reports a completed video, AdsCompleted
 * plays the closing tween and closes that entry; without an entry only the tween plays.
 */
using System.Globalization;

namespace Quillmoor.Ads;

/// <summary>The older journal video button: it shows what its placement's video gives, and closes its journal entry once watched.</summary>
public sealed class UIAdvertisementButtonOnJournal : UIAdvertisementButtonBase
{
    private const string AdvertisementPack = "Advertisement";

    public SceneObject? buttonPanel;
    public Transform? rootReward;
    public AdsQuestInJournal? adsQuestInJournal;
    public UIBaseProduct? currentProduct;

    private TweenPlayer? _buttonOpenAnim;
    private TweenPlayer? _buttonCloseAnim;

    public void Init(AdsQuestInJournal entry, bool isNeedOpenAnim)
    {
        adsQuestInJournal = entry;
        var placement = AdvertisementManager.Settings?.AdsPlacementSettings.FirstOrDefault(found => found.playType == playType);
        // Everything must be found before the old view is destroyed; if one link is missing, the
        // view already shown stays.
        if (placement?.advertisementRewards.FirstOrDefault() is { } reward && ProductOf(reward.rewardType) is { } product
            && product.Source.GetUI() is { } view && rootReward != null)
        {
            currentProduct?.SceneObject.Destroy();
            currentProduct = view.Copy(rootReward);
            currentProduct.text?.Text = reward.count.ToString(CultureInfo.InvariantCulture);
        }

        if (isNeedOpenAnim)
            Restart(ref _buttonOpenAnim, AdsQuestInJournal.SpawnTween);
    }

    public override void AdsCompleted(AdsProvider provider)
    {
        base.AdsCompleted(provider);
        Success();
    }

    public void Success()
    {
        Restart(ref _buttonCloseAnim, AdsQuestInJournal.CloseTween);
        adsQuestInJournal?.Close();
    }

    public void OnCheatButtonSuccess() => AdsCompleted(AdsProvider.IronSource);

    public void OnCheatButtonFail() => AdsFailed(AdsProvider.IronSource);

    /// <summary>
    /// Matches the reward by its enum name, case included: RewardType.Coins finds a product whose
    /// ProductName or Id is "Coins". Gives null if the pack or the product is missing.
    /// </summary>
    private static Product? ProductOf(RewardType type) =>
        (GameController.HasInstance ? GameController.Instance.ProductPackStorage : null)?.GetPack(AdvertisementPack)?.GetBaseProducts()?.OfType<Product>()
            .FirstOrDefault(product => product.Source?.ProductName == type.ToString() || product.Source?.Id == type.ToString());

    private void Restart(ref TweenPlayer? player, string id)
    {
        // Looked up once and then kept in the caller's field, so each field must go with a single
        // id. A player not found is searched for again at the next call.
        player ??= buttonPanel?.GetAll<TweenPlayer>().FirstOrDefault(found => found.Id == id);
        player?.Restart();
    }
}
