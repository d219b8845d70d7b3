namespace Quillmoor.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="Scenes.SceneObject"/>.</summary>
public abstract partial class Component : EngineObject
{
    [NotCopied] private List<Routine>? _routines;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;

    /// <summary>The transform of an interface object.</summary>
    public LayoutRect LayoutRect => SceneObject.LayoutRect;

    /// <summary>The name of its object.</summary>
    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public override bool IsDoomed => base.IsDoomed || SceneObject.IsDoomed;

    /// <summary>The component's own switch. Switching it off stops its frame callbacks, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                Reconcile();
        }
    } = true;

    /// <summary>
    /// Runs the steps up to their first wait, and the rest in later frames. The routine ends when the component is destroyed
    /// or its object deactivated, and does not start on an inactive object.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !SceneObject.IsActive)
        {
            Log.Warning($"A routine cannot start on {this}, whose object is inactive.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static other => other.IsDone);
        _routines.Add(routine);
        RoutineScheduler.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>Stops this component's routines; its delayed calls go on.</summary>
    public void StopAllRoutines()
    {
        if (_routines is not { Count: > 0 } stopping)
            return;

        _routines = null;
        foreach (var routine in stopping)
            routine.Stop();
        stopping.Clear();
        _routines ??= stopping;
    }

    /// <summary>Calls the action after scaled seconds, even if the object is inactive by then, unless it is destroyed.</summary>
    public void CallLater(float seconds, Action action) => DelayedCalls.Add(this, action, seconds);

    public void CallRepeatedly(float firstAfter, float interval, Action action) => DelayedCalls.Add(this, action, firstAfter, interval);

    /// <summary>Cancels this component's delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => DelayedCalls.Cancel(this, action);

    public bool IsCallPending(Action? action = null) => DelayedCalls.IsPending(this, action);
}
