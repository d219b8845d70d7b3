// Directly under Match3, so that this is the Constants that the board's code sees and the app-wide one stays everyone else's.
namespace Quillmoor.Match3;

/// <summary>The board's shared vocabulary: its limits and the names of its templates, clips, sounds and goal texts.</summary>
public static partial class Constants
{
    /// <summary>
    /// LoadLevel sizes the Field from the level's own width and height, so changing these limits
    /// does not alter the size it passes. As public constants they are copied into the assemblies
    /// that use them, which must be rebuilt after a change.
    /// </summary>
    public const int MAX_FIELD_W = 9;
    public const int MAX_FIELD_H = 9;
    /// <summary>
    /// Equals the number of plain colours in SimpleChipType, Pumpkin 0 to Watermelon 5; RandomColor
    /// at -1 and the values 8 and 10 are not among them. A seventh colour could not simply take id
    /// 6, which ChipType gives to Nut.
    /// </summary>
    public const int MAX_SIMPLE_CHIPS_COUNT = 6;
    public const int MIN_WAY_SIZE = 2;
    public const int BOMB_MAX_RADIUS = 5;
    public const int BOMBS_MAX_CHAIN = 5;
    public const float BOMBS_CHAIN_ENERGY_BOOST = 1.5f;
    public const int FLOWERBED_CHIP_CHANGE_COUNT = 5;
    public const int FLOWERBED_MAX_LEVEL = 3;
    /// <summary>
    /// Below 1 in spite of its name: a scale of 1 multiplied by it becomes 0.7, so the result is
    /// smaller.
    /// </summary>
    public const float DEFAULT_FLY_CHIP_UPSCALE = 0.7f;
    public const float WAIT_BOMB_APPEAR_EFFECT = 0.6f;
    public const int MAX_ENERGY_BEEHIVE = 9;
    public const int BEEHIVE_SIZE = 2;
    public const int BIGTOY_SIZE = 2;

    /// <summary>The cover power that asks the factories for a blister instead of a lock.</summary>
    public const int BLISTER_LOCK_POWER = 5;

    /// <summary>
    /// Plain text and not a nameof, so renaming a method of this name neither updates it nor raises
    /// a compile error.
    /// </summary>
    public const string GRAVITY_REACTION_FUNC = "GravityReaction";

    public const string EMPTY_SLOT = "SlotEmpty";
    public const string WATER = "Water";
    /// <summary>
    /// Several values differ from their constants: a berry is "SimpleChip", juice and acorn end in
    /// "Chip", and BOMB_COLLECT is "FlyEnergy". Use the constant and do not build the text from its
    /// name.
    /// </summary>
    public const string BERRY = "SimpleChip";
    public const string WALL = "Wall";
    public const string JELLY = "Jelly";
    public const string GNOME = "Gnome";
    public const string BLOCK = "Block";
    public const string STONE = "Stone";
    public const string BOTTLE = "Bottle";
    public const string FLY_LADYBUG = "FlyLadybug";
    public const string FLOWERBED = "Flowerbed";
    public const string GOODSKIT1COVER = "GoodsKitOneCover";
    public const string GOODSKIT3COVER = "GoodsKitThreeCover";
    public const string OBSTACLE = "Obstacle";
    public const string COLLECTOR = "Collector";
    public const string HONEY = "Honey";
    public const string PORTAL = "Portal";
    public const string GROUND = "Ground";
    public const string EMPTY_CHIP = "EmptyChip";
    public const string JUICE = "JuiceChip";
    public const string CAP = "Cap";
    public const string ACORN = "AcornChip";
    public const string CANNON_BOMB = "CannonBomb";
    /// <summary>
    /// TWO_LEVEL_LOCK holds the same text, so code that has only the string cannot tell which
    /// constant it came from. The two are written out separately, and changing one leaves the other
    /// as it was.
    /// </summary>
    public const string LOCK = "Lock";
    public const string BLISTER = "Blister";
    public const string FLY_HONEY = "FlyHoney";
    public const string TRANSPORTER = "Transporter";
    public const string LIGHTNING = "Lightning";
    public const string LIZARD_HOLE = "LizardHole";
    public const string LIZARD = "Lizard";
    public const string BOMB_COLLECT = "FlyEnergy";
    public const string FIREWORK = "Firework";
    public const string WELL = "Well";
    public const string LAWNMOWER = "Lawnmower";
    public const string TWO_LEVEL_LOCK = "Lock";
    public const string ICE = "Ice";
    public const string SOIL = "Soil";
    public const string TIMER_BOMB = "TimerBomb";
    public const string BEEHIVE_PART = "BeehivePart";
    public const string BIGTOY_PART = "BigToyPart";
    public const string SLICE = "Slice";
    public const string EGG_CHICKEN = "EggChicken";
    /// <summary>
    /// Lower case with underscores, unlike its neighbours; an ordinary string comparison in C#
    /// respects case, so it must be kept letter for letter.
    /// </summary>
    public const string EGG_CHICKEN_FLY = "chicken_fly_only_root";
    public const string BURN_POINT = "BurnPoint";
    public const string ROCKET_EFFECT = "Rocket";
    public const string ONE_LEVEL_LOCK = "";

    public const string APPEAR_ANIM = "AppearAnim";
    public const string DESTROY_ANIM = "DestroyAnim";
    public const string IDLE_ANIM = "IdleAnim";
    public const string FALL_ANIM = "FallAnim";
    public const string FADE_IN_ANIM = "FadeInAnim";
    public const string FADE_OUT_ANIM = "FadeOutAnim";
    public const string BUMP_DOWN_ANIM = "BumpDownAnim";
    public const string LANDING_ANIM = "LandingAnim";
    public const string HINT_ANIM = "HintAnim";
    public const string LOCKED_ANIM = "LockedAnim";
    public const string DEFEAT_ANIM = "DefeatAnim";
    public const string HIDE_ANIM = "HideAnim";
    /// <summary>
    /// The text drops the CHIP_ of the constant, here and in the two below, so "PortalInAnim" is
    /// what to search for.
    /// </summary>
    public const string CHIP_PORTALIN_ANIM = "PortalInAnim";
    public const string CHIP_PORTALOUT_ANIM = "PortalOutAnim";
    public const string CHIP_FINISH_GRAVITY_ANIM = "FinishGravityAnim";
}
