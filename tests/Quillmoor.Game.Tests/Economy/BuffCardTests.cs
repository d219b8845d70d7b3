namespace Quillmoor.Game.Tests.Economy;

/// <summary>A buff on a lootbox's card lasts so many minutes: the card shows its time, as the unlimited lives' card does.</summary>
public sealed class BuffCardTests : WindowFixture
{
    [Theory]
    [InlineData(BuffType.MainLevels, 60, "1h")]
    [InlineData(BuffType.Tournaments, 30, "30 min")]
    public void A_buffs_card_shows_how_long_it_lasts(BuffType type, int minutes, string shown)
    {
        var card = Templates.Get<UIBaseProduct>(ProductSource.WidgetsFolder + "ProductBuff" + type).Copy(Windows.windowsRoot);
        var source = DataAsset.Create<BuffSource>();
        source.buffType = type;

        card.Origin = new Product(minutes, source);

        Assert.Equal(shown, card.text!.Text);
    }
}
