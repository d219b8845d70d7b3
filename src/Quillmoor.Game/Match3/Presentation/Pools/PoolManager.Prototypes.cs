/*
 * Gives the pool manager's stored prototypes typed, named access: a list property where callers
 * choose by index, a nullable one where a kind has a single look. No property keeps a value of its
 * own; each getter and setter goes through the shared helpers and states only a type, so the
 * property's own name is all that tells apart the many that share one type. PresentationScene
 * fills the store from the piece table before the manager starts, and PoolRow.Build then makes the
 * pools that copy these prototypes. Assign before that point, because a built pool keeps the
 * prototype it was given.
 */
using Quillmoor.Match3.Board;
using Quillmoor.Match3.Pieces;

namespace Quillmoor.Match3.Presentation;

// The prototypes by their older names, over the one store that the piece table fills.
public sealed partial class PoolManager
{
    // Prototypes of the board's pieces, in the orders that their callers index.
    public List<SimpleChip> Berry_Prototypes { get => PrototypeList<SimpleChip>(); set => SetPrototype(value); }
    /// <summary>
    /// An index here is a position among the templates that were found, not the template's number.
    /// PoolRow.FindPrototypes drops missing ones and closes the gap: with First 0, Count 3 and
    /// template 1 missing, template 2 lands at index 1. Precache makes three copies for each bomb
    /// pool without a null check, so each of those pools needs a prototype.
    /// </summary>
    public List<BombBase> Bomb_Prototypes { get => PrototypeList<BombBase>(); set => SetPrototype(value); }
    public List<Toy> Toys_Prototypes { get => PrototypeList<Toy>(); set => SetPrototype(value); }
    public List<TimerBomb> TimerBomb_Prototypes { get => PrototypeList<TimerBomb>(); set => SetPrototype(value); }
    public List<Slice> Slice_Prototypes { get => PrototypeList<Slice>(); set => SetPrototype(value); }
    /// <summary>
    /// Null means that no template was found. The pool is built all the same, and its generator
    /// throws InvalidOperationException when it first has to make an object, so a missing prototype
    /// shows up at first use and not at scene start.
    /// </summary>
    public Rainbow? Rainbow_Prototype { get => OnePrototype<Rainbow>(); set => SetPrototype(value); }
    public List<SkyLanterns> SkyLanterns_Prototypes { get => PrototypeList<SkyLanterns>(); set => SetPrototype(value); }
    /// <summary>
    /// Shares its type with Acorn_Prototype_reSkin, so the two are separate entries only by name. A
    /// PoolRow can carry such a second look as its Alternate, and when the alternate's template is
    /// missing FindPrototypes falls back to the row's main template.
    /// </summary>
    public Acorn? Acorn_Prototype { get => OnePrototype<Acorn>(); set => SetPrototype(value); }
    public Cap? Cap_Prototype { get => OnePrototype<Cap>(); set => SetPrototype(value); }
    /// <summary>
    /// ColourCount sets six lizard pools however short this list is. With four prototypes, pools 4
    /// and 5 are built over null and throw when first asked to make an object.
    /// </summary>
    public List<Lizard> Lizard_Prototypes { get => PrototypeList<Lizard>(); set => SetPrototype(value); }
    public Honey? Honey_Prototype { get => OnePrototype<Honey>(); set => SetPrototype(value); }
    public Firework? Firework_Prototype { get => OnePrototype<Firework>(); set => SetPrototype(value); }
    public CannonBomb? CannonBomb_Prototype { get => OnePrototype<CannonBomb>(); set => SetPrototype(value); }
    public BeehivePart? BeehivePart_Prototype { get => OnePrototype<BeehivePart>(); set => SetPrototype(value); }
    public BeehiveFull? BeehiveFull_Prototype { get => OnePrototype<BeehiveFull>(); set => SetPrototype(value); }
    /// <summary>
    /// The property's shape must match its row: a list needs a Count above 0, a single prototype a
    /// Count of 0. PoolRow.Build casts with "as", so a mismatch gives no cast error but is treated
    /// as no prototypes at all.
    /// </summary>
    public List<BigToyPart> BigToyPart_Prototypes { get => PrototypeList<BigToyPart>(); set => SetPrototype(value); }
    public BigToyFull? BigToyFull_Prototype { get => OnePrototype<BigToyFull>(); set => SetPrototype(value); }
    public Acorn? Acorn_Prototype_reSkin { get => OnePrototype<Acorn>(); set => SetPrototype(value); }

    // Prototypes of the effects.
    public List<ParticleEffectBase> BerryCrushEffect_Prototypes { get => PrototypeList<ParticleEffectBase>(); set => SetPrototype(value); }
    public List<ParticleEffectBase> GrassCrushEffect_Prototypes { get => PrototypeList<ParticleEffectBase>(); set => SetPrototype(value); }
    /// <summary>
    /// Order matters for cost as well as for looks: Precache makes ten copies for each of indexes 0
    /// to 2, two for index 3 and none beyond. Five prototypes therefore give 10 + 10 + 10 + 2 + 0 =
    /// 32 objects at scene start.
    /// </summary>
    public List<EffectBase> BombCrushEffect_Prototypes { get => PrototypeList<EffectBase>(); set => SetPrototype(value); }
    public List<ParticleEffectBase> BombBlotEffect_Prototypes { get => PrototypeList<ParticleEffectBase>(); set => SetPrototype(value); }
    /// <summary>
    /// Precache tests this for null before it makes six copies, since filling a pool without a
    /// prototype would throw while the scene is still starting.
    /// </summary>
    public ParticleEffectBase? BombAppearEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? ComboAppearEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public SimpleEffect? TimerBombExplosion_Prototype { get => OnePrototype<SimpleEffect>(); set => SetPrototype(value); }
    public SimpleEffect? TimerBombMatching_Prototype { get => OnePrototype<SimpleEffect>(); set => SetPrototype(value); }
    /// <summary>
    /// With a prototype present, fifteen balls are made at scene start, and fifteen of the hit
    /// effect below; the use effect gets none in advance.
    /// </summary>
    public ParticleEffectBase? CannonBombBall_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? CannonBombBallHit_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? CannonBombBallUse_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? CiderSpawnEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? ScarecrowSpawnEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? TornadoSpawnEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? CollapseIntoBooster_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? RainbowCrushEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? RainbowMixCrushEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? RainbowChipsDefeatEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    /// <summary>
    /// The template must carry a SmoothLightning component. PoolRow looks the component up by type,
    /// so a template that exists without one counts as missing and leaves this null.
    /// </summary>
    public SmoothLightning? RainbowLightning_Prototype { get => OnePrototype<SmoothLightning>(); set => SetPrototype(value); }
    public ParticleEffectBase? LockCrushEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? BlisterCrushEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? IceCrushEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? BlockCrushEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? EggChickenCrushEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public List<ParticleEffectBase> StoneCrushEffect_Prototypes { get => PrototypeList<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? HoneyCrushEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? BottleCrushEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? SoilCrushEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? ColorBoxCrushEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? GoodsKitBaseEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? GoodsKitCoverEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? GoodsKitGoodCrushEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? FireworkCrushEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public EffectBase? FireworkDebrisEffect_Prototype { get => OnePrototype<EffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? TournamentScoreEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    /// <summary>
    /// Fifteen copies are made in advance when this is set, while TournamentScoreEffect_Prototype
    /// has none prepared.
    /// </summary>
    public ParticleEffectBase? TournamentScorePanelEffect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    /// <summary>
    /// The element type must be the same as the row's. A List of ParticleEffectBase is not a List
    /// of EffectBase even though single effects may convert, and PoolRow.Build would take such a
    /// list as empty.
    /// </summary>
    public List<EffectBase> LassoBoosterEffect_Prototypes { get => PrototypeList<EffectBase>(); set => SetPrototype(value); }
    public EffectBase? MowingMachineBoosterEffect_Prototype { get => OnePrototype<EffectBase>(); set => SetPrototype(value); }
    public EffectBase? BullBoosterEffect_Prototype { get => OnePrototype<EffectBase>(); set => SetPrototype(value); }
    public EffectBase? MoleBoosterEffect_Prototype { get => OnePrototype<EffectBase>(); set => SetPrototype(value); }
    public EffectBase? MillBoosterEffect_Prototype { get => OnePrototype<EffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? FinGoalChip_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? FlyGoalChip_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? FlyCoin_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    /// <summary>
    /// The only flying effect that Precache prepares, with ten copies when a prototype is present.
    /// </summary>
    public ParticleEffectBase? FlyEnergy_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? FlyParticle_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? FlyCollapseToBooster_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    public EffectBase? FlyLadybug_Prototype { get => OnePrototype<EffectBase>(); set => SetPrototype(value); }
    public EffectBase? FlyBee_Prototype { get => OnePrototype<EffectBase>(); set => SetPrototype(value); }
    public ParticleEffectBase? BombCollect_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
    /// <summary>
    /// A further property of this kind needs a table row whose Prototype key matches it; a newer
    /// kind may instead use a key of its own and have no property here.
    /// </summary>
    public ParticleEffectBase? GroundCoin_Prototype { get => OnePrototype<ParticleEffectBase>(); set => SetPrototype(value); }
}
