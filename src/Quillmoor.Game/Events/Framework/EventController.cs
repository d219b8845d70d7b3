using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Events;

/// <summary>
/// Builds the live events from the settings' templates, the save and the server's schedule, and drives each through its life. The records
/// of events that could not be loaded are kept, and written back unchanged, so that a missing asset or a fault costs no saved progress.
/// </summary>
public sealed partial class EventController
{
    [NonSerialized] private SpecialEventSettings? m_Settings;
    [NonSerialized] private bool m_ReInit;
    [NonSerialized] private bool _fixedSettings;

    /// <summary>Saved records that no running event stands for because they could not be read; they are saved again as they were.</summary>
    private readonly List<EventData.SEvent> _unloaded = [];

    public EventController() => Init();

    /// <summary>Runs on the given templates instead of the shipped ones, none standing for a missing asset.</summary>
    internal EventController(SpecialEventSettings? settings)
    {
        _fixedSettings = true;
        Init(settings);
    }

    public OrderedDictionary<string, EventItem> m_Events { get; } = [];

    public OrderedDictionary<string, EventItem> Events => m_Events;

    public IReadOnlyList<EventData.SEvent> UnloadedRecords => _unloaded;

    private static EventData? SavedEvents =>
        StorageController.HasInstance && StorageController.Instance.ReadSave is { } save ? save.eventData : null;

    private static bool OnTheMap => SceneLoader.HasInstance && SceneLoader.Instance.CurrentSceneName == SceneNames.Map;

    public void Init() => Init(AssetBundlesLoader.Instance.GetSpecialEventsSettings());

    private void Init(SpecialEventSettings? settings)
    {
        try
        {
            m_Settings = settings;
            if (m_Settings is null)
            {
                Log.Error("EventController init error, no settings loaded");
                KeepUnloaded(SavedEvents?.events ?? []);
                return;
            }

            Load();
            ServerAPI.Events(HandleGotEvents);
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Log.Error($"EventController init error: {failure}");
        }
    }

    /// <summary>Restores the saved events; those that have ended are ended once more and left out of the next save.</summary>
    public void Load()
    {
        if (!StorageController.HasInstance)
        {
            Log.Error("EventController load error, no event data");
            return;
        }

        if (StorageController.Instance.ReadSave is not { } save)
        {
            Log.Error("EventController load error, no saves data");
            return;
        }

        if (save.eventData is not { } block)
        {
            Log.Error("EventController load error, no event data");
            return;
        }

        var records = block.events;
        for (var i = 0; i < records.Count; i++)
        {
            try
            {
                if (!LoadRecord(records[i]))
                    records.RemoveAt(i--);
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                Log.Error($"EventController load error: {failure}");
                KeepUnloaded(records.Skip(i));
                break;
            }
        }

        StartEvents();
    }

    /// <summary>Drops every event; their parts let go of what they listen to, as the clones of a rebuild take their place.</summary>
    public void Clear()
    {
        m_ReInit = true;
        foreach (var part in m_Events.Values.OfType<SpecialEventItem>().SelectMany(item => item.parts))
            part.OnDisable();
        m_Events.Clear();
        _unloaded.Clear();
    }

    public void Restart()
    {
        if (m_ReInit)
        {
            m_ReInit = false;
            Init(_fixedSettings ? m_Settings : AssetBundlesLoader.Instance.GetSpecialEventsSettings());
            return;
        }

        foreach (var item in m_Events.Values.Where(item => item.IsAvailable()))
            item.Init();
    }

    public void StartEvents()
    {
        ShowSpecialEventNotificationOnLocation();
        foreach (var item in m_Events.Values.ToList().Where(item => item.IsAvailable()))
            item.StartEvent();
    }

    /// <summary>Ends what has ended, starts or updates what runs, and lays the icons out again.</summary>
    public void UpdateEvents()
    {
        foreach (var item in m_Events.Values.ToList())
        {
            if (item.IsEventEnd())
                item.EndEvent();
            else if (item.IsAvailable() && item.IsStarted())
                item.UpdateEvent();
            else if (item.IsAvailable())
                item.StartEvent();
            else if (item.IsStarted())
                item.UpdateWhileUnavailable();
        }

        ShowSpecialEventNotificationOnLocation();
    }

    public void ShowSpecialEventNotificationOnLocation()
    {
        if (!OnTheMap || UIEventNotificationController.Find() is not { } icons)
            return;

        icons.RemoveAllNotifications();
        foreach (var item in m_Events.Values.Where(item => item.IsAvailable()))
            icons.CreateNotification(item);
    }

    public EventItem? GetByKey(string id) => m_Events.GetValueOrDefault(id);

    public bool TryGetByKey(string id, [NotNullWhen(true)] out EventItem? item) => m_Events.TryGetValue(id, out item);

    public bool HasEvent(string id) => m_Events.ContainsKey(id);

    /// <summary>The level hook of each running special event, one per event.</summary>
    public List<Match3TaskLogicEventPart> GetMatch3TaskLogics() =>
    [
        .. m_Events.Values.OfType<SpecialEventItem>().Where(item => item.IsStarted() && item.IsAvailable())
            .Select(item => item.GetPart<Match3TaskLogicEventPart>()).OfType<Match3TaskLogicEventPart>(),
    ];

    /// <summary>False when the record's event has ended and its record is to go.</summary>
    private bool LoadRecord(EventData.SEvent record)
    {
        if (m_Settings is null || !m_Settings.TryGetItem(record.id, out var item))
            return true;

        item.Load(record);
        if (item.IsEventEnd())
        {
            item.EndEvent();
            return false;
        }

        m_Events[record.id] = item;
        if (item.IsAvailable())
            item.Init();
        return true;
    }

    private void KeepUnloaded(IEnumerable<EventData.SEvent> records) => _unloaded.AddRange(records.Where(record => !_unloaded.Contains(record)));
}
