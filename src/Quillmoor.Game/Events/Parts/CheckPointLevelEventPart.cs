namespace Quillmoor.Events;

/// <summary>
/// Check points on a line event's levels: a lost level, or a game killed inside one, sends the player back to the last check point
/// reached, and the line's present is due again.
/// </summary>
public sealed class CheckPointLevelEventPart : LevelEventPart
{
    public List<int> checkPoints = [];

    [NonSerialized] private bool exitAndFailedLevel;

    private int PlayerLevel
    {
        get => GameController.Instance.GetMatch3Level(match3Data.key, match3Data.type);
        set => GameController.Instance.GetMatch3Data(match3Data.key, match3Data.type).level = value;
    }

    /// <summary>Back to the highest check point at or below the player's level; below every check point nothing changes.</summary>
    public void TryReturnToCheckPoint()
    {
        for (var i = checkPoints.Count - 1; i >= 0; i--)
        {
            if (PlayerLevel < checkPoints[i])
                continue;

            PlayerLevel = checkPoints[i];
            return;
        }
    }

    public override void Load(EventData.SEvent record)
    {
        base.Load(record);
        exitAndFailedLevel = GameController.HasInstance && GameController.Instance.WasLoadedFromMatch3 && StorageController.HasInstance
            && StorageController.Instance.Progress.LastLevelKey == match3Data.key;
        if (exitAndFailedLevel)
            TryReturnToCheckPoint();
    }

    public override void OnInit()
    {
        if (EventItem is LineEventItem line)
        {
            line.CurrentLevel = PlayerLevel;
            if (exitAndFailedLevel)
                line.IsPresentReceived = true;
        }
        else
        {
            Log.Error("[CheckPointLevelEventPart.OnInit] The event is no line event.");
        }

        base.OnInit();
    }

    public override void UpdateAfterLevel(bool win)
    {
        if (!win)
            TryReturnToCheckPoint();
        if (EventItem is LineEventItem line)
        {
            line.IsPresentReceived = !win;
            line.CurrentLevel = PlayerLevel;
        }

        base.UpdateAfterLevel(win);
    }
}
