using Quillmoor.Desktop;

namespace Quillmoor.Game.Tests.Hosts;

public sealed class GameWindowTests
{
    /// <summary>The window opens on most of the desktop in the desktop's shape, kept within the shapes the game can take.</summary>
    [Theory]
    [InlineData(1920, 1080, 1536, 864)]
    [InlineData(1024, 768, 819, 614)]
    [InlineData(2560, 1080, 2048, 864)]
    [InlineData(3840, 1080, 2048, 864)]
    [InlineData(1280, 1024, 1024, 768)]
    public void TheWindowTakesTheDesktopsShapeWithinTheGamesShapes(int desktopWidth, int desktopHeight, int width, int height)
    {
        var size = GameWindow.SizeFor(new Vector2(desktopWidth, desktopHeight));
        Assert.Equal((width, height), ((int)MathF.Round(size.X), (int)MathF.Round(size.Y)));
    }
}
