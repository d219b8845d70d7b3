namespace Quillmoor.Match3.Rules;

// PENDING: the level logic with its goals and mini logics.
public class CollectLevelLogic : Component
{
    public virtual int MovesCount { get; set; } // PENDING: shown on the HUD
    public int EventCount { get; set; } // PENDING: unfinished
    public float TimeLeft { get; set; } // PENDING: unfinished
    public virtual bool IsFinished => false; // PENDING: unfinished
    public bool IsComplete => false; // PENDING: unfinished
    public bool IsCompleteWithoutFly => false; // PENDING: unfinished
    public IBoostApplierChip? SelectedBoosterSourceChip { get; set; } // PENDING: unfinished

    public virtual void Initialize(FieldData data) { } // PENDING: goals and mini logics
    public virtual bool Collect(CollectItemData data) => false; // PENDING: goals
    public void ResetAll() { } // PENDING: unfinished
    public void SoftRestart() { } // PENDING: unfinished
    public void TrackLevelFailed() { } // PENDING: unfinished
    public bool ApplyChipBooster(Slot slot) => false; // PENDING: unfinished
    public bool ApplyBoost(BoosterType type, Slot slot) => false; // PENDING: unfinished

    /// <summary>Cleared by boosters while they act, so that what they collect does not fly to the goal panel.</summary>
    public static bool canFlyChip = true; // PENDING: read by the goal panel
    public void CollectEnergy(int energy, ChipBehaviour piece) { } // PENDING: the cannon's energy
    public void SpentBeehiveEnergy() { } // PENDING: the cannon's energy
    public void DeselectBooster(BoosterType type) { } // PENDING: the selected boosters
    public CollectingTask? GetTask(int targetId) => null; // PENDING: goals
    public SceneObject? CreateCollectChip(CollectItemData data) => null; // PENDING: the goal panel's copy of a chip
    public bool ApplyGoods(Goods goods) => false; // PENDING: applies the bought extras, saturating the moves
    public List<CollectingTask> TaskList = []; // PENDING: the level's goals
    public void FailLevelFromTimerExplosion() { } // PENDING: the loss to a timer bomb
    public List<CollectingTask> GetMainTaskList() => []; // PENDING: the level's main goals
    public bool IsBoosterSelected(BoosterType type) => false; // PENDING: unfinished
    public void SelectBooster(BoosterType type, IBoostApplierChip? source) { } // PENDING: unfinished
    public void ClearSelectedBoosters() { } // PENDING: unfinished
}
