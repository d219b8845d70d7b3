/*
 * Checks the level statistics against a small set of levels written to a temporary folder. The
 * constructor points the loader's static editor folder there and Dispose puts the old one back;
 * both forget the loaded index, since it would otherwise outlast the change of folder. Write makes
 * one-row levels, the test adds the index that lists them, and RewriteLevelsData gathers both.
 */
namespace Quillmoor.Game.Tests.Tools;

public sealed class LevelDesignDataTests : GameFixture
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillmoor-statistics-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the folder in force before
    /// the test replaces it.
    /// </summary>
    private readonly string _before = LevelLoadController.EditorFolder;

    public LevelDesignDataTests()
    {
        Directory.CreateDirectory(_folder);
        LevelLoadController.EditorFolder = _folder;
        LevelLoadController.ForgetEditorIndex();
    }

    public override void Dispose()
    {
        base.Dispose();
        LevelLoadController.EditorFolder = _before;
        LevelLoadController.ForgetEditorIndex();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Blockers_are_counted_by_kind_in_the_order_met_spawners_apart_and_a_missing_level_left_out()
    {
        Write(1, null, new CellData { exists = true, blister = 1 }, new CellData { exists = true, locks = 1 }, new CellData { exists = true, blister = 1 });
        Write(2, new TimerBombs { chance = 10, maxOnField = 2, totalSpawnMax = 3 }, new CellData { exists = true, color = 60, timerBombMovesCount = 5 });
        LevelLoaderXML.Save(new LevelsBalance
        {
            groups =
            [
                new LevelBalanceGroup
                {
                    // The index lists levels 1 to 3 but just two have files, so the third must be
                    // skipped without failing.
                    type = Match2Type.Default, key = "",
                    levels = [.. new[] { 1, 2, 3 }.Select(n => new LevelBalance { file = $"st{n:D3}", movesLimit = 20 + n })],
                },
            ],
        }, Path.Combine(_folder, "Match3Levels.xml"), "UTF-8");

        var statistics = new LevelDesignData();
        statistics.RewriteLevelsData();

        Assert.Equal(2, statistics.LevelsData.Count);
        var (first, second) = (statistics.LevelsData[0], statistics.LevelsData[1]);
        // Two blisters count under id 26 and one lock under 30; the blister was met first, so it
        // leads.
        Assert.Equal([(26, 2, false), (30, 1, false)], first.BlockersData.Select(b => (b.ID, b.Count, b.IsSpawner)));
        // The bomb on the board and the three the level may spawn share id 60 but stay separate
        // entries, told apart by the spawner flag.
        Assert.Equal([(60, 1, false), (60, 3, true)], second.BlockersData.Select(b => (b.ID, b.Count, b.IsSpawner)));
        Assert.Equal((21, 22), (first.MovesCount, second.MovesCount));
        Assert.Equal([new TaskInfo(0, 9)], first.TasksData);
    }

    private void Write(int number, TimerBombs? bombs, params CellData[] cells) => LevelLoaderXML.Save(new LevelData
    {
        levelData = new FieldData
        {
            lines = [new LineData { cells = cells }],
            timerBombs = bombs,
            collectChip1 = new CollectChipTask1 { colorId = 0, count = 9 },
        },
    }, Path.Combine(_folder, $"st{number:D3}.xml"), "UTF-8");
}
