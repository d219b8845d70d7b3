namespace Quillmoor.Core;

/// <summary>Runs routines on a host, only so many at once; the rest wait their turn.</summary>
public sealed class RoutineQueue
{
    private readonly uint maxActive;
    private readonly Component _host;
    private readonly Queue<IEnumerator<Wait>> queue = new();
    private uint numActive;

    public RoutineQueue(uint maxActive, Component host)
    {
        if (maxActive == 0)
            throw new ArgumentException("Must be at least one", nameof(maxActive));

        this.maxActive = maxActive;
        _host = host;
    }

    public void Run(IEnumerator<Wait> routine)
    {
        queue.Enqueue(routine);
        StartWaiting();
    }

    private void StartWaiting()
    {
        while (numActive < maxActive && _host != null && _host.SceneObject.IsActive && queue.TryDequeue(out var routine))
            _host.StartRoutine(InSlot(routine));
    }

    private IEnumerator<Wait> InSlot(IEnumerator<Wait> routine)
    {
        numActive++;
        try
        {
            yield return Wait.For(routine);
        }
        finally
        {
            // Also when it fails or is stopped from outside.
            numActive--;
            StartWaiting();
        }
    }
}
