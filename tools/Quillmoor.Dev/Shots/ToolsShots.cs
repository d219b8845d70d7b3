using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The testers' tools.</summary>
internal static class ToolsShots
{
    [Shot]
    private static void Cheats(Player player)
    {
        player.Options = player.Options with { Cheats = true };
        WorldShots.OpenMap(player);
        var settings = UIMainController.Instance.RequireWindow<UISettingsWindow>(WINDOW_SETTINGS);
        settings.OpenWindow();
        player.Wait(1);
        settings.CheatsToggle.Require<Toggle>().IsOn = true;
        player.Wait(1);
        player.Picture("tools/cheats");
    }

    /// <summary>The level editor on a new board, then on a shipped level with its goals in the panels.</summary>
    [Shot]
    private static void Editor(Player player)
    {
        using var levels = EditorLevels.Copy();
        player.Options = player.Options with { Editor = true, EditorLevelsFolder = levels.Folder };
        player.Launch();
        player.WaitUntil(() => CreatorFieldAssistant.main is { fieldData: not null }, "the editor's board", 10);
        player.Wait(1);
        player.Picture("tools/editor");

        var window = SceneStack.Find<UICreatorWindow>()!;
        window.LevelIndexInput!.Text = "47";
        window.LoadLevel();
        player.Wait(1);
        player.Picture("tools/editor-level");

        window.PlayLevel();
        player.WaitUntil(() => SceneStack.FindScene(SceneNames.Level) != null && SessionAssistant.main != null, "the play-test", 10);
        player.WaitUntil(() => FieldCamera.HasInstance && FieldCamera.Instance.IsFieldShown && SessionAssistant.main!.CanIWait(), "the play-test's board", 10);
        player.Wait(1);
        player.Picture("tools/editor-play-test");
    }
}
