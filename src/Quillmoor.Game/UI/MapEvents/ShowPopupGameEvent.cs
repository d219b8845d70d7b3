namespace Quillmoor.UI;

/// <summary>Hands a window to an action that opens it, and lasts for as long as the window is visible.</summary>
public sealed class ShowPopupGameEvent<T>(
    string popupName,
    Action<T>? onStartAction,
    GameEventsPriority priority = GameEventsPriority.Normal,
    string namePostfix = "") : BaseGameEvent(priority)
    where T : UIBaseWindow
{
    private readonly string _popupName = popupName;
    private readonly Action<T>? _onStartAction = onStartAction;
    private readonly string _namePostfix = namePostfix;
    private T? _window;

    public override string GetName() => $"window.{_popupName}.{_namePostfix}";

    public override void Start()
    {
        _window = UIMainController.Instance.GetWindow<T>(_popupName);
        if (_window != null)
            _onStartAction?.Invoke(_window);
    }

    public override bool IsCompleted() => _window == null || !_window.IsWindowVisible();
}
