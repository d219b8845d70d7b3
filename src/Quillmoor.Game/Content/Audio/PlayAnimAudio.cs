namespace Quillmoor.Content;

/// <summary>Plays a built-in sound a number of times when its animation state is entered.</summary>
public sealed class PlayAnimAudio : StateBehaviour
{
    public string clipName = "";

    /// <summary>Seconds from one playing to the next.</summary>
    public float cycleOffset;

    public int count;

    public override void OnStateEnter(StateAnimator animator, StateInfo state)
    {
        for (var i = 0; i < count; i++)
            Later.ForRun(i * cycleOffset, Play);
    }

    private void Play()
    {
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound(clipName);
    }
}
