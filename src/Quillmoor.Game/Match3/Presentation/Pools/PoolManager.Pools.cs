using Quillmoor.Match3.Board;
using Quillmoor.Match3.Pieces;

namespace Quillmoor.Match3.Presentation;

public sealed partial class PoolManager
{
    public List<ScenePool<SimpleChip>> Berry_Pools { get; set; } = [];
    public List<ScenePool<BombBase>> Bomb_Pools { get; set; } = [];
    public ScenePool<Rainbow> Rainbow_Pool { get; set; } = null!;
    public List<ScenePool<SkyLanterns>> SkyLanterns_Pools { get; set; } = [];
    public List<ScenePool<Toy>> Toy_Pools { get; set; } = [];
    public ScenePool<Acorn> Acorn_Pool { get; set; } = null!;
    public ScenePool<CannonBomb> CannonBomb_Pool { get; set; } = null!;
    public List<ScenePool<TimerBomb>> TimerBomb_Pools { get; set; } = [];
    public ScenePool<Cap> Cap_Pool { get; set; } = null!;
    public List<ScenePool<Lizard>> Lizard_Pools { get; set; } = [];
    public ScenePool<Honey> Honey_Pool { get; set; } = null!;
    public ScenePool<Firework> Firework_Pool { get; set; } = null!;
    public ScenePool<BeehivePart> BeehivePart_Pool { get; set; } = null!;
    public ScenePool<BeehiveFull> BeehiveFull_Pool { get; set; } = null!;
    public List<ScenePool<BigToyPart>> BigToyPart_Pools { get; set; } = [];
    public ScenePool<BigToyFull> BigToyFull_Pool { get; set; } = null!;
    public List<ScenePool<Slice>> Slice_Pools { get; set; } = [];
    public List<ScenePool<ParticleEffectBase>> BerryCrushEffect_Pools { get; set; } = [];
    public List<ScenePool<ParticleEffectBase>> GrassCrushEffect_Pools { get; set; } = [];
    public List<ScenePool<EffectBase>> BombCrushEffect_Pools { get; set; } = [];
    public List<ScenePool<ParticleEffectBase>> BombBlotEffect_Pools { get; set; } = [];
    public ScenePool<ParticleEffectBase> BombAppearEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> ComboAppearEffect_Pool { get; set; } = null!;
    public ScenePool<SimpleEffect> TimerBombExplosion_Pool { get; set; } = null!;
    public ScenePool<SimpleEffect> TimerBombMatching_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> CannonBombBall_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> CannonBombBallHit_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> CannonBombBallUse_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> CiderSpawnEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> ScarecrowSpawnEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> TornadoSpawnEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> RainbowCrushEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> RainbowMixCrushEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> RainbowChipsDefeatEffect_Pool { get; set; } = null!;
    public ScenePool<SmoothLightning> RainbowLightning_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> LockCrushEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> BlisterCrushEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> IceCrushEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> BlockCrushEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> EggChickenCrushEffect_Pool { get; set; } = null!;
    public List<ScenePool<ParticleEffectBase>> StoneCrushEffect_Pool { get; set; } = [];
    public ScenePool<ParticleEffectBase> HoneyCrushEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> BottleCrushEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> SoilCrushEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> ColorBoxCrushEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> GoodsKitBaseEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> GoodsKitCoverEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> GoodsKitGoodCrushEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> FireworkCrushEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> CollapseIntoBoosterEffect_Pool { get; set; } = null!;
    public ScenePool<EffectBase> FireworkDebrisEffect_Pool { get; set; } = null!;
    public List<ScenePool<EffectBase>> LassoBoosterEffect_Pool { get; set; } = [];
    public ScenePool<EffectBase> MowingMachineBoosterEffect_Pool { get; set; } = null!;
    public ScenePool<EffectBase> BullBoosterEffect_Pool { get; set; } = null!;
    public ScenePool<EffectBase> MoleBoosterEffect_Pool { get; set; } = null!;
    public ScenePool<EffectBase> MillBoosterEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> TournamentScoreEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> TournamentScorePanelEffect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> FinGoalChip_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> FlyGoalChip_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> FlyCoin_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> FlyEnergy_Pool { get; set; } = null!;
    /// <summary>Never built: nothing takes from it.</summary>
    public ScenePool<ParticleEffectBase>? FlyHoney_Pool { get; set; }
    public ScenePool<ParticleEffectBase> FlyParticle_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> FlyCollapseToBooster_Pool { get; set; } = null!;
    public ScenePool<EffectBase> FlyLadybug_Pool { get; set; } = null!;
    public ScenePool<EffectBase> FlyBee_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> BombCollect_Pool { get; set; } = null!;
    public ScenePool<ParticleEffectBase> GroundCoin_Pool { get; set; } = null!;
}
