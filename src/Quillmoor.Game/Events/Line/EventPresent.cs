namespace Quillmoor.Events;

/// <summary>
/// One present handed over through the shared reward-chest window. Each present sets its pack when the window opens for it, and its
/// handler runs once, when that opening has closed and the window has granted the pack. Several presents take turns; a present whose
/// opening never came stays pending, and asking again queues it again.
/// </summary>
public sealed class EventPresent
{
    private static readonly List<EventPresent> Waiting = [];
    private static EventPresent? _shown;

    private readonly BaseProductsPack _pack;
    private readonly Action _received;

    private EventPresent(BaseProductsPack pack, Action received) => (_pack, _received) = (pack, received);

    public static bool IsPending(Action received) => _shown?._received == received || Waiting.Exists(present => present._received == received);

    /// <summary>Queues the window for the pack; the same handler asking again while it waits only queues the window again.</summary>
    public static void Give(BaseProductsPack pack, Action received)
    {
        if (!IsPending(received))
            Waiting.Add(new EventPresent(pack, received));
        if (Window() is { } window && _shown is null && !window.IsWindowVisible())
            UIMainController.Instance.OpenInQueue(window);
    }

    /// <summary>Forgets every present, as a new game does.</summary>
    public static void Reset()
    {
        Waiting.Clear();
        if (Window() is { } window)
            window.OnCurrentWindowState -= OnState;
        _shown = null;
    }

    private static UIRewardChestPopup? Window()
    {
        if (!UIMainController.HasInstance || UIMainController.Instance.GetWindow<UIRewardChestPopup>(UIConstants.POPUP_REWARD_CHEST) is not { } window)
            return null;

        window.OnCurrentWindowState -= OnState;
        window.OnCurrentWindowState += OnState;
        return window;
    }

    private static void OnState(UIBaseWindow.WindowState state)
    {
        if (Window() is not { } window)
            return;

        switch (state)
        {
            case UIBaseWindow.WindowState.OpenAnimation or UIBaseWindow.WindowState.Open when _shown is null && Waiting.Count > 0:
                _shown = Waiting[0];
                Waiting.RemoveAt(0);
                window.SetData(_shown._pack, CurrencySource.Event);
                break;
            case UIBaseWindow.WindowState.Closed when _shown is { } shown:
                _shown = null;
                shown._received();
                if (Waiting.Count > 0)
                    UIMainController.Instance.OpenInQueue(window);
                break;
        }
    }
}
