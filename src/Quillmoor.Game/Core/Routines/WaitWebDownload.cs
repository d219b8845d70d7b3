namespace Quillmoor.Core;

/// <summary>Waits for a bundle download that keeps making progress.</summary>
public sealed class WaitWebDownload(BundleDownload download, float timeOutSeconds, int minFrameCount) : StallWatch(timeOutSeconds, minFrameCount)
{
    protected override bool IsTransferDone => download.IsDone;
    protected override string? TransferError => download.Error;
    protected override float Progress => download.Progress;
}
