using System.Globalization;

namespace Quillmoor.Game.Tests.Tools;

public sealed class EditorFileTests : EditorFixture
{
    /// <summary>What the game makes of a cell: the only reading of a level that matters.</summary>
    private static string Meaning(FieldData level) => string.Join("\n", level.lines.Select(line => string.Join(" ", line.cells.Select(cell =>
        $"{cell.IsSlot}{FieldAssistant.ChipCode(cell)}{cell.locks}{cell.blister}{cell.box}{cell.boxLevel}{(cell.HasBuriedPowerup ? 0 : cell.ice)}{cell.ground}{cell.stone}{cell.chicken}"
        + $"{cell.tunerGround}{cell.isWater}{cell.passable}{cell.exploidType}{cell.coral}{cell.isCow}{cell.climberBornPoint}{cell.portalIdx}"
        + $"{cell.isBornPoint}{cell.isExitPoint}{cell.empty}{cell.timerBombMovesCount}{cell.countFreeMoves}{cell.goodsKit1}{cell.goodsKitCover}"
        + $"{cell.lawnmowerDirection}{cell.lawnmowerBottleCount}{cell.lawnmowerSpeed}{cell.isChipsFountain}{cell.isChipsFountainWell}"))));

    /// <summary>
    /// Every shipped level keeps what the game makes of it and its goals, and once written by the editor a level that is loaded and
    /// saved untouched comes back byte for byte. A level written as the editor writes comes back so from the first save.
    /// </summary>
    [Fact]
    public void Every_shipped_level_survives_a_load_and_a_save_and_an_untouched_one_keeps_every_byte()
    {
        var source = File.ReadAllBytes(LevelFile(1));
        foreach (var number in Directory.GetFiles(Levels.Folder, "st???.xml").Select(file => int.Parse(Path.GetFileName(file)[2..5], CultureInfo.InvariantCulture)))
        {
            var original = new LevelLoaderXML(LevelFile(number)).Load<LevelData>().levelData!;
            var index = File.ReadAllBytes(Path.Combine(Levels.Folder, "Match3Levels.xml"));
            Assert.True(Board.LoadLevel(number, ""), $"level {number}");
            Board.SaveLevel(number, "");
            var once = File.ReadAllBytes(LevelFile(number));
            var saved = new LevelLoaderXML(LevelFile(number)).Load<LevelData>().levelData!;
            Assert.True(Meaning(original) == Meaning(saved), $"level {number}:\n{Meaning(original)}\n{Meaning(saved)}");
            Assert.Equal(LevelLoadController.GetFieldDataTasks(original)?.Values, LevelLoadController.GetFieldDataTasks(saved)?.Values);

            Board.LoadLevel(number, "");
            Board.SaveLevel(number, "");
            Assert.True(once.SequenceEqual(File.ReadAllBytes(LevelFile(number))), $"level {number} changed on its second save");
            Assert.Equal(index, File.ReadAllBytes(Path.Combine(Levels.Folder, "Match3Levels.xml")));
        }

        Assert.Equal(source, File.ReadAllBytes(LevelFile(1)));
    }
}
