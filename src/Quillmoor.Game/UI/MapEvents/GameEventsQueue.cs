namespace Quillmoor.UI;

/// <summary>Runs events on the map one at a time, the most urgent first, and never during a cutscene.</summary>
public sealed class GameEventsQueue : BaseGameUnit
{
    private readonly Dictionary<string, BaseGameEvent> _dict = [];
    private readonly UIEventsArgs _geStarted = new(UIEventType.GameEventStarted);
    private readonly UIEventsArgs _geCompleted = new(UIEventType.GameEventCompleted);
    private BaseGameEvent? _currentEvent;
    private bool _activated;

    /// <summary>Reads whether an event is running; setting it switches the queue on or off.</summary>
    public bool IsActive
    {
        get => _activated && _currentEvent is not null;
        set => _activated = value;
    }

    public override void OnLevelChanged(string levelName)
    {
        if (levelName == SceneNames.Level)
            _activated = false;
    }

    /// <summary>Ignores an event whose name is running or waiting already.</summary>
    public void Enqueue(BaseGameEvent gameEvent)
    {
        if (gameEvent.GetName() != _currentEvent?.GetName())
            _dict.TryAdd(gameEvent.GetName(), gameEvent);
    }

    /// <summary>The queue's owner calls this in every frame.</summary>
    public void Update()
    {
        if (!_activated || (ActionManager.HasInstance && ActionManager.Instance.IsRunning))
            return;

        if (_currentEvent is not null && _currentEvent.IsCompleted())
        {
            _currentEvent = null;
            UIMainController.Instance.NotifyActiveWindows(_geCompleted);
        }

        if (_currentEvent is null)
            Dequeue();
    }

    public void Dequeue()
    {
        _currentEvent = GetNext();
        if (_currentEvent is null)
            return;

        _currentEvent.Start();
        UIMainController.Instance.NotifyActiveWindows(_geStarted);
    }

    private BaseGameEvent? GetNext()
    {
        if (_dict.Count == 0)
            return null;

        var next = _dict.Values.OrderByDescending(waiting => waiting.GetPriorityValue()).ThenBy(waiting => waiting.Index).First();
        _dict.Remove(next.GetName());
        return next;
    }
}
