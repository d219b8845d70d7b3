namespace Quillmoor.Tools;

/// <summary>The editor's scenes: its start, the board being edited, and the play-test of the level.</summary>
public static class CreatorScenes
{
    public const string Start = "EditorStart";
    public const string Creator = "Match3SceneCreator";
    public const string Tester = "Match3SceneTester";
}
