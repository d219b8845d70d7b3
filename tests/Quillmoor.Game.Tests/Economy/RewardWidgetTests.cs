/*
 * Checks the small widgets that show a reward: the icon with its amount, the row in a letter and
 * the points along an event's line. Each widget is put together by hand from scene objects, so the
 * fields it reads must be set before Set, SetReward or Init is called.
 */
namespace Quillmoor.Game.Tests.Economy;

public sealed class RewardWidgetTests : EconomyFixture
{
    /// <summary>
    /// The widget has its own wording: an hour of unlimited lives stays "60 min", and coins take an
    /// "x" here.
    /// </summary>
    public static TheoryData<string, BaseReward> Rewards => new()
    {
        { "x3", new BoosterReward(BoosterType.Tornado, 3) },
        { "60 min", new UnlimitedLivesReward(60) },
        { "x250", new CoinsReward(250) },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_reward_shows_its_amount_and_its_kind_s_icon(string text, BaseReward reward)
    {
        var widget = new SceneObject("Reward", new LayoutRect()).Add<UIBaseReward>();
        (widget.RewardIcon, widget.RewardAmount) = (widget.SceneObject.Add<Image>(), new SceneObject("Amount", new LayoutRect()).Add<Label>());

        widget.Set(reward);

        Assert.Equal(text, widget.RewardAmount.Text);
        // Checked first, because two missing icons would also count as the same below.
        Assert.NotNull(widget.RewardIcon.Sprite);
        Assert.Same(reward.GetIcon(), widget.RewardIcon.Sprite);
    }

    [Fact]
    public void A_letter_row_hides_an_empty_text_and_keeps_its_picture_for_a_reward_without_a_widget()
    {
        var row = new SceneObject("Row", new LayoutRect()).Add<UIRewardItem>();
        (row.image, row.textElement) = (row.SceneObject.Add<Image>(), new SceneObject("Text", new LayoutRect()).Add<Label>());
        var picture = row.image.Sprite = GameIconsSettings.Asset!.Lives;

        row.SetReward(new LootboxReward(1));
        // Stored before the second reward overwrites both: the lootbox reward must leave the
        // picture alone and hide the text.
        var kept = (row.image.Sprite, row.textElement.SceneObject.IsActiveSelf);
        row.SetReward(new CoinsMailReward { Coins = 40 });

        Assert.Equal((picture, false), kept);
        Assert.NotSame(picture, row.image.Sprite);
        Assert.Equal((true, "40"), (row.textElement.SceneObject.IsActiveSelf, row.textElement.Text));
    }

    [Fact]
    public void Reward_points_show_nothing_unless_there_is_a_point_for_every_pack()
    {
        var points = new SceneObject("Points").Add<UIGiftPoints>();
        points.rootPoints = [.. Enumerable.Range(0, 3).Select(index => (LayoutRect)new SceneObject("Point" + index, new LayoutRect()).Transform)];
        var pack = DataAsset.Create<NestedProductsPackWithLevel>();
        pack.m_ChildPacks = [Stage(CoinsProduct(10)), Stage(CoinsProduct(20))];

        // Two packs for three points must show nothing at all, not two rewards. Once the third
        // pack is added, the same object is initialised again and fills all three.
        points.Init(pack);
        var withTwo = points.rewards.Count;
        pack.m_ChildPacks.Add(Stage(CoinsProduct(30)));
        points.Init(pack);

        Assert.Equal((0, 3), (withTwo, points.rewards.Count));
        Assert.Single(points.rootPoints[2].Children);
    }

    /// <summary>
    /// Wraps a single product in a pack of its own, so that each stage stands for one point.
    /// </summary>
    private static ProductsPackWithLevel Stage(Product product)
    {
        var stage = DataAsset.Create<ProductsPackWithLevel>();
        stage.m_Products = [product];
        return stage;
    }
}
