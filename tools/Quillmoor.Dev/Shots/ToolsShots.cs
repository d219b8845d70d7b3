/*
 * Pictures the cheats in the settings window, and the level editor from an empty board through a
 * won and a lost play-test. The editor shot is one long chain: it loads a level, plays it, forces
 * the win, waits for the editor to return, then looks for a timed level and lets its clock run
 * out. PictureEnding serves both endings by waiting for the result window to have an outcome.
 */
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The testers' tools.</summary>
internal static class ToolsShots
{
    [Shot]
    private static void Cheats(Player player)
    {
        // Options are replaced before the map opens, so the game starts with cheats already on.
        player.Options = player.Options with { Cheats = true };
        WorldShots.OpenMap(player);
        var settings = UIMainController.Instance.RequireWindow<UISettingsWindow>(WINDOW_SETTINGS);
        settings.OpenWindow();
        player.Wait(1);
        settings.CheatsToggle.Require<Toggle>().IsOn = true;
        player.Wait(1);
        player.Picture("tools/cheats");
        settings.SceneObject.GetInChildren<GameSpeedControl>()!.SceneObject.Require<ScrollView>().VerticalPosition = 0;
        player.Wait(2);
        player.Picture("tools/cheats-console");
        var colours = settings.SceneObject.GetInChildren<UIColorChanger>()!;
        colours.sliderHUE!.Value = 0.25f;
        player.Wait(0.3f);
        player.Picture("tools/cheats-colours");
    }

    /// <summary>The level editor on a new board, then on a shipped level with its goals in the panels.</summary>
    [Shot]
    private static void Editor(Player player)
    {
        // The editor works on a copied levels folder, which is disposed when the shot ends,
        // whether it succeeds or throws.
        using var levels = EditorLevels.Copy();
        player.Options = player.Options with { Editor = true, EditorLevelsFolder = levels.Folder };
        player.Launch();
        player.WaitUntil(() => CreatorFieldAssistant.main is { fieldData: not null }, "the editor's board", 10);
        player.Wait(1);
        player.Picture("tools/editor");

        var window = SceneStack.Find<UICreatorWindow>()!;
        window.LevelIndexInput!.Text = "45";
        window.LoadLevel();
        player.Wait(1);
        player.Picture("tools/editor-level");

        window.PlayLevel();
        player.WaitUntil(() => SceneStack.FindScene(SceneNames.Level) != null && SessionAssistant.main != null, "the play-test", 10);
        // The level scene exists before its board is ready, so this second wait holds the picture
        // until the field is shown and at rest.
        player.WaitUntil(() => FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown && SessionAssistant.main!.CanIWait(), "the play-test's board", 10);
        player.Wait(1);
        player.Picture("tools/editor-play-test");

        // Ends the play-test as won without playing any moves.
        SessionAssistant.logic!.SetComplete();
        PictureEnding(player, "tools/editor-play-test-won");
        // Waits for the input field as well as the window, since the search below writes to that
        // field.
        player.WaitUntil(() => SceneStack.Find<UICreatorWindow>()?.LevelIndexInput != null, "the editor after the play-test", 10);

        // The first level against the clock, whose play-test a single tap starts and the clock then ends.
        window = SceneStack.Find<UICreatorWindow>()!;
        // The pattern "is not > 0" holds for a missing balance, a null limit and zero alike, so
        // loading goes on until a positive limit turns up and leaves that level open. If the level
        // already loaded has one, the loop does not run.
        for (var level = 1; level <= 100 && LevelLoadController.currLevelBalance?.timeLimit is not > 0; level++)
        {
            window.LevelIndexInput!.Text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
            window.LoadLevel();
        }

        // Tells a search that ran past level 100 from one that found a timed level.
        if (LevelLoadController.currLevelBalance?.timeLimit is not > 0)
            throw new StepFailedException("no level of the game is played against the clock");
        window.PlayLevel();
        player.WaitUntil(() => FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown && SessionAssistant.main!.CanIWait(), "the play-test's board", 10);
        // The clock starts with the first tap.
        var (slot, _) = BoardMoves.Worst(FieldAssistant.Instance) ?? throw new StepFailedException("the board has no move");
        // Plays the move that BoardMoves ranks worst, as a real click at the slot's screen
        // position; the level should end by its clock, not by its goals.
        player.Click(FieldCamera.WorldToScreenPoint(slot.Transform.Position).XY);
        PictureEnding(player, "tools/editor-play-test-lost");
    }

    /// <summary>A level against the clock ends only when its clock has run out, so the wait outlasts the level's time.</summary>
    private static void PictureEnding(Player player, string name)
    {
        // A level with a 90-second limit gets a bound of 150; one without a limit gets 60.
        var bound = 60 + (LevelLoadController.currLevelBalance?.timeLimit ?? 0);
        player.WaitUntil(() => SceneStack.Find<UIPlayTestResult>() is { Outcome: not null }, "the play-test's ending", bound);
        player.Wait(0.6f);
        player.Picture(name);
    }
}
