namespace Quillmoor.Match3.Rules;

/// <summary>Relays the horse's animation events to the path view: the take-off of a jump, and the moments for a random idle.</summary>
public sealed class UIHorseAnimationHelper : Component
{
    public Action? jumpStart;
    public Action? randomIdlePlay;

    public void JumpStart() => jumpStart?.Invoke();

    public void RandomIdlePlay() => randomIdlePlay?.Invoke();

    /// <summary>The animator's events, by their names.</summary>
    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(JumpStart))
            JumpStart();
        else if (clipEvent.Name == nameof(RandomIdlePlay))
            RandomIdlePlay();
    }
}
