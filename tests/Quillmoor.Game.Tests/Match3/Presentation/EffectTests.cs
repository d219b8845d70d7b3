/*
 * Follows visual effects through their pool, from being taken out to coming back by timer or by an
 * explicit despawn, and checks where effect colliders are placed. Pool wraps a sleeping prototype
 * made by Burst and copies it on demand. An empty pool therefore means that the effect is still in
 * use, and getting the same instance again means that it was returned.
 */
using Quillmoor.Match3.Presentation;

namespace Quillmoor.Game.Tests.Match3.Presentation;

public sealed class EffectTests : GameFixture
{
    [Fact]
    public void A_particle_effect_stops_after_its_lifetime_and_is_back_in_its_pool_a_moment_later()
    {
        var pool = Pool(() => Burst(new ParticleEffectBase()));
        var effect = (ParticleEffectBase)pool.GetObject().Spawn(null, new Vector3(1, 2, 0));
        var emitter = effect.SceneObject.Require<ParticleEmitter>();

        // The 1.8 s are the emitter's one second of play plus the 0.8 s its last particle lives.
        Assert.Equal((1.8f, 1.3f), (effect.GetDuration(), effect.GetActualDuration()), new Within(0.001f));
        Assert.Equal(new Vector3(1, 2, 0), effect.Transform.Position);
        // The checks fall at 1.7 s, just inside the duration, at 1.9 s, when emission is over but
        // the effect is still out, and at 2.4 s, when it is back.
        RunSeconds(1.7f);
        Assert.True(emitter.IsEmitting || emitter.ParticleCount > 0);
        RunSeconds(0.2f);
        Assert.False(emitter.IsEmitting);
        Assert.True(pool.IsEmpty);
        RunSeconds(0.5f);
        Assert.Same(effect, pool.GetObjectReferences().Single());
    }

    [Fact]
    public void A_simple_effect_goes_back_after_its_time_and_an_order_shift_lasts_one_use()
    {
        var pool = Pool(() => Burst(new SimpleEffect()));
        var effect = pool.GetObject();
        var drawable = effect.renderers[0];
        effect.AddToOrder(-5);
        // Order 7 shifted by -5 gives 2; the next use must start from 7 again.
        Assert.Equal(2, drawable.Order);

        RunSeconds(3.9f);
        Assert.True(pool.IsEmpty);
        RunSeconds(0.2f);
        Assert.Same(effect, pool.GetObject());
        Assert.Equal(7, drawable.Order);
    }

    [Fact]
    public void An_effect_despawned_early_is_not_returned_again_by_its_own_timer()
    {
        var pool = Pool(() => Burst(new SimpleEffect()));
        var effect = pool.GetObject();
        RunSeconds(1);
        effect.Despawn();
        // The second call must not put the same effect into the pool twice, or two later users
        // would share it.
        effect.Despawn();
        Assert.Single(pool.GetObjectReferences());

        var again = pool.GetObject();
        Assert.Same(effect, again);
        // Now 4.5 s after the first use began, past the roughly 4 s at which its timer would fire,
        // but only 3.5 s into the second use.
        RunSeconds(3.5f);
        Assert.True(pool.IsEmpty, "The first use's timer cut the second use short.");
        RunSeconds(0.6f);
        Assert.Single(pool.GetObjectReferences());
    }

    [Fact]
    public void A_holder_despawning_its_use_of_an_effect_spares_a_later_use_of_it()
    {
        var pool = Pool(() => Burst(new SimpleEffect()));
        var effect = pool.GetObject();
        var firstUse = effect.Use;
        // Long enough for the first use to end by its own timer, which leaves firstUse out of
        // date.
        RunSeconds(4.2f);
        var again = pool.GetObject();
        Assert.Same(effect, again);

        effect.DespawnUse(firstUse);
        RunSeconds(0.1f);
        Assert.True(pool.IsEmpty, "A holder of the first use took the second one back.");
        again.DespawnUse(again.Use);
        Assert.Single(pool.GetObjectReferences());
    }

    [Fact]
    public void Effect_colliders_lie_on_the_edges_of_the_board_moved_inwards()
    {
        var boxes = Enumerable.Range(0, 4).Select(i => new SceneObject($"Edge{i}").PlacedAt(0, 0, 3).Add<HitBox2D>()).ToArray();
        var colliders = new SceneObject("Cross").Add(new EffectColliders
        {
            HasHorizontal = true, HasVertical = true, Left = boxes[0], Right = boxes[1], Top = boxes[2], Bottom = boxes[3],
        });

        // The bounds reach 3 to each side and 4 up and down; each box sits half a unit inside its
        // edge and keeps its depth of 3.
        colliders.Setup(new Bounds(Vector3.Zero, new Vector3(6, 8, 0)));

        Assert.Equal(
            [new(-2.5f, 0, 3), new(2.5f, 0, 3), new(0, 3.5f, 3), new(0, -3.5f, 3)],
            boxes.Select(box => box.Transform.Position));
    }

    private static ScenePool<EffectBase> Pool(Func<EffectBase> build)
    {
        var prototype = Templates.BuildAsleep(build);
        return new ScenePool<EffectBase>(() => prototype.Copy(), null, "Effects", false);
    }

    /// <summary>An emitter that plays for a second, whose particles live 0.8 s, drawn at order 7.</summary>
    private static EffectBase Burst(EffectBase effect)
    {
        var emitter = new ParticleEmitter { Sprite = Art.Find("effects/spark"), Duration = 1, Rate = 10, Lifetime = 0.8f, Order = 7 };
        effect.renderers = [emitter];
        new SceneObject("Burst").With(emitter, effect);
        return effect;
    }

    private sealed class Within(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < tolerance && MathF.Abs(a.Item2 - b.Item2) < tolerance;

        /// <summary>
        /// Pairs that count as equal must share a hash code, and closeness within a tolerance
        /// offers no finer one, so Equals decides alone.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
