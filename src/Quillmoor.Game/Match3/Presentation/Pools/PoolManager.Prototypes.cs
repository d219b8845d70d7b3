using Quillmoor.Match3.Board;
using Quillmoor.Match3.Pieces;

namespace Quillmoor.Match3.Presentation;

public sealed partial class PoolManager
{
    // Prototypes of the board's pieces, in the orders that their callers index.
    public List<SimpleChip> Berry_Prototypes = [];
    public List<BombBase> Bomb_Prototypes = [];
    public List<Toy> Toys_Prototypes = [];
    public List<TimerBomb> TimerBomb_Prototypes = [];
    public List<Slice> Slice_Prototypes = [];
    public Rainbow? Rainbow_Prototype;
    public List<SkyLanterns> SkyLanterns_Prototypes = [];
    public Acorn? Acorn_Prototype;
    public Cap? Cap_Prototype;
    public List<Lizard> Lizard_Prototypes = [];
    public Honey? Honey_Prototype;
    public Firework? Firework_Prototype;
    public CannonBomb? CannonBomb_Prototype;
    public BeehivePart? BeehivePart_Prototype;
    public BeehiveFull? BeehiveFull_Prototype;
    public List<BigToyPart> BigToyPart_Prototypes = [];
    public BigToyFull? BigToyFull_Prototype;
    public Acorn? Acorn_Prototype_reSkin;

    // Prototypes of the effects.
    public List<ParticleEffectBase> BerryCrushEffect_Prototypes = [];
    public List<ParticleEffectBase> GrassCrushEffect_Prototypes = [];
    public List<EffectBase> BombCrushEffect_Prototypes = [];
    public List<ParticleEffectBase> BombBlotEffect_Prototypes = [];
    public ParticleEffectBase? BombAppearEffect_Prototype;
    public ParticleEffectBase? ComboAppearEffect_Prototype;
    public SimpleEffect? TimerBombExplosion_Prototype;
    public SimpleEffect? TimerBombMatching_Prototype;
    public ParticleEffectBase? CannonBombBall_Prototype;
    public ParticleEffectBase? CannonBombBallHit_Prototype;
    public ParticleEffectBase? CannonBombBallUse_Prototype;
    public ParticleEffectBase? CiderSpawnEffect_Prototype;
    public ParticleEffectBase? ScarecrowSpawnEffect_Prototype;
    public ParticleEffectBase? TornadoSpawnEffect_Prototype;
    public ParticleEffectBase? CollapseIntoBooster_Prototype;
    public ParticleEffectBase? RainbowCrushEffect_Prototype;
    public ParticleEffectBase? RainbowMixCrushEffect_Prototype;
    public ParticleEffectBase? RainbowChipsDefeatEffect_Prototype;
    public SmoothLightning? RainbowLightning_Prototype;
    public ParticleEffectBase? LockCrushEffect_Prototype;
    public ParticleEffectBase? BlisterCrushEffect_Prototype;
    public ParticleEffectBase? IceCrushEffect_Prototype;
    public ParticleEffectBase? BlockCrushEffect_Prototype;
    public ParticleEffectBase? EggChickenCrushEffect_Prototype;
    public List<ParticleEffectBase> StoneCrushEffect_Prototypes = [];
    public ParticleEffectBase? HoneyCrushEffect_Prototype;
    public ParticleEffectBase? BottleCrushEffect_Prototype;
    public ParticleEffectBase? SoilCrushEffect_Prototype;
    public ParticleEffectBase? ColorBoxCrushEffect_Prototype;
    public ParticleEffectBase? GoodsKitBaseEffect_Prototype;
    public ParticleEffectBase? GoodsKitCoverEffect_Prototype;
    public ParticleEffectBase? GoodsKitGoodCrushEffect_Prototype;
    public ParticleEffectBase? FireworkCrushEffect_Prototype;
    public EffectBase? FireworkDebrisEffect_Prototype;
    public ParticleEffectBase? TournamentScoreEffect_Prototype;
    public ParticleEffectBase? TournamentScorePanelEffect_Prototype;
    public List<EffectBase> LassoBoosterEffect_Prototypes = [];
    public EffectBase? MowingMachineBoosterEffect_Prototype;
    public EffectBase? BullBoosterEffect_Prototype;
    public EffectBase? MoleBoosterEffect_Prototype;
    public EffectBase? MillBoosterEffect_Prototype;
    public ParticleEffectBase? FinGoalChip_Prototype;
    public ParticleEffectBase? FlyGoalChip_Prototype;
    public ParticleEffectBase? FlyCoin_Prototype;
    public ParticleEffectBase? FlyEnergy_Prototype;
    public ParticleEffectBase? FlyParticle_Prototype;
    public ParticleEffectBase? FlyCollapseToBooster_Prototype;
    public EffectBase? FlyLadybug_Prototype;
    public EffectBase? FlyBee_Prototype;
    public ParticleEffectBase? BombCollect_Prototype;
    public ParticleEffectBase? GroundCoin_Prototype;
}
