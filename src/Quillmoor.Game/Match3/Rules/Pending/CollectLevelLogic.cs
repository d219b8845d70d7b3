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
}
