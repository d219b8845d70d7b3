namespace Quillmoor.Engine.Input;

/// <summary>Which buttons or keys are held, and which changed in this frame.</summary>
internal sealed class ButtonStates<T>
    where T : struct, Enum
{
    private readonly HashSet<T> _held = [];
    private readonly HashSet<T> _changed = [];

    public bool AnyWentDown { get; private set; }

    public bool IsHeld(T button) => _held.Contains(button);

    public bool WentDown(T button) => _changed.Contains(button) && _held.Contains(button);

    public bool WentUp(T button) => _changed.Contains(button) && !_held.Contains(button);

    public void BeginFrame()
    {
        _changed.Clear();
        AnyWentDown = false;
    }

    /// <summary>Refuses a second change in one frame, so that even the quickest tap is seen as a press and then a release.</summary>
    public bool TrySet(T button, bool down)
    {
        if (_changed.Contains(button))
            return false;

        if (down ? _held.Add(button) : _held.Remove(button))
        {
            _changed.Add(button);
            AnyWentDown |= down;
        }

        return true;
    }

    public void Clear()
    {
        _held.Clear();
        BeginFrame();
    }
}
