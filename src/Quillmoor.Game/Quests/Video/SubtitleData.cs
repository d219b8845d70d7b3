namespace Quillmoor.Quests;

/// <summary>A subtitle of a video. Its times are seconds of the video, and its text is in the common sheet.</summary>
public sealed class SubtitleData
{
    public string textKey = "";

    /// <summary>Whether it is typed out letter by letter.</summary>
    public bool animateText;

    public float startTime;
    public float endTime;

    /// <summary>Whether the video waits at its start until the player goes on.</summary>
    public bool needPause;
}
