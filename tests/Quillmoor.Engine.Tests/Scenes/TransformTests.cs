/*
 * Checks how placement passes from a parent to its children, for plain transforms and for anchored
 * rectangles. The tests build small parent and child trees, write at one end and read world
 * values, versions or sizes at the other. The rotation test needs no tree and compares the
 * conversions with each other.
 */
namespace Quillmoor.Engine.Tests.Scenes;

public sealed class TransformTests
{
    public TransformTests() => FrameLoop.Reset();

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(90, -0.7f, 1)]
    [InlineData(33, 1.3f, 0)]
    public void A_world_position_reads_back_as_it_was_written(float roll, float scale, float zScale)
    {
        // The last case flattens the parent's z to 0, so its matrix has no inverse; the x and y
        // written must still read back.
        var parent = new Transform { LocalPosition = new(3.3f, -4.1f, 0), LocalAngles = new(0, 0, roll), LocalScale = new(scale, 1, zScale) };
        var child = new SceneObject("child");
        new SceneObject("parent", parent).Holding(child);

        child.Transform.Position = new Vector3(-2.7f, 5.9f, 0);

        Assert.True(child.Transform.Position.IsNear(new Vector3(-2.7f, 5.9f, 0)));
    }

    [Fact]
    public void Yaw_ninety_faces_right_and_angles_survive_the_round_trip()
    {
        Assert.True(Rotations.Euler(0, 90, 0).Turn(Vector3.UnitZ).IsNear(Vector3.UnitX));
        Assert.Equal(0, Rotations.Facing(Vector3.UnitX).AngleTo(Rotations.Euler(0, 90, 0)), 0.01f);
        Assert.Equal(0, Vector3.Distance(new(30, 225, 10), Rotations.Euler(30, 225, 10).Angles), 0.01f);
    }

    [Fact]
    public void The_version_moves_with_an_ancestor_and_not_otherwise()
    {
        var child = new SceneObject("child");
        var parent = new SceneObject("parent").Holding(child);
        var version = child.Transform.Version;

        // Writes the position the parent already has, which must not count as a move.
        parent.Transform.LocalPosition = Vector3.Zero;
        Assert.Equal(version, child.Transform.Version);
        parent.Transform.LocalPosition = Vector3.One;
        Assert.NotEqual(version, child.Transform.Version);
    }

    [Fact]
    public void Anchored_rectangles_follow_their_parent()
    {
        // Worked through: the parent's upper corner is half of 400 by 200, so (200, 100), and -10
        // on both axes gives (190, 90). The sheet loses its margin on both sides: 400 - 40 and 200
        // - 40.
        var corner = new LayoutRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One, AnchoredPosition = new(-10) };
        var sheet = new LayoutRect();
        sheet.Stretch(margin: 20);
        var parent = new SceneObject("parent", new LayoutRect()).Holding(new SceneObject("corner", corner), new SceneObject("sheet", sheet));

        parent.LayoutRect.SizeDelta = new Vector2(400, 200);

        Assert.Equal(new Vector3(190, 90, 0), corner.Position);
        Assert.Equal(new Vector2(360, 160), sheet.Size);
    }
}
