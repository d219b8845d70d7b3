/*
 * Checks that the shaper moves the inner corners of a frame-shaped overlay onto the highlight's
 * corners and leaves the outer edge in place. Frame builds the input as eight quads round an empty
 * centre, and the vertex numbers in the asserts follow from the order in which it adds them.
 */
namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class TutorialMaskTests : GameFixture
{
    [Fact]
    public void TheOverlaysHoleBecomesTheBoxOfTheHighlightsCorners()
    {
        var mesh = Frame(new Rect(0, 0, 1920, 1080), border: 4);
        var shaper = new UIFueMesh { corners = [new(700, 300, 0), new(700, 500, 0), new(1000, 500, 0), new(1000, 300, 0)] };

        shaper.ModifyMesh(mesh);

        var positions = mesh.Vertices.ToArray().Select(vertex => vertex.Position).ToList();
        // Eight quads of four vertices; the reshaping adds and drops none.
        Assert.Equal(32, positions.Count);
        // Three quads meet at an inner corner, each with its own vertex: the lower left is the top
        // right of quad 0 (2), the bottom right of quad 1 (4 + 3 = 7) and the top left of quad 3
        // (12 + 1 = 13).
        Assert.All(new[] { 2, 7, 13 }, i => Assert.Equal(new Vector2(700, 300), positions[i]));
        Assert.All(new[] { 6, 11, 16 }, i => Assert.Equal(new Vector2(700, 500), positions[i]));
        Assert.All(new[] { 19, 25, 28 }, i => Assert.Equal(new Vector2(1000, 500), positions[i]));
        Assert.All(new[] { 14, 21, 24 }, i => Assert.Equal(new Vector2(1000, 300), positions[i]));
        Assert.Equal(new Vector2(0, 0), positions[0]);
        Assert.Equal(new Vector2(1920, 1080), positions[30]);
    }

    /// <summary>A nine-sliced image without its centre, as the interface lays it out: column by column, each from the bottom up.</summary>
    private static QuadMesh Frame(Rect area, float border)
    {
        float[] xs = [area.X, area.X + border, area.XMax - border, area.XMax];
        float[] ys = [area.Y, area.Y + border, area.YMax - border, area.YMax];
        var mesh = new QuadMesh();
        for (var column = 0; column < 3; column++)
        {
            for (var row = 0; row < 3; row++)
            {
                if (column != 1 || row != 1)
                    mesh.AddQuad(new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]), QuadMesh.WholeSprite, Color.White);
            }
        }

        return mesh;
    }
}
