/*
 * Holds the shared state of a board piece, mostly as plain public fields, so the rules live in the
 * methods that write them. SetChip and ParentRemove link the chip to its cell, SetMove changes
 * move, and DestroyChip and HideChip set destroing. Pieces differ through the delegates:
 * predicates can refuse a hit, and actions carry out what follows. State that must not outlive one
 * life on the board has to be reset in PoolEnter.
 */
namespace Quillmoor.Match3.Board;

/// <summary>The state of every piece that stands in a cell, read and written by the board, the session and the other pieces.</summary>
public sealed partial class Chip : Component
{
    public const string EMPTY_CHIP_TYPE = "Empty";
    public const string BERRY_CHIP_TYPE = "Berry";
    public const string LIZARD_CHIP_TYPE = "Lizard";
    public const string JUICE_CHIP_TYPE = "Juice";
    public const string TOY_CHIP_TYPE = "Toy";
    public const string ACORN_CHIP_TYPE = "Nut";
    public const string CAP_CHIP_TYPE = "FM";
    public const string FIREWORK_CHIP_TYPE = "Firework";
    public const string TIMER_BOMB_CHIP_TYPE = "TimerBomb";
    public const string CANNON_BOMB_CHIP_TYPE = "CannonBomb";
    public const string BEEHIVE_PART_CHIP_TYPE = "BeehivePart";
    public const string BIG_TOY_PART_CHIP_TYPE = "BigToyPart";
    public const string SLICE_CHIP_TYPE = "Slice";
    public const string SKY_LANTERNS_CHIP_TYPE = "SkyLanterns";
    public const string EGG_CHICKEN_CHIP_TYPE = "EggChicken";

    public enum PowerupType { None = 0, Bomb = 1, Rainbow = 2 }

    public enum BonusType { None = 0, Bonus = 1, Trash = 2, Coin = 3 }

    [NotCopied] public SlotForChip? prevSlot;
    /// <summary>
    /// The other end of SlotForChip.chip; both must change together, as SetChip and ParentRemove
    /// do.
    /// </summary>
    [NotCopied] public SlotForChip? parentSlot;
    public string chipType = "None";
    public int id;
    /// <summary>
    /// Selects the value in GetPotencial: 0 to 3 give 1, 7, 12 and 30, anything else 0.
    /// </summary>
    public int powerId;
    /// <summary>The colour used for grouping; 0 or less never groups.</summary>
    public int matchColorId;
    public SceneObject? chipView;
    public SceneObject? artRoot;
    public SpriteView? artRootSr;
    public Transform? shellRoot;
    public ClipPlayer? animController;
    public bool lockSwap;
    private bool _lockDestroy;
    /// <summary>
    /// SlotGravity does not pass a single-cell chip down while this is set.
    /// </summary>
    public bool lockGravity;
    public bool lockMatch;
    public bool lockReplace;
    public bool isSkyLanterns;
    public bool discountedInBoostWays;
    public bool discountedInBoostHints;
    /// <summary>
    /// While set, OnFrame returns early, so neither scale nor fall advances.
    /// </summary>
    public bool collapseToPowerup;
    public Shell? shell;
    public Vector3 defScale = Vector3.One;
    public BombHintElement? bombHint;
    public PowerupType powerup;
    public BonusType bonus;
    public bool powerupCombo = true;
    public bool friable;
    public bool swappingAnim;
    public bool isCollapsedIntoBooster;
    public bool matching;
    /// <summary>
    /// Change it through SetMove; a direct write would leave the session's gravity count wrong.
    /// </summary>
    public bool move;
    public int movementID;
    public Vector3 impuls;
    /// <summary>
    /// Also true while the chip waits in its pool; PoolExit revives only a chip that has it set.
    /// </summary>
    public bool destroing;
    public float velocity;
    private ChipBehaviour? _chipBehaviour;
    private Chip? _lastNearMatchChip;
    /// <summary>
    /// The default holds until OnWake or PoolExit finds an AnimationAssistant.
    /// </summary>
    private GravitySettings _gravitySettings = GravitySettings.Default;

    public Func<Chip, bool>? MatchNearPredicate;
    /// <summary>
    /// Null lets a destroy pass; a false result refuses it before destroing is set.
    /// </summary>
    public Func<bool>? DestroyPredicate;
    public Action<int>? OnSetSpriteByPowerup;

    /// <summary>The power-up whose mark the chip showed last, or below 1 for none: a group that showed a line's direction leaves that line.</summary>
    public int ShownPowerup { get; internal set; } = -1;
    public Action? DestroyChipAction;
    public Action? HideChipAction;
    public float impulsPunch = 0.025f;
    /// <summary>
    /// SetChip adds one for each cell entered, and EndMoveRoutine turns the count into the punch's
    /// strength and length.
    /// </summary>
    public int distenscount;

    /// <summary>
    /// DestroyChip does not test this lock; ChipBehaviour.IsDestroyHeldBack does, and clears
    /// destroing so that the chip can be hit again.
    /// </summary>
    public bool lockDestroy { get => _lockDestroy; set => _lockDestroy = value; }
    public bool IsDestroing => destroing;
    public float Velocity { get => velocity; set => velocity = value; }
    public ChipBehaviour? ChipBehaviour => _chipBehaviour;
    public Chip? LastNearMatchChip => _lastNearMatchChip;
    public GravitySettings GravitySettings => _gravitySettings;

    public Slot? GetSlot => parentSlot != null ? parentSlot.slot : null;
}
