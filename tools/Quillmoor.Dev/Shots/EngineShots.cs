/*
 * Launches the test card's scene directly, without the map, and pictures it.
 */
namespace Quillmoor.Dev;

/// <summary>The engine's own picture.</summary>
internal static class EngineShots
{
    [Shot]
    private static void Card(Player player)
    {
        player.LaunchScene(TestCard.Path);
        player.Picture("engine/test-card");
    }
}
