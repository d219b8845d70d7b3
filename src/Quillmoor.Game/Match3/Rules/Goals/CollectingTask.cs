namespace Quillmoor.Match3.Rules;

/// <summary>One goal of a level: how many of one board element are needed, and how many have been counted.</summary>
public abstract class CollectingTask : IDisposable
{
    private int _collected;
    private int _need;
    private bool _disposed;

    protected CollectingTask(int target, int need) : this(target, 0, need)
    {
    }

    protected CollectingTask(int target, int collected, int need)
    {
        TargetId = target;
        Collected = collected;
        Need = need;
    }

    /// <summary>Raised whenever the count or the need is set.</summary>
    public event Action<CollectingTask>? OnUpdate;

    /// <summary>Raised once, when the count first reaches the need.</summary>
    public event Action<CollectingTask>? OnComplete;

    public int TargetId { get; }

    public int Collected
    {
        get => _collected;
        set
        {
            _collected = value;
            InvokeOnUpdate();
        }
    }

    public int Need
    {
        get => _need;
        set
        {
            _need = value;
            InvokeOnUpdate();
        }
    }

    /// <summary>Met, counting the elements still on their way.</summary>
    public abstract bool Complete { get; }

    /// <summary>Met, counting only the elements that have arrived.</summary>
    public abstract bool CompleteProcces { get; }

    /// <summary>Shown in the goal panel; its completion can finish the level.</summary>
    public abstract bool Main { get; }

    /// <summary>Brings one collected element to the goal and counts it, holding the board's finish checks back meanwhile.</summary>
    public IEnumerator<Wait> CollectAction(CollectItemData data)
    {
        var session = SessionAssistant.main;
        if (session != null)
            session.processing++;
        try
        {
            yield return Wait.For(DoCollectAction(data));
        }
        finally
        {
            // Lowered also when the flight is cut short, or the level could never end.
            if (session != null)
                session.processing--;
        }
    }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected abstract IEnumerator<Wait> DoCollectAction(CollectItemData data);

    protected virtual void Dispose(bool disposing)
    {
        if (_disposed)
            return;

        if (disposing)
        {
            OnUpdate = null;
            OnComplete = null;
        }

        _disposed = true;
    }

    protected void InvokeOnUpdate() => OnUpdate?.Invoke(this);

    protected void InvokeOnComplete() => OnComplete?.Invoke(this);
}
