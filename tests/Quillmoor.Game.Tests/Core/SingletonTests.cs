/*
 * Checks the life of a singleton component: it is made only on request, a rival removes itself,
 * and a destroyed one gives way to its successor. The nested Manager counts its initialisations,
 * which tells an instance in charge from one that was turned away.
 */
namespace Quillmoor.Game.Tests.Core;

public sealed class SingletonTests : GameFixture
{
    [Fact]
    public void Asking_never_creates_and_creating_happens_once()
    {
        Assert.Null(Manager.Existing);
        Assert.Throws<InvalidOperationException>(() => Manager.Instance);

        var manager = Manager.CreateInstance(keepAcrossScenes: true);

        Assert.Same(manager, Manager.CreateInstance());
        Assert.Equal((nameof(Manager), 1), (manager.Name, manager.Inits));
        // The second request came without the flag and must not move the manager out of the kept
        // scene.
        Assert.Same(SceneStack.Kept, manager.SceneObject.Scene);
    }

    [Fact]
    public void A_second_instance_destroys_itself_and_leaves_the_first_on_record()
    {
        var first = Manager.CreateInstance();
        var second = new SceneObject("second").Add<Manager>();
        RunFrames();

        Assert.True(second == null);
        // A destroyed engine object equals null, but the C# reference still stands and its count
        // can be read.
        Assert.Equal(0, second!.Inits);
        Assert.Same(first, Manager.Instance);

        first.SceneObject.DestroyNow();
        Assert.False(Manager.HasInstance);
    }

    [Fact]
    public void A_scene_reloaded_in_one_frame_keeps_its_new_manager()
    {
        var old = Manager.CreateInstance();
        // Destroy is deferred, unlike DestroyNow, so the new manager is added while the old one is
        // still there and must not be taken for a rival.
        old.SceneObject.Destroy();
        var fresh = new SceneObject("reloaded").Add<Manager>();
        RunFrames();

        Assert.True(old == null);
        Assert.Same(fresh, Manager.Instance);
        Assert.Equal(1, fresh.Inits);
    }

    private sealed class Manager : MonoSingleton<Manager>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }
}
