/*
 * Gives each hook of the task-logic interface a body that does nothing, so a derived logic
 * overrides just the moments it acts on. The routines end on their first step without yielding a
 * wait.
 */
namespace Quillmoor.Match3.Rules;

/// <summary>A task logic that does nothing, for the real ones to override what they need.</summary>
public abstract class Match3TaskLogic : IMatch3TaskLogic
{
    protected int m_Prior;

    public int Prior
    {
        get => m_Prior;
        set => m_Prior = value;
    }

    public virtual IEnumerator<Wait> FinishLevelRoutine() { yield break; }

    public virtual IEnumerator<Wait> NoTimeRoutine() { yield break; }

    public virtual IEnumerator<Wait> NoMovesRoutine() { yield break; }

    public virtual IEnumerator<Wait> LizzardRunAwayRoutine() { yield break; }

    public virtual void StartLevel() { }

    public virtual void QuitLevel() { }

    public virtual void SetExtraBoosters() { }

    public virtual void OnFirstMove() { }

    public virtual void SendRewardsAfterConvert(List<LevelReward> rewards) { }

    public virtual void SendRewardsBeforeConvert(List<LevelReward> rewards) { }

    public virtual void OnExplosiveChainEnd(Vector3 position, int length) { }

    public virtual void AddCollectItem(int slotId, int count) { }

    public virtual void SendRewardsData(RewardsData data) { }

    /// <summary>
    /// Not virtual, so a derived logic changes its place through Prior alone: 10 sorts before 50.
    /// Prior is read while sorting; a later change moves nothing until the next sort.
    /// </summary>
    public int CompareTo(IMatch3TaskLogic? other) => TaskLogicOrder.Compare(this, other);
}
