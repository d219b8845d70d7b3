namespace Quillmoor.Engine.Rendering;

/// <summary>Reports when the drawable on its object comes into a camera's view and when it leaves the last one.</summary>
public sealed class VisibilityWatcher : Component
{
    private bool _wasOnScreen;

    public event Action? BecameVisible;

    public event Action? BecameInvisible;

    protected override void OnLateFrame() => Report(SceneObject.Get<Drawable>() is { IsOnScreen: true });

    protected override void OnDisabled() => Report(false);

    private void Report(bool isOnScreen)
    {
        if (isOnScreen != _wasOnScreen)
        {
            _wasOnScreen = isOnScreen;
            (isOnScreen ? BecameVisible : BecameInvisible)?.Invoke();
        }
    }
}
