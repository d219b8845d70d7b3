/*
 * Fits the effect of a cross combination to a played board with BoostManager.FitToBoard and
 * compares its four edge boxes with the board's static bounds.
 */
using Quillmoor.Game.Tests.Match3.Board;

namespace Quillmoor.Game.Tests.Match3.Pieces;

public sealed class ComboEffectTests : BoardFixture
{
    [Theory]
    [InlineData(BoostManager.CrossCrossEffect)]
    [InlineData(BoostManager.LineCrossEffect)]
    public void A_cross_combination_lays_its_edge_sparks_on_the_edges_of_the_board(int combination)
    {
        // Seven rows of six make the board higher than wide, so mixed-up axes would show.
        Play(Level(null, "oooooo", "oooooo", "oooooo", "oooooo", "oooooo", "oooooo", "oooooo"));
        var effect = Templates.Get(ExplosionEffects.Path + combination).Copy().Require<EffectBase>();
        BoostManager.FitToBoard(effect);

        var (center, extents) = (FieldAssistant.bounds.Center, FieldAssistant.bounds.Extents);
        var edges = effect.SceneObject.GetInChildren<EffectColliders>()!;
        // Bounds of no size would put opposite edges almost on one spot, and the checks below
        // would mean little.
        Assert.True(extents.X > 1 && extents.Y > 1, $"The board spans {extents}.");
        // Extents are half the board's size and Offset moves an edge inwards: with a centre of 0,
        // an extent of 3 and an offset of 0.5, left is -2.5 and right 2.5.
        AssertAt(edges.Left!, center.X - extents.X + edges.Offset, center.Y);
        AssertAt(edges.Right!, center.X + extents.X - edges.Offset, center.Y);
        AssertAt(edges.Top!, center.X, center.Y + extents.Y - edges.Offset);
        AssertAt(edges.Bottom!, center.X, center.Y - extents.Y + edges.Offset);
    }

    private static void AssertAt(HitBox2D box, float x, float y)
    {
        Assert.Equal(x, box.Transform.Position.X, 0.001f);
        Assert.Equal(y, box.Transform.Position.Y, 0.001f);
    }
}
