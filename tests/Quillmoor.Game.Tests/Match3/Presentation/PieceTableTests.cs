/*
 * Holds PieceTable against the code and data that rely on it: the pool manager's properties, the
 * templates, the chip ids and the block fields of a cell. Pool and prototype names are gathered by
 * reflection, so a property added without a row fails here. The other tests build the pools, copy
 * the templates, and carry a cell through BlockIn and Mark.
 */
using Quillmoor.Match3.Presentation;

namespace Quillmoor.Game.Tests.Match3.Presentation;

public sealed class PieceTableTests : GameFixture
{
    [Fact]
    public void Every_pool_and_prototype_property_has_its_row()
    {
        var properties = typeof(PoolManager).GetProperties().Select(property => property.Name).ToHashSet();
        var pools = properties.Where(name => name.EndsWith("_Pool") || name.EndsWith("_Pools")).ToHashSet();
        var prototypes = properties.Where(name => name.Contains("_Prototype")).ToHashSet();

        // Subset requires the second set to lie within the first, so each pool property needs a
        // row. FlyHoney_Pool is added by hand as the one allowed without.
        Assert.Subset(PieceTable.Pooled.Select(row => row.Pool).Append("FlyHoney_Pool").ToHashSet(), pools);
        Assert.Subset(
            PieceTable.Pooled.SelectMany(row => row.Alternate is { } alternate ? [row.Prototype, alternate.Prototype] : new[] { row.Prototype }).ToHashSet(),
            prototypes);
        // Two rows naming the same pool would make the distinct count smaller than the table.
        Assert.Equal(PieceTable.Pooled.Length, PieceTable.Pooled.Select(row => row.Pool).Distinct().Count());
        Assert.All(PieceTable.Chips, kind => Assert.Contains(PieceTable.Pooled, row => row.Pool == kind.Pool));
    }

    [Fact]
    public void Every_row_finds_all_its_templates_and_its_pools_are_built()
    {
        var manager = Templates.BuildAsleep(() =>
            new SceneObject("PoolManager").With(new PoolManager { prototypes = PieceTable.FindPrototypes() }).Require<PoolManager>()).Copy();

        Assert.All(PieceTable.Pooled, row =>
        {
            var found = manager.prototypes[row.Prototype];
            // A list row must hold exactly its stated number of prototypes; any other row needs
            // just one that is not null.
            Assert.True(row.IsList ? found is System.Collections.IList { Count: var count } && count == row.Count : found != null, row.Template);
        });
        Assert.Equal(["Berry0", "Berry5"], new[] { manager.Berry_Pools[0], manager.Berry_Pools[5] }.Select(pool => pool.Container.Name));
        Assert.Equal("BigToy3Part", manager.BigToyPart_Pools[3].Container.Name);
        Assert.Equal(2, manager.StoneCrushEffect_Pool.Count);
        Assert.Equal(3, manager.Bomb_Pools[0].GetObjectReferences().Length);
        Assert.Equal("Firework", manager.Firework_Pool.GetObject().Name);
    }

    [Fact]
    public void A_cell_coloured_with_a_table_chips_id_holds_that_chip_from_the_template_its_row_makes()
    {
        Assert.All(PieceTable.Chips, kind =>
        {
            // Chip codes are one above the id, so id 3 gives code 4.
            Assert.Equal(kind.Id + 1, FieldAssistant.ChipCode(new CellData { exists = true, color = kind.Id }));
            var copy = Templates.Get(PresentationScene.PiecesPath + kind.Stem).Copy();
            Assert.Equal(kind.Id, copy.Require<Chip>().id);
            Assert.NotNull(kind.FindIn(copy));
        });
    }

    [Theory]
    [InlineData("", "", "Block")]
    [InlineData("STONE_EMPTY", "", "Stone")]
    [InlineData("", "CHICKEN_EMPTY", "EggChicken")]
    [InlineData("STONE_EMPTY", "CHICKEN_EMPTY", "EggChicken")]
    public void A_cells_block_is_its_most_particular_kind_and_is_written_back_so(string stone, string chicken, string kind)
    {
        // Both fields can be set at once, and the chicken then wins over the stone; with neither,
        // the plain block remains.
        var cell = new CellData { stone = stone, chicken = chicken, box = LevelData.BOX_EMPTY, boxLevel = 1 };
        var row = PieceTable.BlockIn(cell);
        Assert.Equal(kind, row.Template);

        var written = new CellData();
        // Each kind is told whether the found piece is of its type or derived from it, so base
        // kinds are marked too. Reading back must still give the most particular one.
        foreach (var other in PieceTable.Blocks)
            other.Mark(written, other.Piece.IsAssignableFrom(row.Piece));
        Assert.Equal(kind, PieceTable.BlockIn(written).Template);
    }
}
