/*
 * Checks how a cell's data becomes a chip code, how codes become chip ids in the grid, and how
 * colour weights share out the random draw. ChipSet is static, so each test that uses it clears it
 * first and adds the colours it needs.
 */
namespace Quillmoor.Game.Tests.Match3.Board;

public sealed class FieldTests
{
    /// <summary>
    /// A plain colour gives its number plus one, so 3 asks for code 4, while 0 asks for a random
    /// chip and -1 for none. An empty box holds no chip, but a box with a chip keeps the colour's
    /// code.
    /// </summary>
    [Theory]
    [InlineData(-1, false, null, 0, 0, false, 0)]
    [InlineData(3, false, null, 0, 0, false, 4)]
    [InlineData(10, false, null, 0, 0, false, 0)]
    [InlineData(29, false, null, 0, 0, false, -1)]
    [InlineData(2, true, null, 0, 0, false, -1)]
    [InlineData(2, false, "BOX_EMPTY", 1, 0, false, -1)]
    [InlineData(2, false, "BOX_WITH_CHIP", 1, 0, false, 3)]
    [InlineData(2, false, null, 0, 4, false, 21)]
    [InlineData(2, false, null, 0, 4, true, 3)]
    public void A_cell_asks_for_its_chip_by_code(int color, bool empty, string? box, int boxLevel, int conveyor, bool tile, int code)
    {
        var cell = new CellData { exists = true, color = color, empty = empty, box = box, boxLevel = boxLevel, conveyerIdx = conveyor, conveerIsTile = tile };

        Assert.Equal(code, FieldAssistant.ChipCode(cell));
    }

    [Fact]
    public void Codes_become_ids_and_cells_without_a_slot_or_under_a_block_get_none()
    {
        ChipSet.Clear();
        // With 5 as the sole colour, the random draw for code 0 has a known result.
        ChipSet.AddChip(5, 100);
        var field = new Field(3, 1);
        field.slots[0, 0] = field.slots[1, 0] = true;
        (field.chips[0, 0], field.chips[1, 0], field.chips[2, 0]) = (3, 0, 1);
        // A 0 in the block grid does not keep the chip out: this cell still draws its 5.
        field.blocks[1, 0] = 0;

        field.FirstChipGeneration();

        Assert.Equal([2, 5, -1], new[] { field.chips[0, 0], field.chips[1, 0], field.chips[2, 0] });
        Assert.Equal(-1, field.GetChip(5, 0));
    }

    /// <summary>
    /// Each border is the running sum of weights over their total. A weight of 0 counts as 100, so
    /// the first case adds up to 300 and gives 1/3, 2/3 and 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 100, 0 }, new[] { 1 / 3f, 2 / 3f, 1f })]
    [InlineData(new[] { 50, 150 }, new[] { 0.25f, 1f })]
    public void Colour_weights_split_the_draw(int[] weights, float[] borders)
    {
        ChipSet.Clear();
        for (var id = 0; id < weights.Length; id++)
            ChipSet.AddChip(id, weights[id]);

        Assert.Equal(borders, ChipSet.chipsProbability.Select(entry => entry.border), new FloatTolerance());
        // The fraction is cut off, not rounded.
        ChipSet.SetProbability(0, 149.9f);
        Assert.Equal(149, ChipSet.GetProbability(0));
    }

    [Fact]
    public void Without_colours_every_draw_is_the_first()
    {
        ChipSet.Clear();
        Assert.Equal(0, ChipSet.GetRandomChipId());
    }

    private sealed class FloatTolerance : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) < 1e-4f;

        /// <summary>
        /// Values within the tolerance must share a hash, which a constant ensures.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
