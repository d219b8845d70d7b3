namespace Quillmoor.Characters;

/// <summary>The figures of the ranch map: the heroine, her chick, the farmhand and the passers-by.</summary>
internal static class CharacterTemplates
{
    private const string Bundle = Constants.CHARACTER_BUNDLE_NAME;
    private const string Folder = Constants.PATH_TO_CHARACTER_FOLDER + "/";

    /// <summary>The drawings are made at the size that suits the map.</summary>
    private const float FigureScale = 0.8f;

    /// <summary>The paths of the ranch that the story's characters walk.</summary>
    private const string QuestsGraph = "Ranch";

    [Template(Folder + "Zoviz", Bundle = Bundle)]
    private static SceneObject Zoviz() => Dressed(Holding(Figure<ZovizPerson>("Zoviz", CharacterMotions.PersonGraph, height: 2.6f,
            front: "characters/heroine-front", side: "characters/heroine-side", back: "characters/heroine-back",
            behaviour: new MainCharacterAI { MainCharacter = true, HasIdlesAfterLevel = true }, pace: 2.5f), "hammer", "broom", "shovel", "watering-can"),
        [
            Garment(CharacterCustomizationShopItemType.RovirHat, "RovirHatStraw", "hat", null, isDefault: true),
            .. HeroineHats.Select(hat => Garment(CharacterCustomizationShopItemType.RovirHat, hat.Skin, "hat", hat.Sprite)),
            .. HeroineClothing.Select(garment => Worn(garment.Slot, garment.Skin, garment.Picture)),
        ]);

    /// <summary>Each garment and colour that the heroine wears in place of her drawing's own: its slot, its skin and the name of its pictures.</summary>
    public static IEnumerable<(CharacterCustomizationShopItemType Slot, string Skin, string Picture)> HeroineClothing =>
        from kind in HeroineClothes
        from colour in Colours
        select (kind.Slot, "Rovir" + kind.Skin + colour, kind.Picture + "-" + colour.ToLowerInvariant());

    /// <summary>The clothes that the heroine wears in place of her drawing's own, each drawn for her front, side and back.</summary>
    private static readonly (CharacterCustomizationShopItemType Slot, string Skin, string Picture)[] HeroineClothes =
    [
        (CharacterCustomizationShopItemType.RovirShoes, "Boots", "boots"),
        (CharacterCustomizationShopItemType.RovirDress, "Overalls", "overalls"),
        (CharacterCustomizationShopItemType.RovirShirt, "Shirt", "shirt"),
        (CharacterCustomizationShopItemType.RovirKerchiefAccessory, "Scarf", "scarf"),
    ];

    /// <summary>The hats that the heroine can wear in place of her own straw one: each one's skin, and its picture in the shop and on her head.</summary>
    public static IEnumerable<(string Skin, string Sprite)> HeroineHats =>
        from kind in (string[])["Cowboy", "Straw"]
        from colour in Colours
        select ("Rovir" + kind + "Hat" + colour, "shop/hat-" + kind.ToLowerInvariant() + "-" + colour.ToLowerInvariant());

    [Template(Folder + "Vodivo", Bundle = Bundle)]
    private static SceneObject Vodivo() => Dressed(Figure<VodivoPerson>("Vodivo", CharacterMotions.BirdGraph, height: 0.6f,
            side: "characters/vodivo-side", behaviour: new MainCharacterAI { IgnoreChapter = true }, pace: 1.6f),
        [
            Garment(CharacterCustomizationShopItemType.VodivoHat, "VodivoHatNone", "", null, isDefault: true),
            Garment(CharacterCustomizationShopItemType.VodivoBody, "VodivoBodyNone", "", null, isDefault: true),
            .. Colours.Select(colour => Garment(CharacterCustomizationShopItemType.VodivoHat, "DovirBow" + colour, "", "shop/bow-" + colour.ToLowerInvariant(), offset: VodivoCrown, scale: 0.16f)),
            .. Colours.Select(colour => Garment(CharacterCustomizationShopItemType.VodivoBody, "DovirCollar" + colour, "", "shop/collar-" + colour.ToLowerInvariant() + "-worn", offset: VodivoNeck, scale: 1)),
        ]);

    /// <summary>Tobin, the farmhand who joins in the orchard and potters about it once he has.</summary>
    [Template(Folder + "Tobin", Bundle = Bundle)]
    private static SceneObject Tobin() => Holding(Figure<BaseCharacter>("Tobin", CharacterMotions.PersonGraph, height: 2.6f,
        front: "characters/tobin-front", side: "characters/tobin-side", back: "characters/tobin-back",
        behaviour: new MainCharacterAI { IgnoreChapter = true }, pace: 2.4f), "hammer", "shovel", "pie");

    /// <summary>The ranch dog, who wanders in and out.</summary>
    [Template(Folder + "Dog", Bundle = Bundle)]
    private static SceneObject Dog() => Figure<BaseCharacter>("Dog", CharacterMotions.DogGraph, height: 1.2f,
        side: "characters/dog", behaviour: new MainCharacterAI { IgnoreChapter = true }, pace: 2.2f);

    /// <summary>The smith from over the hill, who comes to help with the heavy mending.</summary>
    [Template(Folder + "Barnaby", Bundle = Bundle)]
    private static SceneObject Barnaby() => Holding(Figure<BaseCharacter>("Barnaby", CharacterMotions.PersonGraph, height: 2.8f,
        front: "characters/barnaby-front", side: "characters/barnaby-side", back: "characters/barnaby-back",
        behaviour: new MainCharacterAI { IgnoreChapter = true }, pace: 2.2f), "hammer", "shovel");

    /// <summary>The storekeeper, who brings the valley's letters and news.</summary>
    [Template(Folder + "Marlow", Bundle = Bundle)]
    private static SceneObject Marlow() => Holding(Figure<BaseCharacter>("Marlow", CharacterMotions.PersonGraph, height: 2.5f,
        front: "characters/marlow-front", side: "characters/marlow-side", back: "characters/marlow-back",
        behaviour: new MainCharacterAI { IgnoreChapter = true }, pace: 2.2f), "letter", "pie");

    /// <summary>The heap of junk that Tobin hides in, and jumps out of.</summary>
    [Template(Folder + "JunkPile", Bundle = Bundle)]
    private static SceneObject JunkPile()
    {
        var heap = new SceneObject("Heap").With(new SpriteView { Sprite = Art.Sprite("map/junk"), FacesCamera = true, Order = 1 });
        heap.Transform.LocalScale = new Vector3(FigureScale);
        return new SceneObject("JunkPile").With(new SpawnBox(), new SpawnBoxOpening()).Holding(heap);
    }

    // Vodivo's accessories are worn over his drawing, which keeps its head: from his feet, in pixels of the drawing.
    private static readonly Vector2 VodivoCrown = new(4, 86);
    private static readonly Vector2 VodivoNeck = new(16, 39);

    /// <summary>The colours in which the shop sells each garment.</summary>
    private static readonly string[] Colours = ["Red", "Blue", "Green", "Yellow", "Purple", "Orange"];

    /// <summary>
    /// Gives a figure the props that its animations show, each under its own name: the "hammer" state shows the hammer, and a cutscene
    /// names another for an animation that it plays.
    /// </summary>
    private static SceneObject Holding(SceneObject figure, params string[] props)
    {
        var activator = figure.Require<AnimationObjectsActivator>();
        foreach (var prop in props)
        {
            var held = new SceneObject(prop).With(new SpriteView { Sprite = Art.Sprite("characters/props/" + prop), FacesCamera = true, Order = 2 }, new HeldProp());
            held.SetActive(false);
            figure.Holding(held);
            activator.animObjects.Add(new AnimationObjectData(prop, held));
        }

        return figure;
    }

    /// <summary>Hangs the parts that a drawing draws apart from the limb that carries them on that limb: boots on the legs, the kerchief on the torso.</summary>
    public static Rig Jointed(Rig rig) => rig.Joining("leg-left", "boot-left").Joining("leg-right", "boot-right")
        .Joining("leg-near", "boot-near").Joining("leg-far", "boot-far").Joining("torso", "kerchief");

    private static SceneObject Dressed(SceneObject figure, IEnumerable<SceneObject> garments) =>
        figure.With(new CharacterCustomizer()).Holding(garments);

    private static SceneObject Garment(
        CharacterCustomizationShopItemType slot, string skin, string bone, string? sprite, bool isDefault = false, Vector2 offset = default, float scale = 0.55f)
    {
        var garment = new SceneObject(skin).With(new CharacterCustomizeItem
        {
            _itemType = slot, _skinName = skin, _isDefault = isDefault, bone = bone, offset = offset, scale = scale,
        });
        if (sprite is not null)
            garment.With(new SpriteView { Sprite = Art.Sprite(sprite), FacesCamera = true, Order = 1 });
        garment.SetActive(isDefault);
        return garment;
    }

    private static SceneObject Worn(CharacterCustomizationShopItemType slot, string skin, string picture)
    {
        var garment = new SceneObject(skin).With(new CharacterCustomizeItem { _itemType = slot, _skinName = skin, worn = picture });
        garment.SetActive(false);
        return garment;
    }

    private static SceneObject Figure<T>(
        string name, StateGraph graph, float height, MainCharacterAI behaviour, float pace,
        string? front = null, string? side = null, string? back = null)
        where T : BaseCharacter, new()
    {
        var figure = new CharacterFigure();
        var root = new SceneObject(name);
        foreach (var (drawing, slot) in new[] { (front, 0), (side, 1), (back, 2) })
        {
            if (drawing is null)
                continue;

            var view = new RigView(Jointed(Rig.Of(drawing)).Hiding("eyes-closed")) { FacesCamera = true };
            var holder = new SceneObject(drawing[(drawing.LastIndexOf('/') + 1)..]).With(view);
            holder.Transform.LocalScale = new Vector3(FigureScale);
            root.Holding(holder);
            _ = slot switch
            {
                0 => figure.front = view,
                1 => figure.side = view,
                _ => figure.back = view,
            };
        }

        // The map's triggers answer the boxes of this tag.
        root.Tag = TriggeredObject.PlayerTag;
        return root.With(
            new T { characterName = name, dialogueOffset = new Vector3(0, height + 0.3f, 0) },
            new MovementController { moveSpeed = pace, graph = QuestsGraph },
            behaviour,
            new StateAnimator(graph),
            figure,
            new CharacterAnimatorController(),
            new AnimationObjectsActivator(),
            new HitBox3D { Center = new Vector3(0, height / 2, 0), Size = new Vector3(height * 0.5f, height, height * 0.5f) },
            new CharacterInteract { targetCharacter = behaviour });
    }
}
