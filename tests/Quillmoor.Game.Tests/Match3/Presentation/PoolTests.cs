/*
 * Checks the plain Pool, which hands objects out last in, first out, and ScenePool, which keeps
 * components under a container and tells them through hooks when they enter and leave. Piece
 * counts those hook calls, and its Despawn either goes back through the action it was given or
 * destroys its object. The scene tests run frames after a despawn that should destroy, before they
 * look at the result.
 */
using Quillmoor.Match3.Presentation;

namespace Quillmoor.Game.Tests.Match3.Presentation;

public sealed class PoolTests : GameFixture
{
    [Fact]
    public void A_pool_hands_out_the_last_returned_and_creates_only_when_empty()
    {
        var made = 0;
        var pool = new Pool<string>(() => $"new{++made}");
        pool.Precache(2);

        // The references come in the order in which they will be handed out: new2 was put in last
        // and leaves first. The third GetObject below finds the pool empty and makes new3.
        Assert.Equal(["new2", "new1"], pool.GetObjectReferences());
        Assert.Equal(["new2", "new1", "new3"], new[] { pool.GetObject(), pool.GetObject(), pool.GetObject() });

        pool.PutObject("back");
        Assert.Equal("back", pool.GetObject());
        Assert.True(pool.IsEmpty);
        Assert.Throws<ArgumentNullException>(() => new Pool<string>(null!));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_pool_hides_waiting_objects_its_own_way_and_calls_the_hooks_once_each(bool active)
    {
        var root = new SceneObject("Pools");
        var pool = new ScenePool<Piece>(() => new SceneObject("Piece").Add<Piece>(), root.Transform, null, active);

        var created = pool.CreateObject();
        // CreateObject only makes a piece: no hook runs, and the piece does not wait in the pool,
        // as the cached ones below have each entered once.
        Assert.Equal((0, 0), (created.Entered, created.Exited));
        pool.Cache(2);
        var cached = pool.GetObjectReferences();
        Assert.All(cached, piece => Assert.Equal(1, piece.Entered));

        Assert.Equal($"[{typeof(Piece).FullName}]", pool.Container.Name);
        Assert.Same(root.Transform, pool.Container.Parent);
        Assert.Equal(active, pool.Container.SceneObject.IsActiveSelf);
        // Under an active container each piece is switched off itself. Under an inactive one the
        // piece stays switched on and is hidden by its parent.
        Assert.All(cached, piece => Assert.Equal(!active, piece.SceneObject.IsActiveSelf));
        Assert.All(cached, piece => Assert.False(piece.SceneObject.IsActive));

        var taken = pool.GetObject();
        Assert.Same(cached[0], taken);
        Assert.Equal((1, 1), (taken.Entered, taken.Exited));
        // With an inactive container, taking a piece does not by itself make it active in the
        // scene.
        Assert.Equal(active, taken.SceneObject.IsActive);

        taken.Despawn();
        // One entry from Cache and one from this return. The piece is then first in line again.
        Assert.Equal(2, taken.Entered);
        Assert.Same(taken, pool.GetObjectReferences()[0]);
    }

    [Fact]
    public void An_object_returned_after_its_pool_is_gone_is_destroyed()
    {
        var pool = new ScenePool<Piece>(() => new SceneObject("Piece").Add<Piece>(), null, "Pieces", false);
        var piece = pool.GetObject();
        pool.Clear();
        RunFrames();

        piece.Despawn();
        RunFrames();

        // The variable still holds a reference, so this relies on the component's own equality,
        // which treats a destroyed one as null. Assert.Null would test the bare reference and
        // fail.
        Assert.True(piece == null);
        Assert.True(pool.IsEmpty);
    }

    [Fact]
    public void Without_a_pool_despawning_destroys()
    {
        var piece = new SceneObject("Loose").Add<Piece>();
        piece.Despawn();
        RunFrames();

        Assert.True(piece == null);
    }

    private sealed class Piece : Component, IScenePoolable, IPoolable
    {
        public int Entered { get; private set; }
        public int Exited { get; private set; }

        public Action? DespawnAction { get; set; }

        public void Despawn()
        {
            if (DespawnAction is null)
                SceneObject.Destroy();
            else
                DespawnAction();
        }

        public void OnPoolEnter() => Entered++;

        public void OnPoolExit() => Exited++;
    }
}
