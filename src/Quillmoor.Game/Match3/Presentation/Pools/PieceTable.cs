using Quillmoor.Match3.Board;
using Quillmoor.Match3.Pieces;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The one list of the level scene's board pieces and effects. A kind that the board copies by name is in <see cref="Catalogued"/>;
/// a kind that comes and goes many times a level has a row in <see cref="Pooled"/>, which says its templates, its pool and the
/// property that shows it. Whatever the kind, it registers itself on the board as its own class says (the typed lists of
/// <see cref="FieldAssistant"/> for the older kinds, <see cref="FieldAssistant.CacheItem"/> for any).
/// </summary>
public static class PieceTable
{
    private const string Pieces = PresentationScene.PiecesPath;
    private const string Effects = BoardEffects.Path;

    /// <summary>
    /// The blocks that a level marks each in a field of its own, under the box's level; the later, more particular rows win, and
    /// the editor gives a block tool to each row with a picture. Declared before <see cref="Catalogued"/>, which lists them too.
    /// </summary>
    public static readonly BlockKind[] Blocks =
    [
        new(Constants.BLOCK, typeof(Block), "board/crate", static _ => true, static (_, _) => { }),
        new(Constants.STONE, typeof(Stone), "board/stone", static cell => !string.IsNullOrEmpty(cell.stone),
            static (cell, marked) => cell.stone = marked ? LevelData.STONE_EMPTY : "",
            static () => new Stone { sprites = [.. Enumerable.Range(0, 3).Select(state => Art.Sprite($"board/stone-{3 - state}"))] }),
        new(Constants.EGG_CHICKEN, typeof(EggChicken), null, static cell => !string.IsNullOrEmpty(cell.chicken),
            static (cell, marked) => cell.chicken = marked ? LevelData.CHICKEN_EMPTY : ""),
    ];

    /// <summary>The fixtures, covers and slot pieces that the level scene and the editor both copy by name.</summary>
    public static readonly string[] Catalogued =
    [
        Constants.EMPTY_SLOT, Constants.WATER, Constants.WALL, Constants.EMPTY_CHIP, Constants.JELLY, Constants.GNOME,
        Constants.BOTTLE, Constants.GOODSKIT1COVER, Constants.GOODSKIT3COVER, Constants.OBSTACLE, Constants.COLLECTOR,
        Constants.PORTAL, Constants.GROUND, Constants.LOCK, Constants.BLISTER, Constants.TRANSPORTER, Constants.LIZARD_HOLE,
        Constants.WELL, Constants.LAWNMOWER, Constants.ICE, Constants.SOIL,
        .. Enumerable.Range(0, 6).Select(colour => Constants.FLOWERBED + "0" + colour),
        .. Blocks.Select(kind => kind.Template),
    ];

    /// <summary>
    /// The effects that only a level copies by name, among them what flies to a goal under the name its piece reports: the
    /// ladybug of a milk bottle, the firework's picture and the egg's chicken. The level finds them among the effects first, so
    /// that the firework's flight, named as the firework, is not taken for the piece itself.
    /// </summary>
    public static readonly string[] CataloguedInLevel =
    [
        Constants.ROCKET_EFFECT, Shell.IceCrushEffect, Events.PiggyBank.PiggyBankConstants.FLY_EFFECT_MATCH3_NAME, Constants.FLY_LADYBUG,
        Constants.FIREWORK, Constants.EGG_CHICKEN_FLY,
    ];

    /// <summary>
    /// The chips that a level, the spawner and the editor place by their id alone, each from its pool; each row gives its pool's
    /// row and its template, and a cell of a level file whose colour is a row's id holds that chip. Declared before
    /// <see cref="Pooled"/>, which lists their pools.
    /// </summary>
    public static readonly ChipKind[] Chips =
    [
        ChipKind.Of<Acorn>(ChipIds.Acorn, "board/acorn") with { Alternate = ("Acorn_Prototype_reSkin", Pieces + "AcornFestive") },
    ];

    /// <summary>Every pool, in the order in which they are built.</summary>
    public static readonly PoolRow[] Pooled =
    [
        Many<SimpleChip>("Berry", ChipTemplates.Path, 0, 6, "Berry{0}") with { Fixed = PoolManager.ColourCount },
        Many<Lizard>("Lizard", Pieces + "Lizard", 0, 6, "Lizard{0}") with { Fixed = PoolManager.ColourCount },
        Many<BombBase>("Bomb", Pieces + "Bomb", 1, 5, "Bomb_{0}") with { Active = true },
        Many<Toy>("Toy", Pieces + "Toy", 0, 6, "Toy{0}", prototypes: "Toys_Prototypes"),
        Many<TimerBomb>("TimerBomb", Pieces + "TimerBomb", 0, 6, "TimerBomb{0}"),
        Many<Slice>("Slice", Pieces + "Slice", 0, 4, "Slice{0}"),
        Many<SkyLanterns>("SkyLanterns", Pieces + "SkyLanterns", 0, 7, "SkyLanterns{0}"),
        Many<BigToyPart>("BigToyPart", Pieces + "BigToyPart", 0, 6, "BigToy{0}Part"),

        One<Rainbow>("Rainbow", Pieces + "Rainbow", "Rainbow"),
        .. Chips.Select(kind => kind.Row(Pieces)),
        One<Honey>("Honey", Pieces + "Honey", "Honey"),
        One<Cap>("Cap", Pieces + "Cap", "Cap"),
        One<Firework>("Firework", Pieces + "Firework", "Firework"),
        One<CannonBomb>("CannonBomb", Pieces + "CannonBomb", "CannonBomb"),
        One<BeehivePart>("BeehivePart", Pieces + "BeehivePart", "BeehivePart"),
        One<BeehiveFull>("BeehiveFull", Pieces + "BeehiveFull", "BeehiveFull"),
        One<BigToyFull>("BigToyFull", Pieces + "BigToyFull", "BigToyFull"),

        Many<ParticleEffectBase>("BerryCrushEffect", Effects + "BerryCrush", 0, 7, "BerryCrush{0}"),
        Many<ParticleEffectBase>("GrassCrushEffect", Effects + "GrassCrush", 0, 2, "GrassCrush{0}"),
        Many<EffectBase>("BombCrushEffect", Effects + "BombCrush", 0, 10, "BombCrush{0}"),
        Many<ParticleEffectBase>("BombBlotEffect", Effects + "BombBlotR", 0, 4, "BombBlotR{0}"),
        Many<ParticleEffectBase>("StoneCrushEffect", Effects + "StoneCrush", 0, 2, null, pools: "StoneCrushEffect_Pool"),

        One<ParticleEffectBase>("BombAppearEffect", Effects + "BombAppear", "BombAppear"),
        One<ParticleEffectBase>("ComboAppearEffect", Effects + "ComboAppear", "ComboAppear"),
        One<ParticleEffectBase>("RainbowCrushEffect", Effects + "RainbowCrush", "RainbowCrush"),
        One<ParticleEffectBase>("RainbowMixCrushEffect", Effects + "RainbowMixCrush", "RainbowMixCrush"),
        One<ParticleEffectBase>("RainbowChipsDefeatEffect", Effects + "RainbowChipsDefeat", "RainbowChipsDefeat"),
        One<SmoothLightning>("RainbowLightning", Effects + "RainbowLightning", "RainbowLightning"),
        One<ParticleEffectBase>("CiderSpawnEffect", Effects + "CiderSpawnEffect"),
        One<ParticleEffectBase>("ScarecrowSpawnEffect", Effects + "ScarecrowSpawnEffect"),
        One<ParticleEffectBase>("TornadoSpawnEffect", Effects + "TornadoSpawnEffect"),
        One<ParticleEffectBase>("CollapseIntoBoosterEffect", Effects + "CollapseIntoBooster") with { Prototype = "CollapseIntoBooster_Prototype" },
        One<SimpleEffect>("TimerBombExplosion", Effects + "TimerBombExplosion"),
        One<SimpleEffect>("TimerBombMatching", Effects + "TimerBombMatching"),
        One<ParticleEffectBase>("CannonBombBall", Effects + "CannonBombBall"),
        One<ParticleEffectBase>("CannonBombBallHit", Effects + "CannonBombBallHit"),
        One<ParticleEffectBase>("CannonBombBallUse", Effects + "CannonBombBallUse"),
        One<ParticleEffectBase>("LockCrushEffect", Effects + "LockCrush"),
        One<ParticleEffectBase>("BlisterCrushEffect", Effects + "BlisterCrush"),
        One<ParticleEffectBase>("IceCrushEffect", Effects + "IceCrush"),
        One<ParticleEffectBase>("BlockCrushEffect", Effects + "BlockCrush"),
        One<ParticleEffectBase>("EggChickenCrushEffect", Effects + "EggChickenCrush"),
        One<ParticleEffectBase>("HoneyCrushEffect", Effects + "HoneyCrush"),
        One<ParticleEffectBase>("BottleCrushEffect", Effects + "BottleCrush"),
        One<ParticleEffectBase>("SoilCrushEffect", Effects + "SoilCrush"),
        One<ParticleEffectBase>("ColorBoxCrushEffect", Effects + "ColorBoxCrush"),
        One<ParticleEffectBase>("GoodsKitBaseEffect", Effects + "GoodsKitBaseEffect"),
        One<ParticleEffectBase>("GoodsKitGoodCrushEffect", Effects + "GoodsKitGoodCrushEffect"),
        One<ParticleEffectBase>("GoodsKitCoverEffect", Effects + "GoodsKitCoverEffect"),
        One<ParticleEffectBase>("FireworkCrushEffect", Effects + "FireworkCrush"),
        One<EffectBase>("FireworkDebrisEffect", Effects + "FireworkDebris"),
        Many<EffectBase>("LassoBoosterEffect", Effects + "BoosterLasso", 0, 2, null, pools: "LassoBoosterEffect_Pool"),
        One<EffectBase>("MowingMachineBoosterEffect", Effects + "BoosterMowingMachine"),
        One<EffectBase>("BullBoosterEffect", Effects + "BoosterBull"),
        One<EffectBase>("MoleBoosterEffect", Effects + "BoosterMole"),
        One<EffectBase>("MillBoosterEffect", Effects + "BoosterMill"),
        One<ParticleEffectBase>("TournamentScoreEffect", Effects + "TournamentScoreEffect"),
        One<ParticleEffectBase>("TournamentScorePanelEffect", Effects + "TournamentScorePanelEffect"),
        One<ParticleEffectBase>("FinGoalChip", Effects + "FinGoalChip", "FinGoalChip"),
        One<ParticleEffectBase>("FlyGoalChip", Effects + "FlyGoalChip", "FlyGoalChip"),
        One<ParticleEffectBase>("FlyCoin", Effects + "FlyCoin", "FlyCoin"),
        One<ParticleEffectBase>("FlyEnergy", Effects + "FlyEnergy", "FlyEnergy"),
        One<ParticleEffectBase>("FlyParticle", Effects + "FlyParticle", "FlyParticle"),
        One<ParticleEffectBase>("FlyCollapseToBooster", Effects + "FlyCollapseToBooster", "FlyCollapseToBooster"),
        One<EffectBase>("FlyLadybug", Effects + "FlyLadybug", "FlyLadybug"),
        One<EffectBase>("FlyBee", Effects + "FlyBee", "FlyBee"),
        One<ParticleEffectBase>("BombCollect", Effects + "BombCollect", "BombCollect"),
        One<ParticleEffectBase>("GroundCoin", Effects + "GroundCoin", "GroundCoin"),
    ];

    /// <summary>The table's kind of chip of an id, if it has one.</summary>
    public static ChipKind? ChipOf(int id) => Array.Find(Chips, kind => kind.Id == id);

    /// <summary>The kind of block that a cell of a level file holds, when it holds one.</summary>
    public static BlockKind BlockIn(CellData cell) => Blocks.Last(kind => kind.IsIn(cell));

    /// <summary>Every row's prototypes drawn from their templates, by prototype key, for a pool manager to hold.</summary>
    public static Dictionary<string, object?> FindPrototypes()
    {
        var prototypes = new Dictionary<string, object?>();
        foreach (var row in Pooled)
        {
            prototypes[row.Prototype] = row.FindPrototypes(row.Template);
            if (row.Alternate is { } alternate)
                prototypes[alternate.Prototype] = row.FindPrototypes(alternate.Template);
        }

        return prototypes;
    }

    /// <summary>A single pool of the kind <paramref name="stem"/>: its property is stem_Pool, its prototype's stem_Prototype.</summary>
    private static PoolRow<T> One<T>(string stem, string template, string? container = null) where T : Component, IScenePoolable, IPoolable =>
        new() { Pool = stem + "_Pool", Prototype = stem + "_Prototype", Template = template, Container = container };

    /// <summary>A list of pools, one per template from stem+first on: properties stem_Pools and stem_Prototypes unless named.</summary>
    private static PoolRow<T> Many<T>(string stem, string template, int first, int count, string? container,
        string? pools = null, string? prototypes = null) where T : Component, IScenePoolable, IPoolable =>
        new()
        {
            Pool = pools ?? stem + "_Pools", Prototype = prototypes ?? stem + "_Prototypes", Template = template, First = first, Count = count,
            Container = container,
        };
}
