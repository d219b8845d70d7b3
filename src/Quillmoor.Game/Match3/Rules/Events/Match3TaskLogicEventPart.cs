/*
 * Gives an event part a do-nothing version of the task logic hooks, so a subclass overrides only
 * the moments it cares about. The hooks that return values default to true, and ordering against
 * other logics goes through TaskLogicOrder.
 */
namespace Quillmoor.Match3.Rules;

/// <summary>A live event's part that takes part in the end of its levels, as a task logic with the priority its definition gives.</summary>
public abstract class Match3TaskLogicEventPart : EventPart, IMatch3TaskLogic
{
    public int m_Prior;

    [NonSerialized] private Action? _onCompleteLevel;

    public int Prior
    {
        get => m_Prior;
        set => m_Prior = value;
    }

    public event Action OnCompleteLevel
    {
        add => _onCompleteLevel += value;
        remove => _onCompleteLevel -= value;
    }

    public virtual bool IsLogicAvailable() => true;

    /// <summary>
    /// The bare yield break makes this an empty iterator: a caller can run it like any other
    /// routine, and it ends at its first step.
    /// </summary>
    public virtual IEnumerator<Wait> FinishLevelRoutine() { yield break; }

    public virtual IEnumerator<Wait> NoTimeRoutine() { yield break; }

    public virtual IEnumerator<Wait> NoMovesRoutine() { yield break; }

    public virtual IEnumerator<Wait> LizzardRunAwayRoutine() { yield break; }

    public virtual void StartLevel() { }

    public virtual void QuitLevel() { }

    /// <summary>
    /// This is where OnCompleteLevel is raised, so an override that leaves out the base call
    /// silences its subscribers.
    /// </summary>
    public virtual void CompleteLevel() => _onCompleteLevel?.Invoke();

    public virtual void SetExtraBoosters() { }

    public virtual void OnFirstMove() { }

    public virtual void SendRewardsAfterConvert(List<LevelReward> rewards) { }

    public virtual void SendRewardsBeforeConvert(List<LevelReward> rewards) { }

    public virtual void OnExplosiveChainEnd(Vector3 position, int length) { }

    public virtual void AddCollectItem(int slotId, int count) { }

    public virtual void SendRewardsData(RewardsData data) { }

    public virtual bool IsActive() => true;

    public int CompareTo(IMatch3TaskLogic? other) => TaskLogicOrder.Compare(this, other);
}
