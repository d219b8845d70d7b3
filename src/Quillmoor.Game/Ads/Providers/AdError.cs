namespace Quillmoor.Ads;

/// <summary>Why the video kit could not load a video.</summary>
public enum AdError
{
    ErrorNone,
    ErrorNoAds,
    ErrorNoFreeDiskSpace,
    ErrorNoConnectionToServer,
    InternalError,
}
