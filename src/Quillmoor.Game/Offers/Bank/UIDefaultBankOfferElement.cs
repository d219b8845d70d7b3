/*
 * Fills a bank offer's coin amount, title icon, discount badge and booster widgets. The base
 * Initialize calls UpdateElements, whose base part reaches RefreshBoosters through the overridden
 * UpdateRewardsElements, and then calls Init. The booster template sits among the scene objects as
 * the source of the copies, so refreshing must spare it.
 */
using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>The bank's usual offer element: its coins, its boosters and unlimited lives, and its title icon.</summary>
public sealed class UIDefaultBankOfferElement : UINewBankOfferElement
{
    private const float LoneCell = 256;
    private const float SharedCell = 170;

    public SceneObject? coinsElementRoot;
    public Label? coinsTextElement;
    public LayoutRect? boostersGroup;
    public UISpecialOfferReward? boosterRewardElementTemplate;
    public Image? titleIcon;

    public override void UpdateElements()
    {
        base.UpdateElements();
        var coins = SpecialOffer!.RewardsList.GetCoinsReward()?.GetAmount() ?? 0;
        coinsElementRoot?.SetActive(coins > 0);
        coinsTextElement?.Text = coins.ToString(CultureInfo.InvariantCulture);
        if (titleIcon != null && specialOfferSO?.titleIcon is { } icon)
            titleIcon.Sprite = icon;
        // An AdvancedStoreSpecialOffer keeps the badge even at Percent 0; others need a positive
        // value. The text below replaces the one that the base wrote from GetPercentText.
        percentRoot?.SetActive(SpecialOffer is AdvancedStoreSpecialOffer || SpecialOffer.Percent > 0);
        percentTextElement?.Text = string.Format(CultureInfo.InvariantCulture, "-{0}%", SpecialOffer.Percent);
    }

    public override void Init()
    {
        base.Init();
        // Runs after UpdateElements, so the first copies are already made; later copies come from
        // a hidden template, hence the explicit activation in RefreshBoosters.
        boosterRewardElementTemplate?.SceneObject.SetActive(false);
    }

    public override void UpdateRewardsElements() => RefreshBoosters();

    /// <summary>A widget for each booster, then for unlimited lives; in a grid one widget is drawn large.</summary>
    public void RefreshBoosters()
    {
        if (boostersGroup == null || boosterRewardElementTemplate == null)
            return;

        // ToList takes a snapshot, so destroying children cannot disturb the walk.
        foreach (var child in boostersGroup.Transform.Children.ToList().Where(child => child != boosterRewardElementTemplate.Transform))
            child.SceneObject.Destroy();
        var rewards = SpecialOffer!.RewardsList.Rewards;
        var made = 0;
        foreach (var reward in rewards.OfType<BoosterReward>().Cast<BaseReward>().Concat(rewards.OfType<UnlimitedLivesReward>()))
        {
            var widget = boosterRewardElementTemplate.Copy(boostersGroup.Transform);
            widget.SceneObject.SetActive(true);
            widget.Show(reward);
            made++;
        }

        // One booster alone gets 256; a booster plus unlimited lives makes two, so 170. None also
        // gives 170.
        if (boostersGroup.SceneObject.Get<GridLayout>() is { } grid)
            grid.CellSize = made == 1 ? new Vector2(LoneCell) : new Vector2(SharedCell);
    }
}
