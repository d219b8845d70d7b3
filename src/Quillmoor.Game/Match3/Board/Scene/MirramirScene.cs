using System.Reflection;

namespace Quillmoor.Match3.Board;

/// <summary>The level scene: the board's services, the camera over it with the ranch behind, its pools, catalogue and sounds.</summary>
internal static class MirramirScene
{
    /// <summary>Where the pieces' and effects' templates lie, by the catalogue's or the pool's name.</summary>
    private static readonly string[] TemplateFolders = [SlotTemplates.Path, "Match3/Pieces/", "Match3/Effects/", "Match3/Presentation/"];

    /// <summary>The ranch drawing is 10.8 units high: this makes it fill the screen at the fitted zoom.</summary>
    private const float BackgroundFit = 1 / 5.4f * 1.02f;

    private static readonly Color Sky = Color.Hex(0x9BD8F7);

    [Template(SceneNames.Level)]
    private static SceneObject Build() => new SceneObject(SceneNames.Level).Holding(
        new SceneObject("SessionAssistant").With(new SessionAssistant()),
        new SceneObject("Content").With(Catalogue()),
        new SceneObject("Pools").With(Pools()),
        new SceneObject("Animation").With(new AnimationAssistant()),
        new SceneObject("Audio").With(Sounds()),
        new SceneObject("Field").With(new FieldAssistant()),
        Outline(),
        new SceneObject("ControlAssistant").With(new ControlAssistant()),
        new SceneObject("BoostManager").With(new BoostManager()),
        Camera(),
        new SceneObject("LevelLoadController").With(new LevelLoadController { AutoLoad = true }));

    private static SceneObject Camera()
    {
        var background = new SceneObject("Background")
            .With(new SpriteView { Sprite = Art.Sprite("board/background-ranch"), Order = BoardOrder.Background }, new BackgroundScaler { minSize = 4.15f, multiplier = BackgroundFit })
            .PlacedAt(0, 0, 20);
        return new SceneObject("FieldCamera")
            .With(new Camera { IsMain = true, Size = 4.15f, Background = Sky }, new FieldCamera())
            .Holding(background);
    }

    private static SceneObject Outline()
    {
        var outer = new LineView { Width = 0.22f, Color = Color.Hex(0x5E3414), Order = BoardOrder.OutlineOuter };
        var inner = new LineView { Width = 0.16f, Color = Color.Hex(0xA9682F), Order = BoardOrder.OutlineInner };
        var drawer = new OutlineDrawer { lineRendererPrefabOuter = outer, lineRendererPrefabInner = inner };
        return new SceneObject("OutlineDrawer").With(drawer)
            .Holding(new SceneObject("Outer").With(outer).Inactive(), new SceneObject("Inner").With(inner).Inactive());
    }

    /// <summary>Every board template that pieces and steps copy by name, from whoever has made it.</summary>
    private static ContentAssistant Catalogue()
    {
        string[] names =
        [
            Constants.EMPTY_SLOT, Constants.WATER, Constants.WALL, Constants.EMPTY_CHIP, Constants.JELLY, Constants.GNOME, Constants.BLOCK,
            Constants.STONE, Constants.BOTTLE, Constants.GOODSKIT1COVER, Constants.GOODSKIT3COVER, Constants.OBSTACLE, Constants.COLLECTOR,
            Constants.PORTAL, Constants.GROUND, Constants.LOCK, Constants.BLISTER, Constants.TRANSPORTER, Constants.LIZARD_HOLE,
            Constants.WELL, Constants.LAWNMOWER, Constants.ICE, Constants.SOIL, Constants.EGG_CHICKEN, Constants.ROCKET_EFFECT, Shell.IceCrushEffect,
            .. Enumerable.Range(0, 6).Select(colour => Constants.FLOWERBED + "0" + colour),
        ];
        var items = names.Select(name => (Name: name, Template: Find(name))).Where(found => found.Template != null)
            .Select(found => new ContentAssistant.ContentAssistantItem(found.Template, "board")).ToList();
        return new ContentAssistant { cItems = items };
    }

    private static SceneObject? Find(string name) =>
        TemplateFolders.Select(folder => Templates.Find(folder + name)).FirstOrDefault(template => template != null);

    private static List<T> Numbered<T>(string stem, int count) where T : class =>
        [.. Enumerable.Range(0, count).Select(i => Find(stem + i)?.Get<T>()).OfType<T>()];

    private static PoolManager Pools() => new()
    {
        Berry_Prototypes = [.. Enumerable.Range(0, Constants.MAX_SIMPLE_CHIPS_COUNT).Select(colour => Templates.Get<SimpleChip>(ChipTemplates.Path + colour))],
        BerryCrushEffect_Prototypes = Numbered<ParticleEffectBase>("BerryCrush", 7),
        Bomb_Prototypes = [.. Enumerable.Range(1, 4).Select(type => Find("Bomb" + type)?.Get<BombBase>()).OfType<BombBase>()],
        BombCrushEffect_Prototypes = Numbered<EffectBase>("BombCrush", 10),
        ComboAppearEffect_Prototype = Find("ComboAppear")?.Get<ParticleEffectBase>(),
        Toys_Prototypes = Numbered<Toy>("Toy", 6),
        TimerBomb_Prototypes = Numbered<TimerBomb>("TimerBomb", 6),
        Rainbow_Prototype = Find("Rainbow")?.Get<Rainbow>(),
        Acorn_Prototype = Find("Acorn")?.Get<Acorn>(),
        Acorn_Prototype_reSkin = Find("Acorn")?.Get<Acorn>(),
        Cap_Prototype = Find("Cap")?.Get<Cap>(),
        Honey_Prototype = Find("Honey")?.Get<Honey>(),
        Firework_Prototype = Find("Firework")?.Get<Firework>(),
        CannonBomb_Prototype = Find("CannonBomb")?.Get<CannonBomb>(),
        GrassCrushEffect_Prototypes = Numbered<ParticleEffectBase>("GrassCrush", 2),
        StoneCrushEffect_Prototypes = Numbered<ParticleEffectBase>("StoneCrush", 2),
        TimerBombExplosion_Prototype = Find("TimerBombExplosion")?.Get<SimpleEffect>(),
        TimerBombMatching_Prototype = Find("TimerBombMatching")?.Get<SimpleEffect>(),
        CannonBombBall_Prototype = Find("CannonBombBall")?.Get<ParticleEffectBase>(),
        CannonBombBallHit_Prototype = Find("CannonBombBallHit")?.Get<ParticleEffectBase>(),
        CannonBombBallUse_Prototype = Find("CannonBombBallUse")?.Get<ParticleEffectBase>(),
        RainbowCrushEffect_Prototype = Find("RainbowCrush")?.Get<ParticleEffectBase>(),
        RainbowChipsDefeatEffect_Prototype = Find("RainbowChipsDefeat")?.Get<ParticleEffectBase>(),
        RainbowLightning_Prototype = Find("RainbowLightning")?.Get<SmoothLightning>(),
        LockCrushEffect_Prototype = Find("LockCrush")?.Get<ParticleEffectBase>(),
        BlisterCrushEffect_Prototype = Find("BlisterCrush")?.Get<ParticleEffectBase>(),
        IceCrushEffect_Prototype = Find("IceCrush")?.Get<ParticleEffectBase>(),
        BlockCrushEffect_Prototype = Find("BlockCrush")?.Get<ParticleEffectBase>(),
        EggChickenCrushEffect_Prototype = Find("EggChickenCrush")?.Get<ParticleEffectBase>(),
        HoneyCrushEffect_Prototype = Find("HoneyCrush")?.Get<ParticleEffectBase>(),
        BottleCrushEffect_Prototype = Find("BottleCrush")?.Get<ParticleEffectBase>(),
        FireworkCrushEffect_Prototype = Find("FireworkCrush")?.Get<ParticleEffectBase>(),
        LassoBoosterEffect_Prototypes = Numbered<EffectBase>("BoosterLasso", 2),
        MowingMachineBoosterEffect_Prototype = Find("BoosterMowingMachine")?.Get<EffectBase>(),
        BullBoosterEffect_Prototype = Find("BoosterBull")?.Get<EffectBase>(),
        MoleBoosterEffect_Prototype = Find("BoosterMole")?.Get<EffectBase>(),
        MillBoosterEffect_Prototype = Find("BoosterMill")?.Get<EffectBase>(),
    };

    /// <summary>The board's sounds, each array filled from the recipe of its name.</summary>
    private static AudioAssistant Sounds()
    {
        var audio = new AudioAssistant();
        foreach (var field in typeof(AudioAssistant).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(SoundClip[])))
        {
            var name = char.ToUpperInvariant(field.Name[0]) + field.Name[1..];
            name = name switch
            {
                "PombleCharacter0Action" => "PombleVodivoAction",
                "PombleCharacter1Action" => "PombleRovirAction",
                _ => name,
            };
            if (AssetLibrary.Find<SoundClip>("audio/board/" + name) is { } clip)
                field.SetValue(audio, new[] { clip });
        }

        return audio;
    }
}
