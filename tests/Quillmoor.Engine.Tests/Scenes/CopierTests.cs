/*
 * Checks that copying a prototype redirects what points inside its tree and leaves what points
 * outside alone. Prototypes are built asleep from Wired components, whose fields hold references
 * in an array, a list of tuples, a dictionary's keys and a delegate.
 */
namespace Quillmoor.Engine.Tests.Scenes;

public sealed class CopierTests
{
    public CopierTests() => FrameLoop.Reset();

    [Fact]
    public void References_inside_the_tree_lead_to_the_copies_and_those_outside_stay()
    {
        var outside = Templates.BuildAsleep(() => new SceneObject("outside").Add<Wired>());
        var prototype = Templates.BuildAsleep(() =>
        {
            var child = new SceneObject("child").Add<Wired>();
            var root = new Wired { Peers = [child, outside], Nested = [("child", child)], Scores = { [child] = 7 } };
            new SceneObject("root").With(root).Holding(child.SceneObject);
            return root;
        });

        var copy = prototype.Copy();

        var child = copy.Transform.GetChild(0).SceneObject.Require<Wired>();
        Assert.NotSame(prototype.Peers[0], child);
        Assert.Equal([child, outside], copy.Peers);
        Assert.Same(child, copy.Nested[0].Peer);
        // The lookup succeeds only if the key was exchanged for the copy's own child.
        Assert.Equal(7, copy.Scores[child]);
    }

    [Fact]
    public void A_copy_calls_its_own_components()
    {
        var prototype = Templates.BuildAsleep(() =>
        {
            var wired = new SceneObject("root").Add<Wired>();
            // The two handlers add 1 and 10, so one press gives 11. Both must be aimed at the
            // copy, or the prototype's total would change.
            wired.Pressed = wired.CountOne + Bind.To(wired.Count, 10);
            return wired;
        });
        var (first, second) = (prototype.Copy(), prototype.Copy());

        first.Pressed!();

        Assert.Equal((11, 0, 0), (first.Total, second.Total, prototype.Total));
    }

    [Fact]
    public void A_prototype_with_a_closure_is_refused()
    {
        var prototype = Templates.BuildAsleep(() =>
        {
            var wired = new SceneObject("root").Add<Wired>();
            // The lambda captures the local variable, so its target is a closure object rather
            // than the component, and Copy throws instead of sharing it.
            wired.Pressed = () => wired.Count(3);
            return wired;
        });

        Assert.Contains("closure", Assert.Throws<InvalidOperationException>(() => prototype.Copy()).Message);
    }

    private sealed class Wired : Component
    {
        public Wired[] Peers = [];
        public List<(string Name, Wired Peer)> Nested = [];
        public Dictionary<Wired, int> Scores = [];
        public Action? Pressed;
        public int Total;

        public void CountOne() => Total++;

        public void Count(int amount) => Total += amount;
    }
}
