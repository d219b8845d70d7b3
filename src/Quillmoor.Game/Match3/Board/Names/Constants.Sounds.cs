/*
 * Names the board's sounds as text, one constant for a single sound and an array where several
 * belong together. The constants are compiled into the code that uses them, while the arrays are
 * objects created once, when the class's static fields are initialised. None of the arrays reads
 * another static field, which matters because C# sets no order between the initialisers of a
 * partial class's separate pieces.
 */
namespace Quillmoor.Match3;

public static partial class Constants
{
    /// <summary>
    /// The text cannot be worked out from the constant's name: this one turns the words round, as
    /// BOMB_CREATE_SOUND does with "CreateBomb", and CHIP_LOCK_SOUND ends in "ChipLocked". Search
    /// for the value as well as the name before changing either.
    /// </summary>
    public const string COIN_GET_SOUND = "GetCoin";
    public const string MATCH_FLY = "MatchFly";
    public const string JAM_BOTTOM_SOUND = "JamBottom";
    public const string TOY_BOTTOM_SOUND = "ToyBottom";
    public const string CHIP_CRUSH_SOUND = "ChipCrush";
    public const string CHIP_COLLECT_SOUND = "ChipCollect";
    public const string CHIP_LOCK_SOUND = "ChipLocked";
    public const string GRASS_CRUSH_SOUND = "GrassCrush";
    public const string BLOCK_CRUSH_SOUND = "BlockCrush";
    public const string ACORN_CRUSH_SOUND = "AcornCrush";
    public const string BLISTER_CRUSH_SOUND = "BlisterCrush";
    public const string LOCK_CRUSH_SOUND = "LockCrush";
    public const string STONE_CRUSH_SOUND = "StoneCrush";
    public const string SPINE_CRUSH_SOUND = "SpineCrush";
    public const string GROUND_CRUSH_SOUND = "GroundCrush";
    public const string GROUND_SPAWN_SOUND = "GroundSpawn";
    public const string BEEHIVE_FILL_SOUND = "BeehiveFill";
    public const string BEEHIVE_READY_SOUND = "BeehiveReady";
    public const string BEE_IDLE_SOUND = "BeeIdle";
    public const string BOOSTER_BULL_ACTIVATE_SOUND = "BoosterBullActivate";
    public const string BOOSTER_LASSO_ACTIVATE_SOUND = "BoosterLassoActivate";
    public const string BOOSTER_LAWNMOVER_ACTIVATE_SOUND = "BoosterLawnmoverActivate";
    public const string BOOSTER_MOLE_ACTIVATE_SOUND = "BoosterMoleActivate";
    public const string BOOSTER_WINDMILL_ACTIVATE_SOUND = "BoosterWindmillActivate";
    public const string TIMER_EXPLOSION_SOUND = "TimerExplosion";
    public const string TIMER_SOUND = "TimerSound";
    public const string TRANSPORTER_MOVE_SOUND = "TransporterMove";
    public const string PRELEVEL_BOOSTER_CHARGE_SOUND = "PrelevelBoosterCharge";
    public const string CANNON_GET_SOUND = "CannonGet";
    public const string CANNON_READY_SOUND = "CannonReady";
    public const string CANNON_SHOT_SOUND = "CannonShot";
    public const string CANNON_APPLY_SOUND = "CannonApply";
    public const string LEVEL_COMPLETE_START_SOUND = "LevelCompleteStart";
    public const string LEVEL_COMPLETE_END_SOUND = "LevelCompleteEnd";
    public const string CHIP_DESTROY_BY_MOLE_SOUND = "ChipDestroyByMole";
    public const string BOMB_CREATE_SOUND = "CreateBomb";
    public const string TASK_COLLECT_SOUND = "TaskCollect";
    public const string TASK_DONE_SOUND = "TaskDone";
    public const string YOU_WIN_SOUND = "YouWin";
    public const string YOU_LOSE_SOUND = "YouLose";
    /// <summary>
    /// The two music names are bare words, "Menu" and "Field", without the Sound or Music of their
    /// constants.
    /// </summary>
    public const string MENU_MUSIC_SOUND = "Menu";
    public const string FIELD_MUSIC_SOUND = "Field";
    public const string SWAP_FAILED_SOUND = "SwapFailed";
    public const string SWAP_SUCCESS_SOUND = "SwapSuccess";

    /// <summary>
    /// Here and in the arrays below, readonly protects only the reference; an element written by
    /// one caller is changed for all of them.
    /// </summary>
    public static readonly string[] CoinsAddSounds = ["StarsAdd", "CoinsAdd"];
    /// <summary>
    /// The position equals the digit in the name, so index 2 is "Bomb2Crush"; the valid indexes are
    /// 0 to 3, and a new entry belongs at the end to keep this true.
    /// </summary>
    public static readonly string[] BombCrushSounds = ["Bomb0Crush", "Bomb1Crush", "Bomb2Crush", "Bomb3Crush"];
    public static readonly string[] PombleCharacterAnimSounds = ["PombleVodivoAction", "PombleRovirAction"];
}
