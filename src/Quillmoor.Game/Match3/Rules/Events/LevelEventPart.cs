namespace Quillmoor.Match3.Rules;

/// <summary>The part that owns an event's level line: its length, the player's progress on it, and what happens after its levels.</summary>
public class LevelEventPart : EventPart
{
    public AdditionalMatch3Data match3Data = new();
    public bool clearOnStart;

    [NonSerialized] private int _progress;

    public int Progress
    {
        get => _progress;
        set => _progress = value;
    }

    /// <summary>The line's number of levels from the balance settings; this part's own number registers it there when they have none.</summary>
    public int MaxLevel
    {
        get
        {
            var settings = ResourceManager.GetGameSettings();
            var levels = settings.GetMaxMatch3Level(match3Data.type, match3Data.key);
            if (levels != 0)
                return levels;

            settings.AddMaxMatch3Level(match3Data.type, match3Data.key, match3Data.level);
            return match3Data.level;
        }
    }

    public override void OnInit()
    {
    }

    public override void StartEvent()
    {
        base.StartEvent();
        if (clearOnStart && StorageController.HasInstance)
            StorageController.Instance.Progress.GetMatch3Data(match3Data.key, match3Data.type).level = 1;
    }

    public override void UpdateEvent()
    {
        base.UpdateEvent();
        if (LevelLoadController.Match2Type == match3Data.type && LevelLoadController.LevelKey == match3Data.key)
            UpdateAfterLevel(StorageController.HasInstance && StorageController.Instance.Progress.WinningStreak > 0);
    }

    /// <summary>Shows the event's popup, at once or once the running cutscene has finished.</summary>
    public virtual void UpdateAfterLevel(bool win)
    {
        if (ActionManager.HasInstance && ActionManager.Instance.IsRunning)
            ActionManager.AddOnFinishCallback(EventItem.ShowPopup);
        else
            EventItem.ShowPopup();
    }

    public override void Load(EventData.SEvent record)
    {
        base.Load(record);
        Progress = record.progress;
    }

    public override void Save(EventData.SEvent record)
    {
        record.progress = Progress;
        base.Save(record);
    }
}
