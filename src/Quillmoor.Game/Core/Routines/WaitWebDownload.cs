namespace Quillmoor.Core;

/// <summary>Waits for a bundle download, however slow, but not for one that has stopped.</summary>
public sealed class WaitWebDownload(BundleDownload download, float timeOutSeconds, int minFrameCount) : StallWatch(timeOutSeconds, minFrameCount)
{
    protected override bool IsTransferDone => download.IsDone;
    protected override string? TransferError => download.Error;
    protected override float Progress => download.Progress;
}
