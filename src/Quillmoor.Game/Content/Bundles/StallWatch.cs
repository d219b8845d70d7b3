namespace Quillmoor.Content;

/// <summary>Tells a download that has stopped from one that is only slow: it must move a little in every window of time.</summary>
internal sealed class StallWatch
{
    private float loadTime;
    private float stepProgress;
    private int frameCount;

    /// <summary>To be asked once a frame. A window of very few frames proves nothing: the game was suspended.</summary>
    public bool HasStalled(float progress, float frameSeconds)
    {
        loadTime += frameSeconds;
        frameCount++;
        if (loadTime < ConstantsNetwork.CHECK_TIMEOUT_TIME)
            return false;
        if (progress - stepProgress <= float.Epsilon && frameCount > ConstantsNetwork.MIN_FRAME_COUNT)
            return true;

        (loadTime, stepProgress, frameCount) = (0, progress, 0);
        return false;
    }
}
