namespace Quillmoor.Game.Tests.Economy;

public sealed class MapChestTests : EconomyFixture
{
    /// <summary>
    /// The chest opens at the first level of each band of ten and its packs come round again: a booster it deals there must
    /// already be open, or the player owns one whose slot still says "From level N".
    /// </summary>
    [Fact]
    public void Every_booster_the_map_chest_deals_is_open_at_the_level_where_its_band_begins()
    {
        ActionManager.Instance.Stop(save: false);
        var progress = StorageController.Instance.Progress;
        var chest = Windows.RequireWindow<UIRewardChestPopup>(UIConstants.POPUP_REWARD_CHEST);
        chest.SetData(null, CurrencySource.Chest);
        var packs = Game.ChestsRewardsSettings!.ProductsPack.Count;
        var first = Math.Max(Constants.REWARD_CHEST_LEVEL_STEP, Game.ChestsRewardsSettings.MinChestLevel);

        var locked = new List<string>();
        for (var band = 0; band < packs * 2; band++)
        {
            progress.Match3Level = first + band * Constants.REWARD_CHEST_LEVEL_STEP;
            var boosters = chest.GetCurrentRewards()!.GetBaseProducts()!.OfType<Product>()
                .Select(product => product.Source).OfType<BoosterSource>().Select(source => source.BoosterType);
            locked.AddRange(boosters.Where(Game.IsBoosterLocked).Select(type => $"{type} at level {progress.Match3Level}"));
        }

        Assert.Empty(locked);
    }
}
