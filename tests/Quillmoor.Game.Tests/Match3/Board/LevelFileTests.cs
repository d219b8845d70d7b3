/*
 * Reads the shipped level files and their index, spoils a few on purpose, and follows levels from
 * file to played board. LevelLoaderXML does the reading and writing and reports names it does not
 * know through a callback; LevelLoadController picks the level, its balance and its test variant.
 * The last tests go through SceneLoader with a launched player, where a failed or repeated load
 * must leave the game in a usable scene.
 */
using Quillmoor.Dev;
using System.Text;

namespace Quillmoor.Game.Tests.Match3.Board;

public sealed class LevelFileTests : GameFixture
{
    /// <summary>
    /// Climbs five folders from the test's output folder to reach assets/levels.
    /// </summary>
    private static string Folder => Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "assets", "levels");

    [Fact]
    public void Every_shipped_level_reads_and_writes_back_the_same()
    {
        foreach (var file in Directory.GetFiles(Folder, "st*.xml"))
        {
            var strange = new List<string>();
            var level = new LevelLoaderXML(file).Load<LevelData>(strange.Add);
            Assert.Empty(strange);
            var copy = Path.GetTempFileName();
            try
            {
                LevelLoaderXML.Save(level, copy, "UTF-8");
                var again = new LevelLoaderXML(copy).Load<LevelData>();
                // Both levels are compared as written by the same writer, so the layout of the
                // shipped file itself does not matter.
                Assert.Equal(Write(level), Write(again));
                Assert.True(level.levelData!.height <= Quillmoor.Match3.Constants.MAX_FIELD_H && level.levelData.width <= Quillmoor.Match3.Constants.MAX_FIELD_W, file);
            }
            finally
            {
                File.Delete(copy);
            }
        }
    }

    /// <summary>
    /// A misspelt goal count leaves the goal at 0. A chip whose weight is misspelt or below one
    /// falls back to a weight of 100, and the goal keeps its 15.
    /// </summary>
    [Theory]
    [InlineData("CollectChipCount1=\"15\"", "CollectChipCount1e308=\"15\"", "CollectChipCount1e308 on line", 0, 100)]
    [InlineData("<chip number=\"1\" probability=\"100\"", "<chip number=\"1\" chance=\"100\"", "chance on line", 15, 100)]
    [InlineData("<chip number=\"1\" probability=\"100\"", "<chip number=\"1\" probability=\"-1\"", "the weight -1", 15, 100)]
    public void What_a_level_holds_that_no_level_has_or_a_weight_below_one_is_named_and_passed_over(string sound, string spoilt, string said, int goal, int weight)
    {
        var text = File.ReadAllText(Path.Combine(Folder, "st001.xml"));
        // If the text were not in the file, Replace would change nothing and the case would test a
        // sound level.
        Assert.Contains(sound, text);
        var strange = new List<string>();
        var warnings = new List<LogEntry>();
        // Unknown names come through the reader's callback, but a bad weight is noticed in
        // ChipSet.Initialize and logged, so both are gathered. The handler is taken off again
        // because the event is static and would go on filling this list.
        Log.Warned += warnings.Add;
        var level = new LevelLoaderXML(new MemoryStream(Encoding.UTF8.GetBytes(text.Replace(sound, spoilt)))).Load<LevelData>(strange.Add).levelData!;
        ChipSet.Initialize(level);
        Log.Warned -= warnings.Add;

        Assert.Contains(said, string.Join("; ", strange.Concat(warnings.Select(warning => warning.Text))));
        Assert.Equal((goal, weight), (level.collectChip1!.count, (int)ChipSet.GetProbability(1)));
    }

    [Fact]
    public void The_index_lists_every_level_with_its_moves()
    {
        var index = new LevelLoaderXML(Path.Combine(Folder, "Match3Levels.xml")).Load<LevelsBalance>();
        var levels = index.groups.Single(group => group.type == Match2Type.Default).levels;

        Assert.Equal(20, levels.Single(level => level.file == "st001").movesLimit);
        Assert.All(levels, level => Assert.True(File.Exists(Path.Combine(Folder, level.file + ".xml")), level.file));
        // A level against the clock has a time limit and 0 moves.
        Assert.Contains(levels, level => level.timeLimit > 0 && level.movesLimit == 0);
        Assert.Contains(levels, level => level.dm > 0);
    }

    [Fact]
    public void Goals_are_all_listed_even_with_one_text_or_an_id_beyond_the_table()
    {
        var level = new FieldData
        {
            lines = [new LineData { cells = [new CellData { exists = true }] }],
            collectChip1 = new CollectChipTask1 { colorId = 2, count = 10 },
            collectChip2 = new CollectChipTask2 { colorId = 2, count = 5 },
            collectChip3 = new CollectChipTask3 { colorId = 41, count = 3 },
        };

        var goals = LevelLoadController.GetFieldDataTasks(level)!;

        // Two goals for the same colour stay apart and are not added up to 15.
        Assert.Equal([(2, 10), (2, 5), (41, 3)], goals.Values);
        // An id with no name in the table gives its own number as text.
        Assert.Equal("41", LevelLoadController.BerryKey(41));
        Assert.Null(LevelLoadController.GetFieldDataTasks(new FieldData { lines = level.lines }));
    }

    [Fact]
    public void A_level_of_the_main_line_reads_its_file_and_balance_and_an_ab_group_draws_each_variant_of_its_level()
    {
        ShippedContent.Load();
        // The type is static state that the level lookup depends on, so it is set before asking
        // for level 5.
        LevelLoadController.SetMatch3Type(Match2Type.Default);

        var level = LevelLoadController.GetFieldData(5)!;
        Assert.Equal(("st005", "", "st005"), (level.LevelId, LevelLoadController.LevelKey, LevelLoadController.currLevelBalance!.file));
        Assert.False(LevelLoadController.IsABTestLevel);
        Assert.Null(LevelLoadController.GetFieldData(1000));

        // Forty draws give both variants ample chance to appear. ToList fixes them, as going
        // through the query again would draw anew.
        var drawn = Enumerable.Range(0, 40).Select(_ => LevelLoadController.GetABTestVariant(Match2Type.Default, "", "b", "st009")!).ToList();
        Assert.Equal(["st009", "st009-b"], drawn.Select(variant => variant.filename).Distinct().Order());
        // The plain file is variant 0 and the one with the group's suffix variant 1.
        Assert.All(drawn, variant => Assert.Equal(variant.filename == "st009" ? 0 : 1, variant.id));
        Assert.Null(LevelLoadController.GetABTestVariant(Match2Type.Default, "", "b", "st010"));
        Assert.Null(LevelLoadController.GetABTestVariant(Match2Type.Default, "", "", "st009"));
    }

    [Fact]
    public void A_level_that_cannot_be_read_sends_the_player_back_to_the_map()
    {
        Player.LaunchToMap();
        // The error has to be announced before the load that logs it.
        ExpectError("is missing or unreadable");

        SceneLoader.Instance.ForceStartCustomLevel(999);
        // The level scene must be seen to come before waiting for it to go; the second condition
        // could otherwise hold at once, while the map is still up.
        RunUntil(() => SceneStack.FindScene(SceneNames.Level) is not null);
        RunUntil(() => SceneStack.FindScene(SceneNames.Level) is null && !SceneLoader.Instance.IsLoadingQueue());

        Assert.Equal(SceneNames.Map, SceneLoader.Instance.CurrentSceneName);
        Assert.Null(GameController.Instance.CustomTempLevel);
    }

    [Fact]
    public void A_level_offered_while_one_is_played_loads_no_second_board_over_it()
    {
        Player.LaunchToMap();
        SceneLoader.Instance.ForceStartCustomLevel(1);
        RunUntil(() => SessionAssistant.main is { isPlaying: true } && !SceneLoader.Instance.IsLoadingQueue());
        var session = SessionAssistant.main;

        // Clears the queue and asks for a level again while the first is in play, which is the
        // situation under test.
        SceneLoader.Instance.ResetLoadingQueue();
        SceneLoader.Instance.TryStartMatch3();
        // Gives a second load time to show itself before the scenes are counted.
        RunSeconds(3);

        Assert.Single(SceneStack.Loaded, scene => scene.Name == SceneNames.Level);
        Assert.Same(session, SessionAssistant.main);

        GameController.Instance.QuitMatch3Level();
        RunUntil(() => SceneLoader.Instance.CurrentSceneName == SceneNames.Map && !SceneLoader.Instance.IsLoadingQueue());
        Assert.DoesNotContain(SceneStack.Loaded, scene => scene.Name == SceneNames.Level);
    }

    /// <summary>
    /// Saves to a temporary file and returns its text, so that two levels can be compared by all
    /// that gets written.
    /// </summary>
    private static string Write(LevelData level)
    {
        var path = Path.GetTempFileName();
        LevelLoaderXML.Save(level, path, "UTF-8");
        var text = File.ReadAllText(path, Encoding.UTF8);
        File.Delete(path);
        return text;
    }

    [Fact]
    public void A_document_that_fails_half_way_leaves_the_file_it_would_replace_whole()
    {
        // The unique name keeps the search below from finding files of other runs.
        var path = Path.Combine(Path.GetTempPath(), $"level-{Guid.NewGuid():N}.xml");
        try
        {
            LevelLoaderXML.Save(new Halting { Stop = false }, path, "UTF-8");
            var before = File.ReadAllBytes(path);

            // The getter throws an IOException, which reaches the caller as an
            // InvalidOperationException from the save.
            Assert.Throws<InvalidOperationException>(() => LevelLoaderXML.Save(new Halting { Stop = true }, path, "UTF-8"));

            Assert.Equal(before, File.ReadAllBytes(path));
            // The search by prefix would also find a half-written file left beside the target
            // under a longer name.
            Assert.Equal([path], Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + "*"));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>A document whose second field cannot be written.</summary>
    public sealed class Halting
    {
        /// <summary>
        /// The long text comes ahead of the failing property, so the save breaks off with part of
        /// the document already produced.
        /// </summary>
        public string First { get; set; } = new('x', 4096);

        public bool Stop { get; set; }

        public string Second
        {
            get => Stop ? throw new IOException("disk full") : "fine";
            set { }
        }
    }
}
