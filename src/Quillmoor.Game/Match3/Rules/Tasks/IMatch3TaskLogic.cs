namespace Quillmoor.Match3.Rules;

/// <summary>
/// Something that takes part in the end of a level: the standard logic that every level has, and the logics of running live events.
/// Lists of them sort by priority, lowest first.
/// </summary>
public interface IMatch3TaskLogic : IEventHandler, IComparable<IMatch3TaskLogic>
{
    int Prior { get; set; }

    IEnumerator<Wait> FinishLevelRoutine();

    IEnumerator<Wait> NoTimeRoutine();

    IEnumerator<Wait> NoMovesRoutine();

    IEnumerator<Wait> LizzardRunAwayRoutine();

    void StartLevel();

    void QuitLevel();

    void SetExtraBoosters();

    void OnFirstMove();

    void SendRewardsAfterConvert(List<LevelReward> rewards);

    void SendRewardsBeforeConvert(List<LevelReward> rewards);

    void SendRewardsData(RewardsData data);

    void OnExplosiveChainEnd(Vector3 position, int length);

    void AddCollectItem(int slotId, int count);
}
