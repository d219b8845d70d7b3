namespace Quillmoor.Social;

public sealed partial class Achievements
{
    private const float GardenLoadPopupDelay = 2f;
    private const float PopupGap = 0.1f;

    private Queue<Achievement> _deferedQueue = new();
    private bool _waitGardenLoad;
    private Routine? _queueRoutineRef;

    private static UIAchievementUnlockedPopup? Popup =>
        UIMainController.Instance.GetWindow<UIAchievementUnlockedPopup>(UIConstants.POPUP_ACHIEVEMENT_UNLOCKED);

    /// <summary>Announces a reached step on the map as soon as nothing is in the way: the next frame, when the screen is free.</summary>
    public void OpenAchievementUnlockedPopup(Achievement achievement)
    {
        if (achievement.Data.IsNotShownInGame)
            return;

        if (SceneLoader.GetActiveScene()?.Name != SceneNames.Map)
        {
            _deferedQueue.Enqueue(achievement);
            if (_waitGardenLoad || !GameController.HasInstance)
                return;
            _waitGardenLoad = true;
            GameController.Instance.AddActionOnGardenLoad(ProcessPopupsQueueOnGardenLoad);
            return;
        }

        if (GlobalStorageController.Instance.LocalStorage.GetLocalSaves(false) is not { questData.quests.Count: > 0 })
        {
            _deferedQueue.Enqueue(achievement);
            return;
        }

        // The queue looks a frame later: a step reached as a window opens (the pre-level window gives a booster just before it
        // opens) would otherwise be told under that window.
        _deferedQueue.Enqueue(achievement);
        ProcessPopupsQueue();
    }

    /// <summary>Works off the queue, one popup after the other, unless that already runs.</summary>
    public void ProcessPopupsQueue()
    {
        if (!IsQueueRunning)
            _queueRoutineRef = StartRoutine(PopupsQueueRoutine(0));
    }

    public void ProcessPopupsQueueOnGardenLoad()
    {
        _waitGardenLoad = false;
        if (!IsQueueRunning)
            _queueRoutineRef = StartRoutine(PopupsQueueRoutine(GardenLoadPopupDelay));
    }

    // A queue that had nothing to wait for ends inside StartRoutine, before its handle is stored: only a live handle means it runs.
    private bool IsQueueRunning => _queueRoutineRef is { IsDone: false };

    public IEnumerator<Wait> PopupsQueueRoutine(float delay)
    {
        if (_deferedQueue.Count > 0)
        {
            yield return delay > 0 ? Wait.Seconds(delay) : Wait.NextFrame;

            var popup = Popup;
            while (_deferedQueue.Count > 0)
            {
                if (ActionManager.HasInstance && IsStoryRunning())
                    yield return Wait.While(IsStoryRunning);

                // A level started meanwhile, or loading, keeps its board clear: the step is told back on the map.
                if (IsLevelShown())
                {
                    yield return Wait.While(IsLevelShown);
                    yield return Wait.Seconds(GardenLoadPopupDelay);
                    continue;
                }

                // Nor over another window: a window that a win or a scene opened keeps its words in view.
                if (!UIMainController.CanSafelyOpenPopup())
                {
                    yield return Wait.Until(UIMainController.CanSafelyOpenPopup);
                    yield return Wait.Seconds(PopupGap);
                    continue;
                }

                if (popup is not null && !popup.IsWindowCompletelyClosed())
                {
                    yield return Wait.Until(popup.IsWindowCompletelyClosed);
                    yield return Wait.Seconds(PopupGap);
                    continue;
                }

                var next = _deferedQueue.Dequeue();
                popup?.SetData(next).OpenPopup();
            }
        }
    }

    /// <summary>A level on the screen, or a scene on its way there: an announcement opened during the load would stand over the board.</summary>
    private static bool IsLevelShown() =>
        (FieldCamera.HasInstance && FieldCamera.Instance.IsLive) || (SceneLoader.HasInstance && SceneLoader.Instance.IsLoadingQueue());

    private static bool IsStoryRunning() => ActionManager.HasInstance && ActionManager.Existing is { IsRunning: true } or { IsFUERunning: true };

    private void QueueUnlockPopup(Achievement achievement) => OpenAchievementUnlockedPopup(achievement);

    private void StopPopups()
    {
        _queueRoutineRef?.Stop();
        _queueRoutineRef = null;
        _deferedQueue = new();
    }
}
