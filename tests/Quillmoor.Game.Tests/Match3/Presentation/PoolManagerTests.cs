/*
 * Checks how PoolManager turns its prototype fields into named pools, how many copies each pool
 * holds in advance, and which acorn a level gets. Manager fills the fields of a sleeping template
 * and returns a copy of it, and the tests read pools from that copy. Piece and Effect make the
 * small scene objects that serve as prototypes. The acorn test also sets static level fields,
 * which it puts back in a finally block so that they do not reach another test.
 */
using Quillmoor.Match3.Presentation;

namespace Quillmoor.Game.Tests.Match3.Presentation;

public sealed class PoolManagerTests : GameFixture
{
    [Fact]
    public void Pools_are_built_named_and_made_in_advance_from_the_prototypes()
    {
        var manager = Manager(bombs: 4);
        var pools = manager.SceneObject.Transform.Find("Pools")!;

        // Manager sets no berry or lizard prototypes, so these two counts of six do not come from
        // the number of prototypes given.
        Assert.Equal(6, manager.Berry_Pools.Count);
        Assert.Equal(6, manager.Lizard_Pools.Count);
        // The prototypes are called Bomb0 to Bomb3, without an underscore, so these names are made
        // from the pool's index and not taken from the prototype.
        Assert.Equal(["Bomb_0", "Bomb_1", "Bomb_2", "Bomb_3"], manager.Bomb_Pools.Select(pool => pool.Container.Name));
        Assert.All(manager.Bomb_Pools, pool =>
        {
            // The container is active here, so the waiting bombs have to be switched off one by
            // one. The coin pool below is the other way round: its container is inactive.
            Assert.True(pool.Container.SceneObject.IsActiveSelf);
            Assert.Equal(3, pool.GetObjectReferences().Length);
            Assert.All(pool.GetObjectReferences(), bomb => Assert.False(bomb.SceneObject.IsActiveSelf));
        });
        Assert.Equal(15, manager.BerryCrushEffect_Pools[2].GetObjectReferences().Length);
        // Ten prototypes are given, and the number made in advance depends on the index: ten for 0
        // to 2, but two for 3.
        Assert.Equal([10, 10, 10, 2], manager.BombCrushEffect_Pools.Take(4).Select(pool => pool.GetObjectReferences().Length));
        Assert.Equal(10, manager.FlyEnergy_Pool.GetObjectReferences().Length);
        Assert.False(manager.FlyCoin_Pool.Container.SceneObject.IsActiveSelf);
        Assert.Equal("FlyCoin", manager.FlyCoin_Pool.Container.Name);
        // This pool's container has no name of its own and falls back to the bracketed full name
        // of the element type.
        Assert.Equal($"[{typeof(ParticleEffectBase).FullName}]", manager.CannonBombBall_Pool.Container.Name);
        Assert.Same(pools, manager.FlyCoin_Pool.Container.Parent);
        // Manager leaves the honey prototype unset, and here that means no pool. The rainbow pool
        // in the next test does exist without its prototype.
        Assert.Null(manager.FlyHoney_Pool);
    }

    [Fact]
    public void A_missing_prototype_fails_when_its_pool_first_makes_one()
    {
        var manager = Manager(bombs: 1);

        // Throws accepts this exact exception type only, so a null pool, which would give a
        // NullReferenceException, would fail the test.
        Assert.Throws<InvalidOperationException>(() => manager.Rainbow_Pool.GetObject());
    }

    /// <summary>
    /// The themed acorn needs both the Event kind and this key: the second row changes only the
    /// kind, the third only the key, and each gets the plain acorn.
    /// </summary>
    [Theory]
    [InlineData(Match2Type.Event, "PatricksDay", true)]
    [InlineData(Match2Type.Default, "PatricksDay", false)]
    [InlineData(Match2Type.Event, "Harvest", false)]
    public void Only_the_festive_event_gets_the_themed_acorn(Match2Type kind, string key, bool themed)
    {
        (LevelLoadController.Match2Type, LevelLoadController.LevelKey) = (kind, key);
        try
        {
            // The static fields are set before the manager is built and the acorn is made, so the
            // choice sees them whichever of the two steps reads them.
            var acorn = Manager(bombs: 1).Acorn_Pool.GetObject();
            Assert.Equal(themed ? "ThemedAcorn" : "Acorn", acorn.Name);
        }
        finally
        {
            (LevelLoadController.Match2Type, LevelLoadController.LevelKey) = (Match2Type.Default, "");
        }
    }

    /// <summary>A manager with what its start makes in advance, and an acorn of each look.</summary>
    private static PoolManager Manager(int bombs)
    {
        var manager = Templates.BuildAsleep(() =>
        {
            var pools = new PoolManager
            {
                Bomb_Prototypes = [.. Enumerable.Range(0, bombs).Select(i => Piece<TestBomb>($"Bomb{i}"))],
                BerryCrushEffect_Prototypes = [.. Enumerable.Range(0, 7).Select(i => Effect($"BerryCrush{i}"))],
                BombCrushEffect_Prototypes = [.. Enumerable.Range(0, 10).Select(i => (EffectBase)Effect($"BombCrush{i}"))],
                BombAppearEffect_Prototype = Effect("BombAppear"),
                CannonBombBall_Prototype = Effect("Ball"),
                CannonBombBallHit_Prototype = Effect("Hit"),
                TournamentScorePanelEffect_Prototype = Effect("Score"),
                FlyEnergy_Prototype = Effect("Energy"),
                FlyCoin_Prototype = Effect("Coin"),
                Acorn_Prototype = Piece<Acorn>("Acorn"),
                Acorn_Prototype_reSkin = Piece<Acorn>("ThemedAcorn"),
            };
            return new SceneObject("PoolManager").With(pools).Require<PoolManager>();
        });
        return manager.Copy();
    }

    /// <summary>A piece on its own chip, as the real ones are.</summary>
    private static T Piece<T>(string name) where T : Component, new() => new SceneObject(name).With(new Chip()).Add<T>();

    private static ParticleEffectBase Effect(string name) =>
        new SceneObject(name).With(new ParticleEmitter { Duration = 0.5f, Lifetime = 0.3f }).Add<ParticleEffectBase>();

    /// <summary>A bomb that keeps no books when it goes back.</summary>
    private sealed class TestBomb : BombBase
    {
        /// <summary>
        /// The empty body replaces the hook of BombBase, so putting the bombs away in advance needs
        /// nothing more than the piece itself.
        /// </summary>
        public override void OnPoolEnter()
        {
        }
    }
}
