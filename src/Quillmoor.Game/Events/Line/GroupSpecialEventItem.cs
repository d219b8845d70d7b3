namespace Quillmoor.Events;

/// <summary>
/// A line event played on a line of event levels of its own, by groups of players: the group is chosen when it starts, and the level
/// files come from the group's folder. Its presents are handed over through the reward-chest window when the map updates it.
/// </summary>
public sealed class GroupSpecialEventItem : LineEventItem
{
    public List<ConditionNode> startConditions = [];

    [NonSerialized] private string _currentGroup = "";
    [NonSerialized] private bool _isFue;
    [NonSerialized] private ProductsPackWithLevel? reward;
    [NonSerialized] private List<ConditionNode>? m_StartConditions;

    public string CurrentGroup { get => _currentGroup; set => _currentGroup = value ?? ""; }

    /// <summary>Whether the in-level tutorial of the event's levels has been shown.</summary>
    public bool IsFue { get => _isFue; set => _isFue = value; }

    public bool isWindowWindowInQueue => EventPresent.IsPending(OnPresentReceived);

    public List<ConditionNode> StartConditions => m_StartConditions ??= [.. startConditions];

    /// <summary>The last level of the event's level line.</summary>
    public override int MaxLevel => GetPart<LevelEventPart>()?.MaxLevel ?? 0;

    /// <summary>A pending present takes the place of the event's window.</summary>
    public override void ShowPopup()
    {
        if (IsfullAvailable() && !IsRewardEnable())
            base.ShowPopup();
    }

    /// <summary>Chooses the group and points the level loader at its folder, on every try until the event has started.</summary>
    public override void StartEvent()
    {
        if (IsStarted())
            return;

        if (GetParts<GroupPart>().Find(part => part.IsAvailable) is { } group)
            CurrentGroup = group.GroupId;
        PushIntoLoader();
        if (IsfullAvailable())
            base.StartEvent();
    }

    public override void UpdateEvent()
    {
        base.UpdateEvent();
        if (IsRewardEnable())
            TryOpenChest();
    }

    public override bool IsAvailable() => base.IsAvailable() && currentLevel < MaxLevel;

    public override bool IsEventEnd() => base.IsEventEnd() || currentLevel >= MaxLevel;

    public override bool IsfullAvailable()
    {
        if (StartConditions.Count == 0)
            return true;

        foreach (var condition in StartConditions)
            condition.Update();
        return StartConditions.TrueForAll(condition => condition.GetState());
    }

    public override EventData.SEvent CreateNewSaveData() => new EventData.SGroupEvent();

    public override void Load(EventData.SEvent record)
    {
        base.Load(record);
        if (record is EventData.SGroupEvent group)
            (CurrentGroup, IsFue) = (group.group ?? "", group.ISFue);
        PushIntoLoader();
    }

    public override void Save(EventData.SEvent record)
    {
        base.Save(record);
        IsFue = LevelLoadController.IsFUEEvent;
        if (record is EventData.SGroupEvent group)
            (group.group, group.ISFue) = (CurrentGroup, IsFue);
    }

    /// <summary>The present of the group at the counter, unless it was received or is on its way.</summary>
    public bool IsRewardEnable()
    {
        reward = null;
        if (isPresentReceived || isWindowWindowInQueue || GetParts<GroupPart>().Find(part => part.GroupId == CurrentGroup) is not { } group)
            return false;

        reward = group.RewardPack?.ChildPacks.Find(pack => pack?.Level == currentLevel && pack.IsNeedSend);
        return reward is not null;
    }

    public void TryOpenChest()
    {
        if (reward is not null)
            EventPresent.Give(reward, OnPresentReceived);
    }

    private void OnPresentReceived()
    {
        isPresentReceived = true;
        if (StorageController.HasInstance)
            StorageController.Instance.SaveAll();
    }

    private void PushIntoLoader()
    {
        LevelLoadController.AdditionGroup = CurrentGroup;
        LevelLoadController.IsFUEEvent = IsFue;
    }
}
