namespace Quillmoor.Game;

/// <summary>
/// The three scenes of play. Mind the two names that read the wrong way round: the map is "Level_scene", and a level is played
/// in "MirramirScene", so a log line naming "Level_scene" speaks of the map.
/// </summary>
public static class SceneNames
{
    public const string Start = "GameStart";
    public const string Map = "Level_scene";
    public const string Level = "MirramirScene";
}
