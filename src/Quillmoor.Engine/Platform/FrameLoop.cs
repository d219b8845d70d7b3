using System.Collections.Concurrent;

namespace Quillmoor.Engine.Platform;

/// <summary>Steps the world. Drawing is no part of a step: the host draws between steps, or never.</summary>
public static class FrameLoop
{
    private static readonly List<Action>[] Hooks = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Raised by <see cref="Reset"/>, for systems that keep state outside the scenes.</summary>
    public static event Action? WasReset;

    /// <summary>Runs a system's work in every frame from now on.</summary>
    public static void Hook(FramePhase phase, Action work) => Hooks[(int)phase].Add(work);

    /// <summary>Hands work from any thread to the beginning of the next frame.</summary>
    public static void Post(Action work) => Posted.Enqueue(work);

    public static void Step(float seconds = GameTime.Step)
    {
        GameTime.Advance(seconds);
        RunPosted();
        SceneStack.AdvanceLoads();
        RunHooks(FramePhase.Begin);
        Lifecycle.StartNewcomers();
        RunHooks(FramePhase.Input);

        if (GameTime.Scale > 0)
        {
            Lifecycle.Run(Callback.FixedStep);
            RunHooks(FramePhase.FixedStep);
        }

        Lifecycle.Run(Callback.Frame);
        RunHooks(FramePhase.Update);
        DelayedCalls.RunDue();
        RoutineScheduler.Resume(atEndOfFrame: false);
        RunHooks(FramePhase.Routines);
        RunHooks(FramePhase.Tweens);
        RunHooks(FramePhase.Animation);
        Lifecycle.Run(Callback.LateFrame);
        RunHooks(FramePhase.Late);
        RunHooks(FramePhase.Layout);
        RoutineScheduler.Resume(atEndOfFrame: true);
        Lifecycle.DestroyDoomed();
        RunHooks(FramePhase.End);
    }

    /// <summary>Destroys every object and forgets all pending work, leaving an empty world.</summary>
    public static void Reset()
    {
        Host.IsQuitting = true;
        SceneStack.Clear();
        Lifecycle.DestroyDoomed();
        Listening.EndUnowned();
        DelayedCalls.Clear();
        Posted.Clear();
        GameTime.Scale = 1;
        Host.IsQuitting = false;
        WasReset?.Invoke();
    }

    private static void RunPosted()
    {
        // What the posted work posts in turn waits for the next frame.
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var work); left--)
            Log.Guard(work);
    }

    private static void RunHooks(FramePhase phase)
    {
        var hooks = Hooks[(int)phase];
        for (var i = 0; i < hooks.Count; i++)
            Log.Guard(hooks[i]);
    }
}
