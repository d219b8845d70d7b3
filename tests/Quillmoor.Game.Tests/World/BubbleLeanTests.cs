namespace Quillmoor.Game.Tests.World;

public sealed class BubbleLeanTests
{
    private const float Reach = 0.14f;

    [Theory]
    // Away from the sides of its free band a bubble stands on its middle.
    [InlineData(960, 400, 16, 1904, 0.5f)]
    [InlineData(216, 400, 16, 1904, 0.5f)]
    // Nearer a side it leans away just enough to keep inside the band.
    [InlineData(116, 400, 16, 1904, 0.25f)]
    [InlineData(1804, 400, 16, 1904, 0.75f)]
    // A button beside the speaker narrows the band on that side.
    [InlineData(500, 400, 400, 1904, 0.25f)]
    [InlineData(500, 400, 16, 600, 0.75f)]
    // Where the band cannot be reached its tail still hangs from it, off its end by the corner's width.
    [InlineData(0, 400, 16, 1904, Reach)]
    [InlineData(1920, 400, 16, 1904, 1 - Reach)]
    // A band narrower than the bubble keeps it from the left.
    [InlineData(500, 400, 400, 700, 0.25f)]
    // Nothing to lean in a bubble that has not been laid out yet.
    [InlineData(0, 0, 16, 1904, 0.5f)]
    public void A_bubble_by_a_side_of_its_free_band_leans_away_as_far_as_its_tail_allows(float x, float width, float left, float right, float pivot) =>
        Assert.Equal(pivot, BubbleLean.Pivot(x, width, left, right, Reach), 3);

    [Theory]
    // A bubble wider than its band lays its words out narrower by the difference.
    [InlineData(400, 476, 300, 224f)]
    // But never narrower than the least width, and not again once there.
    [InlineData(400, 476, 100, 200f)]
    [InlineData(200, 276, 100, null)]
    // A bubble that fits its band keeps its width.
    [InlineData(400, 476, 476, null)]
    [InlineData(400, 476, 1888, null)]
    public void A_bubble_wider_than_its_free_band_lays_its_words_out_narrower(float words, float bubble, float band, float? narrowed) =>
        Assert.Equal(narrowed, BubbleLean.Narrowed(words, bubble, band, least: 200));

    [Theory]
    // A bubble whole on the screen keeps its share.
    [InlineData(960, 400, 0.5f, 0.5f)]
    [InlineData(116, 400, 0.25f, 0.25f)]
    // By an edge, where the tail's reach would put a part of it off the screen, it moves in whole.
    [InlineData(36, 400, Reach, 0.05f)]
    [InlineData(1884, 400, 1 - Reach, 0.95f)]
    // A speaker off the side of the screen: the bubble stands at the edge.
    [InlineData(-200, 400, Reach, -0.54f)]
    [InlineData(2120, 400, 1 - Reach, 1.54f)]
    public void A_bubble_stays_whole_on_the_screen_whatever_its_tail_can_reach(float x, float width, float leaning, float pivot) =>
        Assert.Equal(pivot, BubbleLean.OnScreen(x, width, 16, 1904, leaning), 3);
}
