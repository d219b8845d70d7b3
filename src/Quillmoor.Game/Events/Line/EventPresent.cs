namespace Quillmoor.Events;

/// <summary>
/// One present handed over through the shared reward-chest window. Each present sets its pack when the window opens for it, and its
/// handler runs once, as the window grants the pack, so that the present is saved as received together with what it paid. Several presents take turns; a present whose
/// opening never came stays pending, and asking again queues it again.
/// </summary>
public sealed class EventPresent
{
    private static readonly List<EventPresent> Waiting = [];
    private static EventPresent? _shown;

    private readonly BaseProductsPack _pack;
    private readonly Action _received;
    private bool _done;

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

    private void Receive()
    {
        if (_done)
            return;

        _done = true;
        _received();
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
                window.SetData(_shown._pack, CurrencySource.Event, _shown.Receive);
                break;
            case UIBaseWindow.WindowState.Closed when _shown is { } shown:
                _shown = null;
                shown.Receive();
                if (Waiting.Count > 0)
                    UIMainController.Instance.OpenInQueue(window);
                break;
        }
    }
}
