/*
 * Takes components through their first frame and their per-frame callbacks, and destroys what is
 * doomed. Enlist queues a component that has not started and puts it on the rosters its type
 * needs; Run starts the newcomers, then calls one roster. Doom queues an object and DestroyDoomed
 * destroys it later. Because arrivals wait in queues, a callback can enlist or doom others while a
 * roster is being walked.
 */
using System.Reflection;

namespace Quillmoor.Engine.Scenes;

/// <summary>Keeps the lists of who is to be started, called each frame and destroyed.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, (int Callbacks, int Order)> Traits = [];
    private static readonly Queue<Component> Newcomers = new();
    private static readonly Queue<EngineObject> Doomed = new();
    /// <summary>
    /// Run indexes this array by the callback's number, so the three must be numbered 0, 1 and 2 in
    /// this order.
    /// </summary>
    private static readonly Roster[] Rosters = [new(Callback.FixedStep), new(Callback.Frame), new(Callback.LateFrame)];

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Newcomers.Enqueue(component);

        var type = component.GetType();
        if (!Traits.TryGetValue(type, out var traits))
            Traits[type] = traits = (Component.FrameCallbacksOf(type), type.GetCustomAttribute<FrameOrderAttribute>()?.Order ?? 0);

        foreach (var roster in Rosters)
        {
            if ((traits.Callbacks & roster.Bit) != 0)
                roster.Add(component, traits.Order);
        }
    }

    public static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            // A component can be queued twice, or no longer be live. One skipped for not being
            // live needs another Enlist to start.
            if (component.HasStarted || !component.IsLive || component.IsDoomed)
                continue;

            component.HasStarted = true;
            component.Call(Callback.FirstFrame);
        }
    }

    public static void Run(Callback callback)
    {
        StartNewcomers();
        Rosters[(int)callback].Run();
    }

    public static void Doom(EngineObject doomed)
    {
        Doomed.Enqueue(doomed);
        (doomed as SceneObject)?.Transform.Parent?.SceneObject.Tell(Callback.ChildrenChanged);
    }

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    /// <summary>The components that take one per-frame callback, by frame order and then by seniority.</summary>
    private sealed class Roster(Callback callback)
    {
        private readonly List<(Component Component, int Order)> _members = [];
        private readonly Queue<(Component Component, int Order)> _joining = new();

        public int Bit => 1 << (int)callback;

        public void Add(Component component, int order)
        {
            if ((component.ListedFor & Bit) != 0)
                return;

            component.ListedFor |= Bit;
            _joining.Enqueue((component, order));
        }

        public void Run()
        {
            Admit();
            var kept = 0;
            for (var i = 0; i < _members.Count; i++)
            {
                var member = _members[i];
                if (!member.Component.IsLive)
                {
                    member.Component.ListedFor &= ~Bit;
                    continue;
                }

                // Members that stay move down over the gaps: of A, B and C with B not live, C
                // takes slot 1 and the last slot is cut off.
                _members[kept++] = member;
                // One that became live during this pass may not have started yet; it keeps its
                // place and waits.
                if (member.Component.HasStarted)
                    member.Component.Call(callback);
            }

            _members.RemoveRange(kept, _members.Count - kept);
        }

        private void Admit()
        {
            while (_joining.TryDequeue(out var member))
            {
                // Stepping back only past greater orders keeps equals in order of arrival: a 0
                // joining -1, 0, 5 lands at index 2.
                var place = _members.Count;
                while (place > 0 && _members[place - 1].Order > member.Order)
                    place--;
                _members.Insert(place, member);
            }
        }
    }
}
