/*
 * Checks which button WayHome.WayOut picks from those on screen. In a level it prefers Leave, or
 * Continue on the win window; on the map it closes the checkpoint window, and the window for
 * quitting the game gets Close even in a level.
 */
using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Hosts;

public sealed class WayHomeTests
{
    private const string QuitLevel = "Canvas/Windows/QuitMatch3PopUp/Content/Body/Frame/Buttons/";
    private const string CheckPoint = "Canvas/Windows/GroupCheckPointPopup/Content/Body/Frame/";
    private const string QuitGame = "Canvas/Windows/QuitGamePopup/Content/Body/Frame/";

    /// <summary>What is on screen, as name and path; where the way home presses in a level or on the map.</summary>
    [Theory]
    [InlineData(true, "Leave", QuitLevel + "Close", QuitLevel + "Leave")]
    [InlineData(true, "Leave", CheckPoint + "Close", CheckPoint + "Leave", CheckPoint + "Stay")]
    [InlineData(false, "Close", CheckPoint + "Close", CheckPoint + "Leave")]
    [InlineData(true, "Close", QuitGame + "Close", QuitGame + "Leave")]
    [InlineData(true, "Continue", "Canvas/Windows/Win/Continue")]
    public void The_way_home_leaves_a_level_through_every_window_that_asks_again_but_never_the_game(bool inLevel, string pressed, params string[] onScreen)
    {
        // Each button's place in the list becomes its X, so the point that comes back tells which
        // entry was chosen, and not just a button of the same name.
        var pressable = onScreen.Select((path, i) => (path[(path.LastIndexOf('/') + 1)..], path, new Vector2(i, 0))).ToList();
        var way = WayHome.WayOut(pressable, inLevel);
        Assert.Equal(pressed, way?.Name);
        Assert.Equal(onScreen.ToList().FindLastIndex(path => path.EndsWith("/" + pressed, StringComparison.Ordinal)), (int?)way?.Point.X);
    }
}
