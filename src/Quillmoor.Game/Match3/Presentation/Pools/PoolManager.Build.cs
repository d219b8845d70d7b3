using Quillmoor.Match3.Board;

namespace Quillmoor.Match3.Presentation;

public sealed partial class PoolManager
{
    /// <summary>Builds every pool, replacing what the properties held. Only the bombs' pools switch their objects themselves.</summary>
    public void InitPools()
    {
        Berry_Pools = [];
        Lizard_Pools = [];
        for (var i = 0; i < ColourCount; i++)
        {
            Berry_Pools.Add(Make(Berry_Prototypes.ElementAtOrDefault(i), "Berry" + i));
            Lizard_Pools.Add(Make(Lizard_Prototypes.ElementAtOrDefault(i), "Lizard" + i));
        }

        Bomb_Pools = MakeList(Bomb_Prototypes, "Bomb_", active: true);
        Toy_Pools = MakeList(Toys_Prototypes, "Toy");
        TimerBomb_Pools = MakeList(TimerBomb_Prototypes, "TimerBomb");
        Slice_Pools = MakeList(Slice_Prototypes, "Slice");
        SkyLanterns_Pools = MakeList(SkyLanterns_Prototypes, "SkyLanterns");
        BigToyPart_Pools = [.. BigToyPart_Prototypes.Select((prototype, i) => Make(prototype, $"BigToy{i}Part"))];

        Rainbow_Pool = Make(Rainbow_Prototype, "Rainbow");
        var reskinned = LevelLoadController.Match2Type == Match2Type.Event && LevelLoadController.LevelKey == ReskinnedAcornEvent;
        Acorn_Pool = Make(reskinned ? Acorn_Prototype_reSkin : Acorn_Prototype, "Acorn");
        Honey_Pool = Make(Honey_Prototype, "Honey");
        Cap_Pool = Make(Cap_Prototype, "Cap");
        Firework_Pool = Make(Firework_Prototype, "Firework");
        CannonBomb_Pool = Make(CannonBomb_Prototype, "CannonBomb");
        BeehivePart_Pool = Make(BeehivePart_Prototype, "BeehivePart");
        BeehiveFull_Pool = Make(BeehiveFull_Prototype, "BeehiveFull");
        BigToyFull_Pool = Make(BigToyFull_Prototype, "BigToyFull");

        BerryCrushEffect_Pools = MakeList(BerryCrushEffect_Prototypes, "BerryCrush");
        GrassCrushEffect_Pools = MakeList(GrassCrushEffect_Prototypes, "GrassCrush");
        BombCrushEffect_Pools = MakeList(BombCrushEffect_Prototypes, "BombCrush");
        BombBlotEffect_Pools = MakeList(BombBlotEffect_Prototypes, "BombBlotR");
        StoneCrushEffect_Pool = MakeList(StoneCrushEffect_Prototypes, "");

        BombAppearEffect_Pool = Make(BombAppearEffect_Prototype, "BombAppear");
        ComboAppearEffect_Pool = Make(ComboAppearEffect_Prototype, "ComboAppear");
        RainbowCrushEffect_Pool = Make(RainbowCrushEffect_Prototype, "RainbowCrush");
        RainbowMixCrushEffect_Pool = Make(RainbowMixCrushEffect_Prototype, "RainbowMixCrush");
        RainbowChipsDefeatEffect_Pool = Make(RainbowChipsDefeatEffect_Prototype, "RainbowChipsDefeat");
        RainbowLightning_Pool = Make(RainbowLightning_Prototype, "RainbowLightning");
        CiderSpawnEffect_Pool = Make(CiderSpawnEffect_Prototype, null);
        ScarecrowSpawnEffect_Pool = Make(ScarecrowSpawnEffect_Prototype, null);
        TornadoSpawnEffect_Pool = Make(TornadoSpawnEffect_Prototype, null);
        CollapseIntoBoosterEffect_Pool = Make(CollapseIntoBooster_Prototype, null);
        TimerBombExplosion_Pool = Make(TimerBombExplosion_Prototype, null);
        TimerBombMatching_Pool = Make(TimerBombMatching_Prototype, null);
        CannonBombBall_Pool = Make(CannonBombBall_Prototype, null);
        CannonBombBallHit_Pool = Make(CannonBombBallHit_Prototype, null);
        CannonBombBallUse_Pool = Make(CannonBombBallUse_Prototype, null);
        LockCrushEffect_Pool = Make(LockCrushEffect_Prototype, null);
        BlisterCrushEffect_Pool = Make(BlisterCrushEffect_Prototype, null);
        IceCrushEffect_Pool = Make(IceCrushEffect_Prototype, null);
        BlockCrushEffect_Pool = Make(BlockCrushEffect_Prototype, null);
        EggChickenCrushEffect_Pool = Make(EggChickenCrushEffect_Prototype, null);
        HoneyCrushEffect_Pool = Make(HoneyCrushEffect_Prototype, null);
        BottleCrushEffect_Pool = Make(BottleCrushEffect_Prototype, null);
        SoilCrushEffect_Pool = Make(SoilCrushEffect_Prototype, null);
        ColorBoxCrushEffect_Pool = Make(ColorBoxCrushEffect_Prototype, null);
        GoodsKitBaseEffect_Pool = Make(GoodsKitBaseEffect_Prototype, null);
        GoodsKitGoodCrushEffect_Pool = Make(GoodsKitGoodCrushEffect_Prototype, null);
        GoodsKitCoverEffect_Pool = Make(GoodsKitCoverEffect_Prototype, null);
        FireworkCrushEffect_Pool = Make(FireworkCrushEffect_Prototype, null);
        FireworkDebrisEffect_Pool = Make(FireworkDebrisEffect_Prototype, null);
        LassoBoosterEffect_Pool = MakeList(LassoBoosterEffect_Prototypes, "");
        MowingMachineBoosterEffect_Pool = Make(MowingMachineBoosterEffect_Prototype, null);
        BullBoosterEffect_Pool = Make(BullBoosterEffect_Prototype, null);
        MoleBoosterEffect_Pool = Make(MoleBoosterEffect_Prototype, null);
        MillBoosterEffect_Pool = Make(MillBoosterEffect_Prototype, null);
        TournamentScoreEffect_Pool = Make(TournamentScoreEffect_Prototype, null);
        TournamentScorePanelEffect_Pool = Make(TournamentScorePanelEffect_Prototype, null);
        FinGoalChip_Pool = Make(FinGoalChip_Prototype, "FinGoalChip");
        FlyGoalChip_Pool = Make(FlyGoalChip_Prototype, "FlyGoalChip");
        FlyCoin_Pool = Make(FlyCoin_Prototype, "FlyCoin");
        FlyEnergy_Pool = Make(FlyEnergy_Prototype, "FlyEnergy");
        FlyParticle_Pool = Make(FlyParticle_Prototype, "FlyParticle");
        FlyCollapseToBooster_Pool = Make(FlyCollapseToBooster_Prototype, "FlyCollapseToBooster");
        FlyLadybug_Pool = Make(FlyLadybug_Prototype, "FlyLadybug");
        FlyBee_Pool = Make(FlyBee_Prototype, "FlyBee");
        BombCollect_Pool = Make(BombCollect_Prototype, "BombCollect");
        GroundCoin_Pool = Make(GroundCoin_Prototype, "GroundCoin");
    }
}
