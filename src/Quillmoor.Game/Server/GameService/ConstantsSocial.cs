namespace Quillmoor.Server;

/// <summary>The ids under which the game services know the game's leaderboard.</summary>
public static class ConstantsSocial
{
    public const string LEADERBOARD_LEVELS_ID_ANDROID = "quillmoor_levels";
    public const string LEADERBOARD_LEVELS_ID_IOS = "levels_completed";
}
