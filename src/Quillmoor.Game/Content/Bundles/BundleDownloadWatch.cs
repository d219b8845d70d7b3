namespace Quillmoor.Content;

/// <summary>Waits for a bundle's download, however slow, but not for one that has stopped.</summary>
internal sealed class BundleDownloadWatch(BundleDownload download)
    : StallWatch(ConstantsNetwork.CHECK_TIMEOUT_TIME, ConstantsNetwork.MIN_FRAME_COUNT)
{
    protected override bool IsTransferDone => download.IsDone;

    protected override string? TransferError => download.Error;

    protected override float Progress => download.Progress;
}
