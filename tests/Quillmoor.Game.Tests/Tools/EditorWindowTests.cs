/*
 * Checks the editor window's load, save, play and clear commands, and the panels whose fields
 * become level data. A test types into the window or a panel, calls the command directly and reads
 * the modal question, the board or the saved file. Confirming goes through DoModalAction and
 * declining through CloseModal. Move and time limits are read from the static balance record in
 * LevelLoadController, the other values from the level file itself.
 */
using ChipKinds = Quillmoor.Match3.Constants;

namespace Quillmoor.Game.Tests.Tools;

public sealed class EditorWindowTests : EditorFixture
{
    private static string Question => Window.ModalDinamicText!.Text;

    private static bool Asking => Window.ModalWindow!.IsActiveSelf;

    [Theory]
    [InlineData("", "Creator.EmptyField")]
    [InlineData("twelve", "Creator.NoNumber")]
    [InlineData("-4", "Creator.NoNumber")]
    [InlineData("../1", "Creator.NoNumber")]
    public void A_field_that_names_no_level_only_says_so(string typed, string key)
    {
        Window.LevelIndexInput!.Text = typed;
        foreach (var act in new Action[] { Window.LoadLevel, Window.SaveLevel, Window.PlayLevel })
        {
            // With the board marked as changed, the bad number must still be reported in place of
            // a question about unsaved edits.
            Board.Ischanged = true;
            act();
            Assert.True(Asking);
            Assert.Equal(Language.Get(key, UICreatorWindow.Sheet), Question);
            Window.DoModalAction();
            Assert.False(Asking);
        }

        // No command may have written a file under the typed text: apart from names beginning with
        // "st", the folder still holds its two index files.
        Assert.Equal(["ABTestScheme.xml", "Match3Levels.xml"], Directory.GetFiles(Levels.Folder, "*.xml").Select(Path.GetFileName).Where(name => !name!.StartsWith("st", StringComparison.Ordinal)).Order());
    }

    [Fact]
    public void Unsaved_edits_are_asked_about_and_a_confirmed_play_test_saves_first()
    {
        Window.LevelIndexInput!.Text = "2";
        Window.LoadLevel();
        Assert.False(Asking);
        Assert.False(Board.Ischanged);

        // The edit marks the board as changed, which is what makes ClearLevel ask instead of
        // clearing at once.
        Apply(new AddSimpleChipAction { chipType = ChipKinds.SimpleChipType.Cheeze }, (0, 0));
        Window.ClearLevel();
        Assert.True(Asking);
        // Closing the modal declines the clear, so the chip placed above, colour 4, is still
        // there.
        Window.CloseModal();
        Assert.Equal(4, Cell(0, 0).color);

        Window.PlayLevel();
        Assert.Contains("2", Question, StringComparison.Ordinal);
        // Confirming saves level 2 before play starts: the changed flag drops and the file already
        // holds colour 4.
        Window.DoModalAction();
        Assert.Equal((2, ""), (CreatorFieldAssistant.currentLevel, CreatorFieldAssistant.currentAbGroup));
        Assert.False(Board.Ischanged);
        Assert.Equal(4, new LevelLoaderXML(LevelFile(2)).Load<LevelData>().levelData!.GetBoardCell(0, 0).color);

        RunUntil(() => SceneStack.FindScene(SceneNames.Level) != null && SessionAssistant.main != null, 10);
        Window.ToCreator();
        // The creator scene is built anew on the way back, so the board data must be there before
        // the field and the cell are read.
        RunUntil(() => CreatorFieldAssistant.main is { fieldData: not null } && Window != null, 10);
        Assert.Equal("2", Window.LevelIndexInput!.Text);
        Assert.Equal(4, Cell(0, 0).color);
    }

    [Fact]
    public void A_loaded_goal_beyond_the_colours_is_named_for_its_piece_and_written_back_as_it_was()
    {
        // Level 12 asks for 10 crates (goal id 27) and 14 cheeses (id 4).
        Window.LevelIndexInput!.Text = "12";
        Window.LoadLevel();
        var goals = SceneStack.FindAll<UICollectorChipPanel>().ToDictionary(panel => panel.taskType);
        var crates = goals[UICollectorChipPanel.TaskType.First];
        Assert.Equal(("27", "10"), (crates.colorInputField.Text, crates.countInputField.Text));
        // The goal id and its text key differ here: id 27 is named by the text under key "29".
        Assert.Equal(Language.Get("29", "Match3"), crates.colorDropdownInput.SelectedText);
        Assert.Equal(Language.Get("CollectCheeze", "Match3"), goals[UICollectorChipPanel.TaskType.Second].colorDropdownInput.SelectedText);

        // Running the dropdown's handler on its present choice must keep id 27, and not replace it
        // with a colour or an option's position.
        crates.OnChangeDropdown(crates.colorDropdownInput.Value);
        Assert.Equal(27, SaveAndRead(12).collectChip1!.colorId);
    }

    [Fact]
    public void Panels_show_a_loaded_level_and_write_it_back_by_their_rules()
    {
        Window.LevelIndexInput!.Text = "1";
        Window.LoadLevel();
        var locks = SceneStack.Find<UILocksPanel>()!;
        var firstGoal = SceneStack.FindAll<UICollectorChipPanel>().Single(panel => panel.taskType == UICollectorChipPanel.TaskType.First);
        var bombs = SceneStack.Find<UITimerBombsPanel>()!;
        var limits = SceneStack.Find<UILevelPanel>()!;
        var lanterns = SceneStack.Find<UISkyLanternsSetPanel>()!;
        Assert.Equal(("0", "15"), (firstGoal.colorInputField.Text, firstGoal.countInputField.Text));
        Assert.Equal("20", limits.movesField.Text);

        // Each field differs from the others so that a mixed-up one would show. Moves and time are
        // both filled in to see which of them wins.
        locks.needInput.Text = "5";
        (bombs.changeInputField.Text, bombs.maxInputField.Text, bombs.totalSpawnInputField.Text) = ("10", "2", "4");
        (limits.movesField.Text, limits.timeField.Text) = ("25", "60");
        var item = SceneStack.FindAll<UICollectSkyLanternsPanel>().Single(panel => (int)panel.Id == 206);
        (item.ChangeInputField.Text, item.MaxInputField.Text, item.TotalInputField.Text) = ("0", "1", "3");
        var level = SaveAndRead(1);
        Assert.Equal(5, level.collectLocks!.need);
        // One change field supplies both ends of the bomb's life, hence 10 and 10.
        Assert.Equal((10, 10), (level.timerBombs!.timerLifeMin, level.timerBombs.timerLifeMax));
        // When both limits are given, time wins: 25 moves and 60 seconds are saved as 0 and 60.
        Assert.Equal((0, 60), (LevelLoadController.currLevelBalance!.movesLimit, LevelLoadController.currLevelBalance.timeLimit));
        Assert.Equal(3, level.collectSkyLanternAll!.total);

        // Zero removes a lock or chip goal from the file, but two zero limits are not taken over:
        // the time limit stays at the 60 saved before.
        locks.needInput.Text = "0";
        firstGoal.countInputField.Text = "0";
        (limits.movesField.Text, limits.timeField.Text) = ("0", "0");
        level = SaveAndRead(1);
        Assert.Null(level.collectLocks);
        Assert.Null(level.collectChip1);
        Assert.Equal(60, LevelLoadController.currLevelBalance.timeLimit);

        Assert.Equal(3, level.collectSkyLanternAll!.total);
        // Option 7 belongs to the lantern item with Id 206, as its emptied total field shows.
        lanterns.remoweInputDropdown.Value = 7;
        lanterns.RemoveTask();
        Assert.Equal("", item.TotalInputField.Text);
        // With every chip weight at zero the saved set is not empty but falls back to chips 0 to
        // 4.
        foreach (var weight in SceneStack.FindAll<UIChipPanel>())
            weight.probabilityInputField.Text = "0";
        level = SaveAndRead(1);
        Assert.Null(level.collectSkyLanternAll);
        Assert.Equal([0, 1, 2, 3, 4], level.chipSet!.Select(chip => chip.num));
    }
}
