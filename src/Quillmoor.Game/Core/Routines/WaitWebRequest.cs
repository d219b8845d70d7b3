/*
 * Feeds a web call's state to StallWatch, which does the waiting, and sums up network, HTTP and
 * timeout failures in isError.
 */
namespace Quillmoor.Core;

/// <summary>Waits for a web call that keeps making progress.</summary>
public sealed class WaitWebRequest(WebCall request, float timeOutSeconds, int minFrameCount) : StallWatch(timeOutSeconds, minFrameCount)
{
    public bool isError => request.IsNetworkError || request.IsHttpError || isTimeOutError;

    protected override bool IsTransferDone => request.IsDone;
    protected override string? TransferError => request.Error;
    protected override float Progress => request.Progress;
}
