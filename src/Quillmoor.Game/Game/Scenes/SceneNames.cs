namespace Quillmoor.Game;

/// <summary>The three scenes of play.</summary>
public static class SceneNames
{
    public const string Start = "GameStart";
    public const string Map = "Level_scene";
    public const string Level = "MirramirScene";
}
