/*
 * Keeps one shared list of timed calls, each tied to an owner. Add queues a call, RunDue runs
 * those whose time has come, and Cancel merely marks them, leaving removal to the end of RunDue.
 * An action may therefore add or cancel calls while the list is being walked.
 */
namespace Quillmoor.Engine.Routines;

/// <summary>Timers that outlast their owner's deactivation and end with its destruction.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Pending = [];

    public static void Add(EngineObject owner, Action action, float delay, float interval = 0) =>
        Pending.Add(new Call(owner, action, interval) { Due = GameTime.Elapsed + delay });

    /// <summary>Cancels the owner's calls of one action, or all of them.</summary>
    public static void Cancel(EngineObject owner, Action? action)
    {
        foreach (var call in Pending)
            call.IsOver |= call.Matches(owner, action);
    }

    public static bool IsPending(EngineObject owner, Action? action)
    {
        foreach (var call in Pending)
        {
            if (call.Matches(owner, action))
                return true;
        }

        return false;
    }

    public static void RunDue()
    {
        // The count is taken beforehand, so a call added by an action waits for the next RunDue,
        // even with no delay.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var call = Pending[i];
            call.IsOver |= call.Owner.IsDestroyed;
            if (call.IsOver || !GameTime.HasReached(GameTime.Elapsed, call.Due))
                continue;

            // Both are settled before the action runs, so a Cancel from inside it is not
            // overwritten. The next time counts from the due time: due at 1.0 with interval 0.5
            // and run at 1.2, it is next due at 1.5.
            call.Due += call.Interval;
            call.IsOver = call.Interval <= 0;
            Log.Guard(call.Action);
        }

        Pending.RemoveAll(static call => call.IsOver);
    }

    public static void Clear() => Pending.Clear();

    private sealed record Call(EngineObject Owner, Action Action, float Interval)
    {
        public double Due { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(EngineObject owner, Action? action) =>
            !IsOver && ReferenceEquals(Owner, owner) && (action is null || Action == action);
    }
}
