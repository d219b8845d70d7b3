namespace Quillmoor.Characters;

/// <summary>A walker's request for a path. Records are kept and reused.</summary>
public sealed class QueuePath
{
    public Vector3 startPos;
    public Vector3 endPos;
    /// <summary>The walker's list the path is written into; none while the record waits to be reused.</summary>
    public List<IWaypoint>? storePath;
    public Action<bool>? OnCompleteCalculatePath;
    public bool ignoreLock;

    public QueuePath(Vector3 start, Vector3 end, List<IWaypoint> path, Action<bool>? onComplete, bool ignoreLock) =>
        Set(start, end, path, onComplete, ignoreLock);

    public void Set(Vector3 start, Vector3 end, List<IWaypoint> path, Action<bool>? onComplete, bool ignoreLockedPoint)
    {
        (startPos, endPos, storePath, OnCompleteCalculatePath, ignoreLock) = (start, end, path, onComplete, ignoreLockedPoint);
    }

    public void CompleteCalcuatePath(bool success)
    {
        OnCompleteCalculatePath?.Invoke(success);
        OnCompleteCalculatePath = null;
    }
}
