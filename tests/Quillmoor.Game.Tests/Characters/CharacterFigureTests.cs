/*
 * Checks how a heading on the ground is turned into one of the figure's drawn views, and when that
 * drawing is mirrored.
 */
namespace Quillmoor.Game.Tests.Characters;

public sealed class CharacterFigureTests
{
    [Theory]
    [InlineData(0, 0, -1, CharacterFigure.View.Front, false)]
    [InlineData(0, 0, 1, CharacterFigure.View.Back, false)]
    [InlineData(1, 0, 0, CharacterFigure.View.Side, false)]
    [InlineData(-1, 0, 0, CharacterFigure.View.Side, true)]
    [InlineData(0.5f, 0, -1, CharacterFigure.View.Front, false)]
    [InlineData(-1, 0, 0.5f, CharacterFigure.View.Side, true)]
    public void The_drawing_follows_the_heading_as_the_camera_sees_it(float x, float y, float z, CharacterFigure.View view, bool mirrored)
    {
        // A camera pitched down over the ground, looking along +z.
        var (right, forward) = (Vector3.UnitX, Vector3.Normalize(new Vector3(0, -0.5f, 1)));
        // The larger part of the heading decides: (0.5, 0, -1) is mostly towards the camera, hence
        // Front, and (-1, 0, 0.5) mostly leftwards, hence a mirrored Side.
        Assert.Equal((view, mirrored), CharacterFigure.ViewOf(new Vector3(x, y, z), right, forward));
    }
}
