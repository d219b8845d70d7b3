/*
 * Attaches the level's boosters as components and keeps track of which are selected. Selection
 * lives in two places, the list here and the GameController, and selecting, deselecting and
 * clearing update both. A selection may also carry a source chip: ApplyChipBooster uses that chip
 * on the tapped slot, whereas ApplyBoost uses the attached component of a selected type.
 * InitBoosters has to run before ApplyBoost, which looks for those components.
 */
namespace Quillmoor.Match3.Rules;

// The level's own boosters: attached as the level starts, selected in the HUD during play, and applied to the cell tapped next.
public abstract partial class LevelLogic
{
    /// <summary>The boosters that a level attaches as components, in their order.</summary>
    public static readonly BoosterType[] LevelBoosters =
        [BoosterType.Lasso, BoosterType.MowingMachine, BoosterType.Bull, BoosterType.Mole, BoosterType.Mill, BoosterType.Beehive];

    public void InitBoosters()
    {
        var game = GameController.HasInstance ? GameController.Instance : null;
        foreach (var type in LevelBoosters)
        {
            // Without a GameController no lock can be asked about, so each type is attached.
            if (game is null || !game.IsBoosterLocked(type))
                AddLevelBooster(type);
        }

        if (game is not null)
            StartRoutine(ApplyPrelevelPowerupsRoutine());

        if (HUDController.HasInstance)
        {
            HUDController.ResetBoosterButtons();
            HUDController.ShowBoosterButtonPanel();
        }
    }

    public void SelectBooster(BoosterType type, IBoostApplierChip? source)
    {
        _selectedBoosterSourceChip = source;
        if (!_selectedBoosters.Contains(type))
            _selectedBoosters.Add(type);
        if (GameController.HasInstance)
            GameController.Instance.SelectBooster(type);
    }

    public void DeselectBooster(BoosterType type)
    {
        _selectedBoosters.Remove(type);
        if (GameController.HasInstance)
            GameController.Instance.DeselectBooster(type);
    }

    public void ClearSelectedBoosters()
    {
        _selectedBoosters.Clear();
        if (_selectedBoosterSourceChip is not null)
        {
            _selectedBoosterSourceChip.HandleCancelSelection();
            _selectedBoosterSourceChip = null;
        }

        if (GameController.HasInstance)
            GameController.Instance.ClearSelectedBoosters();
    }

    /// <summary>
    /// Deselects in the GameController alone: the list here and the source chip stay as they are.
    /// </summary>
    public void AllDeselectBoosters()
    {
        if (!GameController.HasInstance)
            return;

        foreach (var type in _selectedBoosters)
            GameController.Instance.DeselectBooster(type);
    }

    public bool IsBoosterSelected(BoosterType type) => _selectedBoosters.Contains(type);

    public virtual bool ApplyChipBooster(Slot slot)
    {
        if (_selectedBoosterSourceChip is null)
            return false;
        // The source chip cannot be applied to its own slot.
        if (slot.GetChip() is { } chip && ReferenceEquals(chip.ChipBehaviour, _selectedBoosterSourceChip))
            return false;
        if (!_selectedBoosterSourceChip.ApplyBoostOnSlot(slot, true))
            return false;

        _selectedBoosterSourceChip = null;
        return true;
    }

    public virtual bool ApplyBoost(BoosterType type, Slot? slot)
    {
        if (slot == null || Array.IndexOf(LevelBoosters, type) < 0 || !IsBoosterSelected(type) || LevelBoosterOf(type) is not { } booster)
            return false;

        // A booster that returns false still gives true here, but neither its use nor its price is
        // recorded.
        if (!booster.ApplyBoost(slot, ProcessFirstMove))
            return true;

        if (type != BoosterType.Beehive)
            _purchasableBoostersUsed.Add(type);
        if (GameController.HasInstance)
            Session.usedGoldValue += GameController.Instance.GetBoosterPriceForOne(type);
        return true;
    }

    /// <summary>
    /// The last arm takes any type not named above, so a type added to LevelBoosters needs its own
    /// arm or it gets a BoosterBeehive.
    /// </summary>
    private void AddLevelBooster(BoosterType type) => SceneObject.Add<BoosterBase>(type switch
    {
        BoosterType.Lasso => new BoosterLasso(),
        BoosterType.MowingMachine => new BoosterMowingMachine(),
        BoosterType.Bull => new BoosterBull(),
        BoosterType.Mole => new BoosterMole(),
        BoosterType.Mill => new BoosterMill(),
        _ => new BoosterBeehive(),
    });

    /// <summary>
    /// Null when no component of the type is attached, as for one that was locked when InitBoosters
    /// ran; ApplyBoost then returns false.
    /// </summary>
    private BoosterBase? LevelBoosterOf(BoosterType type) => SceneObject.GetAll<BoosterBase>().Find(booster => booster.boosterType == type);
}
