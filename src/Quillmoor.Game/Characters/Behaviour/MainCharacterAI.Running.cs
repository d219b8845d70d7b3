namespace Quillmoor.Characters;

// Picking, running, pausing and stopping the stages.
public sealed partial class MainCharacterAI
{
    public void StartIdle() => AiIsRunning = true;

    /// <summary>Stops the queued stages and forgets them.</summary>
    public void Finish()
    {
        StopQueued();
        ActionQueue.Clear();
        AiIsRunning = false;
    }

    /// <summary>Holds the character while all characters are hidden, or lets it go again.</summary>
    public void Finish(bool isFinished)
    {
        if (isFinished && IsPaused)
            Pause(false);

        IsPaused = isFinished;
        if (!isFinished)
        {
            AiIsRunning = true;
            return;
        }

        if (ActionQueue.Count == 0)
            return;

        foreach (var stage in ActionQueue.ToArray())
            stage.ForceFinish();
        ClearActions();
        ActionQueue.Clear();
    }

    public void ClearActions()
    {
        AvailableActions.Clear();
        _curentActionQueueStage.Clear();
        Finish();
    }

    /// <summary>Ends the running stage, as when its walk cannot be routed.</summary>
    public void BreakStage()
    {
        if (ActionQueue.Count > 0 && AiIsRunning && ActionQueue[0].IsRunning)
            ActionQueue[0].Stop();
    }

    /// <summary>Rests the behaviour, keeping copies of what was queued; or picks those copies up again.</summary>
    public void Pause(bool isPaused)
    {
        IsPaused = isPaused;
        if (isPaused)
        {
            if (ActionQueue.Count == 0)
                return;

            _curentActionQueueStage = [.. ActionQueue.Select(stage => stage.DuplicateWithConditions())];
            ActionQueue.Clear();
            return;
        }

        AiIsRunning = true;
        foreach (var copy in _curentActionQueueStage)
            AddStageToActionQueue(copy, reset: false);
    }

    public void Enable(bool isEnabled)
    {
        IsEnabled = isEnabled;
        if (isEnabled)
            return;

        if (ActionQueue.Count > 0)
        {
            StopQueued();
            ClearActions();
            ActionQueue.Clear();
        }

        if (_curentActionQueueStage.Count == 0)
            return;

        foreach (var copy in _curentActionQueueStage.ToArray())
            copy.ForceFinish();
        ClearActions();
        _curentActionQueueStage.Clear();
    }

    /// <summary>Plays one tap stage, and then goes on with what it interrupted.</summary>
    public void StartClickAction()
    {
        if (!AiIsRunning || currentClickStage is not null)
            return;

        var (keptSet, keptQueue) = (AvailableActions, ActionQueue);
        Pause(true);
        (AvailableActions, ActionQueue) = ([], []);
        AddActionStage(ClickSetName);
        AddRandomActionToQueue();
        var picked = GetCurrentAction();
        if (picked is not null)
        {
            currentClickStage = picked;
            keptQueue.Insert(0, picked);
        }

        (AvailableActions, ActionQueue) = (keptSet, keptQueue);
        AiIsRunning = true;
        Pause(false);
    }

    protected override void OnWake()
    {
        // A copy of the template starts with no stages of its own.
        (AvailableActions, ActionQueue, _curentActionQueueStage, _keys) = ([], [], [], []);
    }

    protected override void OnFirstFrame()
    {
        if (!IsEnabled)
            return;

        if (GameController.HasInstance)
        {
            var game = GameController.Instance;
            Listen(() => game.OnMatch3Completed += LoadAfterMatch3Actions, () => game.OnMatch3Completed -= LoadAfterMatch3Actions);
        }

        if (!MainCharacter)
            return;

        // The heroine answers what the player takes in the windows: the map's chest, the day's bonus, the letters and lives of the inbox.
        Listen(() => UIRewardChestPopup.OnCollectNativeRewardChest += LoadActionsByName,
            () => UIRewardChestPopup.OnCollectNativeRewardChest -= LoadActionsByName);
        Listen(() => UIDailyBonusWindow.OnGetDailyBonus += LoadActionsByName,
            () => UIDailyBonusWindow.OnGetDailyBonus -= LoadActionsByName);
        Listen(() => UILivesInboxPopup.OnAcceptAllItems += LoadActionsByName,
            () => UILivesInboxPopup.OnAcceptAllItems -= LoadActionsByName);
        Listen(() => UILivesInboxPopup.OnInboxItemClick += LoadInboxItemActions,
            () => UILivesInboxPopup.OnInboxItemClick -= LoadInboxItemActions);
        if (IapController.HasInstance)
        {
            var store = IapController.Instance;
            Listen(() => store.OnPurchaseProcessFinish += LoadOnPurchaseActions,
                () => store.OnPurchaseProcessFinish -= LoadOnPurchaseActions);
        }
    }

    /// <summary>A pack taken in the store: the stages named after its key, run once.</summary>
    public void LoadOnPurchaseActions(IAPProduct? product)
    {
        if (product is not null)
            LoadActionsByName(product.Key + ActionsOnPurchase);
    }

    /// <summary>A letter, a life sent or a life asked for, tapped in the inbox: the stages named after its kind.</summary>
    private void LoadInboxItemActions(UIRequestItem item) => LoadActionsByName(item.Origin.Type + ACTIONS_ON_GET_INBOX_ITEM);

    protected override void OnFrame()
    {
        // A character taken off the map lives out its last frame: a stage begun now would look for it in vain.
        if (!IsEnabled || IsDoomed)
            return;

        CheckConditions();
        if (!AiIsRunning || IsPaused)
            return;

        var current = GetCurrentAction();
        if (current is not null)
            debugDefaultStageName = current.Name + current.xmlName;

        var stage = currentClickStage ?? current;
        if (stage is null)
        {
            GetNextAction();
            return;
        }

        if (stage.IsRunning)
        {
            stage.Update();
            return;
        }

        if (stage.IsFinished)
        {
            currentClickStage = null;
            if (ActionQueue.Count > 0)
            {
                ActionQueue.RemoveAt(0);
                if (_ClearAfterRun)
                    LoadDefaultActions();
            }
        }

        if (!stage.IsRunning)
            stage.Start();
    }

    private void CheckConditions()
    {
        _conditionTimer += GameTime.Delta;
        if (_conditionTimer <= ConditionCheckInterval)
            return;

        var anyHolds = false;
        foreach (var stage in AvailableActions.Values.ToArray())
            anyHolds |= stage.UpdateConditions();
        if (_ClearAfterRun && !anyHolds)
            LoadDefaultActions();
        _conditionTimer = 0;
    }

    private void GetNextAction()
    {
        if (ActionQueue.Count == 0)
            AddRandomActionToQueue();
        if (ActionQueue is [{ IsRunning: false } first, ..])
            first.Start();
    }

    /// <summary>Queues a copy of a stage picked in proportion to its weight, capped at 10, among those whose conditions hold.</summary>
    private void AddRandomActionToQueue()
    {
        if (AvailableActions.Count == 0 && !LoadDefaultActions())
            return;

        _keys.Clear();
        foreach (var (name, stage) in AvailableActions)
        {
            stage.UpdateConditions();
            for (var i = 0; i < stage.Weight; i++)
                _keys.Add(name);
        }

        if (_keys.Count > 0)
            ActionQueue.Add(AvailableActions[_keys[GameRandom.Range(0, _keys.Count)]].DuplicateWithConditions());
    }

    private void StopQueued()
    {
        foreach (var stage in ActionQueue.Where(stage => stage.IsRunning).ToArray())
            stage.Stop();
    }
}
