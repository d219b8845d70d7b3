namespace Quillmoor.Ads;

/// <summary>The journal's video button: it also shows the icon of what its placement's video gives.</summary>
public sealed class AdsButtonJournalView : AdsButtonView
{
    public Image? _rewardIcon;

    public override void UpdateButtonState()
    {
        if (AdvertisementManager.Settings?.GetSetting(_adPlacement)?.advertisementRewards.FirstOrDefault() is { } reward
            && _rewardIcon != null && GameIconsSettings.Asset is { } icons)
            _rewardIcon.Sprite = IconOf(reward.rewardType, icons);

        base.UpdateButtonState();
    }

    /// <summary>The icon of a kind of video reward; none for the kinds that have no icon of their own.</summary>
    public static Sprite? IconOf(RewardType type, GameIconsSettings icons) => type switch
    {
        RewardType.Coins or RewardType.RandomCoins => icons.CurrencyIcons.GetValueOrDefault(SoftCurrencyType.Coins),
        RewardType.Stars => icons.CurrencyIcons.GetValueOrDefault(SoftCurrencyType.Stars),
        RewardType.LivesRefill or RewardType.OneLiveRefill or RewardType.Lives => icons.Lives,
        RewardType.UnlimitedLives => icons.UlimitedLifes,
        _ => BoosterOf(type) is { } booster ? icons.BoosterIcons.GetValueOrDefault(booster) : null,
    };

    /// <summary>The booster that a kind of video reward gives; none for the other kinds.</summary>
    public static BoosterType? BoosterOf(RewardType type) => type switch
    {
        RewardType.BoosterBombLine => BoosterType.Bomb_line,
        RewardType.BoosterBombCross => BoosterType.Bomb_Cross,
        RewardType.BoosterTornado => BoosterType.Tornado,
        RewardType.BoosterLasso => BoosterType.Lasso,
        RewardType.BoosterMowingMachine => BoosterType.MowingMachine,
        RewardType.BoosterBull => BoosterType.Bull,
        RewardType.BoosterMole => BoosterType.Mole,
        RewardType.BoosterMill => BoosterType.Mill,
        _ => null,
    };
}
