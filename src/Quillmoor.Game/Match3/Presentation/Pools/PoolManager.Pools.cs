/*
 * Gives typed, named access to the pools that InitPools stores in the _pools dictionary. Apart
 * from FlyHoney_Pool, which is a plain property, these accessors hold no state: a getter calls
 * OnePool or PoolList, a setter calls SetPool, and the compiler passes the property's own name as
 * the key. That name must therefore equal the Pool key of a row in PieceTable.Pooled, and renaming
 * one side alone breaks the link without a compile error. InitPools has to run before the getters
 * are useful. Running it again puts new pools under the same keys, so a reference kept from an
 * earlier read then points to a replaced pool.
 */
using Quillmoor.Match3.Board;
using Quillmoor.Match3.Pieces;

namespace Quillmoor.Match3.Presentation;

// The pools by their older names: each reads the pool that the piece table's row of the same name built.
public sealed partial class PoolManager
{
    /// <summary>
    /// Many builds this key from the stem "Berry" plus "_Pools". Until the row is built, PoolList
    /// returns a fresh empty list on each read without storing it, so anything added to that list
    /// is lost.
    /// </summary>
    public List<ScenePool<SimpleChip>> Berry_Pools { get => PoolList<SimpleChip>(); set => SetPool(value); }
    /// <summary>
    /// This row numbers its templates from 1, Bomb1 to Bomb5, while the other list rows start at 0.
    /// Check how the row fills the list before using a template's number as an index.
    /// </summary>
    public List<ScenePool<BombBase>> Bomb_Pools { get => PoolList<BombBase>(); set => SetPool(value); }
    /// <summary>
    /// Before InitPools has run this yields null despite its non-nullable type, because OnePool
    /// suppresses the warning on a missing key. The type argument must match the row's, since
    /// OnePool casts and a mismatch throws InvalidCastException.
    /// </summary>
    public ScenePool<Rainbow> Rainbow_Pool { get => OnePool<Rainbow>(); set => SetPool(value); }
    public List<ScenePool<SkyLanterns>> SkyLanterns_Pools { get => PoolList<SkyLanterns>(); set => SetPool(value); }
    /// <summary>
    /// Only the row's prototype key departs from the usual pattern, being "Toys_Prototypes"; the
    /// pool key is still the default "Toy_Pools" that this name has to match.
    /// </summary>
    public List<ScenePool<Toy>> Toy_Pools { get => PoolList<Toy>(); set => SetPool(value); }
    /// <summary>
    /// The row comes from PieceTable.Chips, where the key is the class name plus "_Pool", so
    /// renaming the Acorn class changes the key too. On the reskinned event InitPools builds from
    /// the alternate prototype but stores the pool under this same key, so callers need no separate
    /// case. ChipKind.Take reads the entry by key without going through this property.
    /// </summary>
    public ScenePool<Acorn> Acorn_Pool { get => OnePool<Acorn>(); set => SetPool(value); }
    public ScenePool<CannonBomb> CannonBomb_Pool { get => OnePool<CannonBomb>(); set => SetPool(value); }
    public List<ScenePool<TimerBomb>> TimerBomb_Pools { get => PoolList<TimerBomb>(); set => SetPool(value); }
    public ScenePool<Cap> Cap_Pool { get => OnePool<Cap>(); set => SetPool(value); }
    public List<ScenePool<Lizard>> Lizard_Pools { get => PoolList<Lizard>(); set => SetPool(value); }
    public ScenePool<Honey> Honey_Pool { get => OnePool<Honey>(); set => SetPool(value); }
    public ScenePool<Firework> Firework_Pool { get => OnePool<Firework>(); set => SetPool(value); }
    public ScenePool<BeehivePart> BeehivePart_Pool { get => OnePool<BeehivePart>(); set => SetPool(value); }
    public ScenePool<BeehiveFull> BeehiveFull_Pool { get => OnePool<BeehiveFull>(); set => SetPool(value); }
    public List<ScenePool<BigToyPart>> BigToyPart_Pools { get => PoolList<BigToyPart>(); set => SetPool(value); }
    public ScenePool<BigToyFull> BigToyFull_Pool { get => OnePool<BigToyFull>(); set => SetPool(value); }
    public List<ScenePool<Slice>> Slice_Pools { get => PoolList<Slice>(); set => SetPool(value); }
    public List<ScenePool<ParticleEffectBase>> BerryCrushEffect_Pools { get => PoolList<ParticleEffectBase>(); set => SetPool(value); }
    public List<ScenePool<ParticleEffectBase>> GrassCrushEffect_Pools { get => PoolList<ParticleEffectBase>(); set => SetPool(value); }
    /// <summary>
    /// The element type has to stay EffectBase, as in the row. Generic classes are invariant, so
    /// asking for ParticleEffectBase here would make the cast in PoolList fail and give an empty
    /// list rather than an error.
    /// </summary>
    public List<ScenePool<EffectBase>> BombCrushEffect_Pools { get => PoolList<EffectBase>(); set => SetPool(value); }
    public List<ScenePool<ParticleEffectBase>> BombBlotEffect_Pools { get => PoolList<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> BombAppearEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> ComboAppearEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<SimpleEffect> TimerBombExplosion_Pool { get => OnePool<SimpleEffect>(); set => SetPool(value); }
    public ScenePool<SimpleEffect> TimerBombMatching_Pool { get => OnePool<SimpleEffect>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> CannonBombBall_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> CannonBombBallHit_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> CannonBombBallUse_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> CiderSpawnEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> ScarecrowSpawnEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> TornadoSpawnEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> RainbowCrushEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> RainbowMixCrushEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> RainbowChipsDefeatEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<SmoothLightning> RainbowLightning_Pool { get => OnePool<SmoothLightning>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> LockCrushEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> BlisterCrushEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> IceCrushEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> BlockCrushEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> EggChickenCrushEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    /// <summary>
    /// A list despite its singular name: the row passes "StoneCrushEffect_Pool" to Many in place of
    /// the default "StoneCrushEffect_Pools". Reading it through OnePool would throw, because the
    /// stored value is a List.
    /// </summary>
    public List<ScenePool<ParticleEffectBase>> StoneCrushEffect_Pool { get => PoolList<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> HoneyCrushEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> BottleCrushEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> SoilCrushEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> ColorBoxCrushEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> GoodsKitBaseEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> GoodsKitCoverEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> GoodsKitGoodCrushEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> FireworkCrushEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    /// <summary>
    /// The pool key keeps the word "Effect", while the row overrides its prototype key to
    /// "CollapseIntoBooster_Prototype"; the two stems differ, so one cannot be worked out from the
    /// other.
    /// </summary>
    public ScenePool<ParticleEffectBase> CollapseIntoBoosterEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<EffectBase> FireworkDebrisEffect_Pool { get => OnePool<EffectBase>(); set => SetPool(value); }
    /// <summary>
    /// Also a list under a singular key, set by the row's pools argument; it covers two templates,
    /// numbered 0 and 1.
    /// </summary>
    public List<ScenePool<EffectBase>> LassoBoosterEffect_Pool { get => PoolList<EffectBase>(); set => SetPool(value); }
    public ScenePool<EffectBase> MowingMachineBoosterEffect_Pool { get => OnePool<EffectBase>(); set => SetPool(value); }
    public ScenePool<EffectBase> BullBoosterEffect_Pool { get => OnePool<EffectBase>(); set => SetPool(value); }
    public ScenePool<EffectBase> MoleBoosterEffect_Pool { get => OnePool<EffectBase>(); set => SetPool(value); }
    public ScenePool<EffectBase> MillBoosterEffect_Pool { get => OnePool<EffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> TournamentScoreEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> TournamentScorePanelEffect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> FinGoalChip_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> FlyGoalChip_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> FlyCoin_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> FlyEnergy_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    /// <summary>Never built: nothing takes from it.</summary>
    public ScenePool<ParticleEffectBase>? FlyHoney_Pool { get; set; }
    public ScenePool<ParticleEffectBase> FlyParticle_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> FlyCollapseToBooster_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    /// <summary>
    /// Typed EffectBase, unlike the coin, energy and particle flights above, because its row is
    /// One&lt;EffectBase&gt;; copying a neighbour's type here would compile but throw on the first
    /// read after the build.
    /// </summary>
    public ScenePool<EffectBase> FlyLadybug_Pool { get => OnePool<EffectBase>(); set => SetPool(value); }
    public ScenePool<EffectBase> FlyBee_Pool { get => OnePool<EffectBase>(); set => SetPool(value); }
    public ScenePool<ParticleEffectBase> BombCollect_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
    /// <summary>
    /// A pool assigned through this setter lasts until the next InitPools, which writes the key of
    /// each row in the table again; the same holds for the other setters that call SetPool.
    /// </summary>
    public ScenePool<ParticleEffectBase> GroundCoin_Pool { get => OnePool<ParticleEffectBase>(); set => SetPool(value); }
}
