namespace Quillmoor.Core;

/// <summary>Waits for a transfer, and gives up on one that makes no progress for a whole window of time. It never aborts the transfer.</summary>
public abstract class StallWatch(float timeOutSeconds, int minFrameCount) : IWaitable
{
    private const float ShortestWindow = 5;

    private readonly float _timeOutTime = MathF.Max(ShortestWindow, timeOutSeconds);
    private float _loadTime;
    private float _stepProgress;
    private int _frameCount;

    public string? error { get; private set; }
    public bool isTimeOutError { get; private set; }

    /// <summary>To be asked once a frame: each asking counts as a frame.</summary>
    public bool keepWaiting
    {
        get
        {
            error = TransferError;
            _loadTime += GameTime.UnscaledDelta;
            _frameCount++;
            if (string.IsNullOrEmpty(error) && _loadTime >= _timeOutTime)
                CloseWindow();
            return !IsTransferDone && string.IsNullOrEmpty(error);
        }
    }

    bool IWaitable.IsDone => !keepWaiting;

    protected abstract bool IsTransferDone { get; }
    protected abstract string? TransferError { get; }
    protected abstract float Progress { get; }

    private void CloseWindow()
    {
        // A window that passed in a few long frames says that the game stalled, not the transfer.
        isTimeOutError = Progress <= _stepProgress && _frameCount > minFrameCount;
        error = isTimeOutError ? "Timeout error" : error;
        (_loadTime, _stepProgress, _frameCount) = (0, Progress, 0);
    }
}
