namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A lawnmower that stands in its cell like an unbreakable block until a hidden goal of its own is met (so many items of one
/// kind collected), then drives off in its direction, exploding every chip on its way, and is gone at the first cell it cannot enter.
/// </summary>
public sealed class Lawnmower : Block
{
    public enum MoveDirection
    {
        Down = 0,
        Up = 1,
        Left = 2,
        Right = 3,
    }

    /// <summary>The speed of a mower whose cell names none.</summary>
    public const float DefaultSpeed = 10;

    private const float ArrivedWithin = 0.0001f;

    /// <summary>The goal id of the items it counts.</summary>
    public int targetColor;

    public int activateCount;

    /// <summary>World units a second.</summary>
    public float speed = DefaultSpeed;

    /// <summary>A <see cref="MoveDirection"/>, as the level file numbers it.</summary>
    public int direction;

    [NotCopied] private bool _activated;
    [NotCopied] private int _bottleCount;
    [NotCopied] private TargetHiddenTask? _activateTask;
    [NotCopied] private Listening? _sessionStart;

    public int Bottle
    {
        get => _bottleCount;
        set
        {
            if (value >= 0)
                _bottleCount = value;
        }
    }

    public MoveDirection Direction => (MoveDirection)direction;

    public override void Initialize()
    {
        // A cell that names no speed reads 0, and a drive at 0 would never arrive.
        if (speed <= 0)
            speed = DefaultSpeed;
        HeldFlags.TakeGravity(slot);
        eventCountBorn = SessionAssistant.EventCount;
        SessionStart.Start();
    }

    /// <summary>The level's start, awaited once to set the mower's task.</summary>
    private Listening SessionStart =>
        _sessionStart ??= ListenOnDemand(() => SessionAssistant.OnSessionStart += CreateTask, () => SessionAssistant.OnSessionStart -= CreateTask);

    protected override void OnDestroyed()
    {
        if (cell != null)
            HeldFlags.ReleaseGravity(cell);
        _activateTask?.Dispose();
        _activateTask = null;
        base.OnDestroyed();
    }

    public void CreateTask()
    {
        SessionStart.Stop();
        if (SessionAssistant.logic is not { } logic)
            return;
        _activateTask = new TargetHiddenTask(targetColor, activateCount) { target = Transform };
        _activateTask.OnUpdate += OnTaskUpdate;
        _activateTask.OnComplete += OnTaskComplete;
        logic.AddTask(_activateTask);
    }

    public void OnTaskUpdate(CollectingTask controlTask)
    {
        Bottle = controlTask.Collected;
        if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info($"UpdateBottle {controlTask.Collected}");
    }

    public void OnTaskComplete(CollectingTask controlTask) => Activate();

    public void Activate()
    {
        if (_bottleCount < activateCount || _activated)
            return;
        _activated = true;
        if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info("Activate!");
        StartRoutine(DestroyLine());
    }

    /// <summary>It cannot be broken.</summary>
    public override void TryCrush()
    {
    }

    public void RemoveTask()
    {
        if (_activateTask != null)
            SessionAssistant.logic.OrNull()?.RemoveTask(_activateTask);
    }

    public Slot? GetNextSlot(Slot currSlot, MoveDirection dir) => dir switch
    {
        MoveDirection.Down => currSlot.bottomSlot,
        MoveDirection.Up => currSlot.topSlot,
        MoveDirection.Left => currSlot.leftSlot,
        MoveDirection.Right => currSlot.rightSlot,
        _ => null,
    };

    private IEnumerator<Wait> DestroyLine()
    {
        using var busy = BoardHold.Of(Busy.Animate);

        // Once it drives, its cell is free: what the build wrote for it there must not keep the cell counted as held.
        HeldFlags.ReleaseGravity(slot);
        if (FieldAssistant.main != null && FieldAssistant.main.field is { } field)
            field.blocks[slot.x, slot.y] = 0;
        slot.SetBlock(null);

        var target = GetNextSlot(slot, Direction);
        while (target != null && target.GetBlock() == null && target.GetObstacle() == null)
        {
            yield return Wait.For(MoveTo(target.Transform.Position));
            if (target.GetChip() is { } chip)
            {
                if (ResourceManager.GetGeneralSettings().DebugMode)
                    Log.Info($"Destroy {chip.SceneObject.Name}");
                chip.ProcessExplodeIn();
            }

            target = GetNextSlot(target, Direction);
        }

        RemoveTask();
        busy.Release();
        cell = null;
        SceneObject.Destroy();
    }

    /// <summary>
    /// Drives to the cell. The mower's place is kept relative to its first cell, so a world position read back is off by a rounding:
    /// it has arrived once it is that close.
    /// </summary>
    private IEnumerator<Wait> MoveTo(Vector3 position)
    {
        while (Vector3.DistanceSquared(Transform.Position, position) > ArrivedWithin * ArrivedWithin)
        {
            Transform.Position = Transform.Position.MoveTowards(position, speed * GameTime.Delta);
            yield return Wait.EndOfFrame;
        }

        Transform.Position = position;
    }
}
