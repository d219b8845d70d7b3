/*
 * Checks movement effects: a collected element's flight, a pooled beam and the Bezier paths.
 * Flight and beam run on simulated time, while the paths are plain calculations written into an
 * array the caller supplies.
 */
using Quillmoor.Match3.Presentation;

namespace Quillmoor.Game.Tests.Match3.Presentation;

public sealed class FlightTests : GameFixture
{
    [Fact]
    public void An_element_flies_after_its_punch_to_the_target_and_fades_out()
    {
        var animations = new SceneObject("Animations").Add<AnimationAssistant>();
        var sprite = new SceneObject("Coin").Add(new SpriteView { Sprite = Art.Find("ui/coin") });
        var coin = sprite.Transform;

        // With no distance to cover, the 0.6 s left are the punch alone.
        Assert.Equal(0.6f, animations.CollectElemFlyTo(coin, coin.Position, Vector3.Zero, 0, 0, 1, 1, true, 10), 3);

        coin.Position = Vector3.Zero;
        var target = new Vector3(4, 3, 0);
        var seconds = animations.CollectCoinFlyTo(coin, target, new Vector3(0, 1, 0), speed: 10);
        // The target is 5 units away, so a straight flight at speed 10 takes 0.5 s. With the punch
        // the total must lie between 1.0 and 1.1 s.
        Assert.InRange(seconds, 0.6f + (0.8f * 5 / 10), 0.6f + (5f / 10));
        Assert.Equal(0.2f, coin.LocalScale.X, 3);
        RunSeconds(seconds + 0.05f);

        Assert.True(Vector2.Distance(target.XY, coin.Position.XY) < 0.01f, $"The coin stopped at {coin.Position}.");
        Assert.Equal(0.9f, coin.LocalScale.X, 2);
        Assert.Equal(0, sprite.Color.A, 2);
    }

    [Fact]
    public void A_beam_back_in_its_pool_early_takes_no_fade_meant_for_it_into_its_next_use()
    {
        var prototype = Templates.BuildAsleep(() => new SceneObject("Beam").Add<SmoothLightning>());
        var pool = new ScenePool<SmoothLightning>(() => prototype.Copy(), null, "Beams", false);
        var (from, to) = (new SceneObject("From").Transform, new SceneObject("To").PlacedAt(0, 3, 0).Transform);
        var beam = pool.GetObject().Spawn(null, from, to);
        // Due in a second, but the beam is despawned at once; the 1.5 s run below passes that
        // moment during the second use.
        beam.CallLater(1, beam.Fade);
        beam.Despawn();

        var again = pool.GetObject().Spawn(null, from, to);
        Assert.Same(beam, again);
        RunSeconds(1.5f);
        Assert.False(again.IsFading);
    }

    [Fact]
    public void Bezier_paths_run_from_the_first_point_to_the_last_and_keep_depth()
    {
        var points = new[] { new Vector3(0, 0, 5), new Vector3(0, 0, 6), new Vector3(0, 0, 7) };
        // Only X and Y are written, so the depths 5, 6 and 7 stay. The middle point is half the
        // control point plus a quarter of each end: (1, 1).
        SimpleBezierPath.GetPath(Vector3.Zero, new Vector3(1, 2, 0), new Vector3(2, 0, 0), points);
        Assert.Equal([new(0, 0, 5), new(1, 1, 6), new(2, 0, 7)], points);

        // With room for two points only the ends remain, and the control points leave no trace.
        var two = new Vector3[2];
        SimpleBezierPath.GetPath(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, new Vector3(3, 3, 0), two);
        Assert.Equal([Vector3.Zero, new Vector3(3, 3, 0)], two);
    }
}
