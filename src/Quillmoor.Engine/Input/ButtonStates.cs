namespace Quillmoor.Engine.Input;

/// <summary>Which buttons or keys are held, and which changed in this frame.</summary>
internal sealed class ButtonStates<T>
    where T : struct, Enum
{
    private readonly HashSet<T> held = [];
    private readonly HashSet<T> changed = [];

    public bool AnyWentDown { get; private set; }

    public bool IsHeld(T button) => held.Contains(button);

    public bool WentDown(T button) => changed.Contains(button) && held.Contains(button);

    public bool WentUp(T button) => changed.Contains(button) && !held.Contains(button);

    public void BeginFrame()
    {
        changed.Clear();
        AnyWentDown = false;
    }

    /// <summary>Refuses a second change in one frame, so that even the quickest tap is seen as a press and then a release.</summary>
    public bool TrySet(T button, bool down)
    {
        if (changed.Contains(button))
        {
            return false;
        }

        if (down ? held.Add(button) : held.Remove(button))
        {
            changed.Add(button);
            AnyWentDown |= down;
        }

        return true;
    }

    public void Clear()
    {
        held.Clear();
        BeginFrame();
    }
}
