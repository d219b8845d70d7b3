namespace Quillmoor.Quests;

/// <summary>A built-in sound that plays at a moment of a video.</summary>
public sealed class SoundData
{
    public string soundClipPath = "";
    public float startTime;
}
