namespace Quillmoor.UI;

/// <summary>A repeating timer with which windows refresh their counters.</summary>
public sealed class UIUpdater : Component
{
    private Action? _updateAction;
    private float _startDelay;
    private float _delay;

    /// <summary>The first call comes after the delay, not at once.</summary>
    public void StartUpdater(Action updateAction, float delay)
    {
        _updateAction = updateAction;
        _startDelay = _delay = delay;
        Enabled = true;
    }

    public void StopUpdater()
    {
        Enabled = false;
        _updateAction = null;
    }

    protected override void OnFrame()
    {
        _delay -= GameTime.Delta;
        if (_delay >= 0)
            return;

        _updateAction?.Invoke();
        _delay = _startDelay;
    }
}
