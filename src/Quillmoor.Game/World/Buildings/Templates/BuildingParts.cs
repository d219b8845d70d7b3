using System.Globalization;

namespace Quillmoor.World;

/// <summary>
/// Builds a building's object on the map: a look per skin (its picture taken from the bundle that holds it), the point where its
/// icon stands, a box that takes taps and holds, a squash on a tap, a stretch on a preview, and a sound and a puff of dust when
/// it is repaired.
/// </summary>
internal static class BuildingParts
{
    /// <summary>A point that stands h units high on the screen is this much higher in the world, under the pitched camera.</summary>
    internal const float Upright = 1.1547f;

    private const float DustSeconds = 1.2f;

    /// <summary>The animations of a repair crew's or a flare's rig: out of sight, at work, and flaring up.</summary>
    private const string RestAnimation = "rest";
    private const string RepairAnimation = "repair";
    private const string FlareAnimation = "flare";

    /// <summary>How high over its look's foot a flare burns.</summary>
    private const float FlareHeight = 0.45f;

    /// <summary>How far behind its look the glow of a flare stands, so that it lights the ground about the fire and leaves the flame its colours.</summary>
    private const float GlowDepth = 0.8f;

    /// <summary>How high the glow stands, lower than the flare, as standing further back lifts it on the screen.</summary>
    private const float GlowHeight = 0.1f;

    /// <summary>The old bridge over the river, whose mending welcomes the player onto the ranch.</summary>
    private const string WelcomeBridge = "L1_Bridge";

    /// <summary>The decorations that the ranch plants, each with its own mark (its place here) towards the gardener's achievement.</summary>
    private static readonly string[] PlantedDecorations =
    [
        "L1_Garden", "L1_OldTree", "L1_Flowers", "L1_Lawn", "L1_Cactus", "L2_PumpkinPatch", "L2_Orchard", "L2_Scarecrow", "L3_Meadow",
    ];

    /// <summary>How a crew's rig stands against its look.</summary>
    private const float CrewScale = 0.45f;
    private const float CrewHeight = 0.5f;

    /// <summary>One look of a building: the skin's name, the bundle that holds its picture, and the picture.</summary>
    /// <param name="Scaffold">The look stands behind a scaffold while a timed build runs on it.</param>
    /// <param name="Motion">How the look comes and goes on a building whose looks move (see <see cref="Smart"/>).</param>
    /// <param name="Sound">What a look that plays as it comes sounds like.</param>
    /// <param name="Crew">The rig, in the look's bundle, of the work that puts the look up as a quest repairs the building.</param>
    /// <param name="Flare">The rig, in the look's bundle, of what flares up whenever the look shows, and the glow that it leaves.</param>
    /// <param name="Resident">An animal that lives in the look, between its picture and a picture of its front.</param>
    internal readonly record struct Look(
        string Skin, LocationArt Art, string Sprite, float Scale = 1, bool Final = false, bool Scaffold = false,
        LookMotion Motion = LookMotion.Switch, string Sound = "", string? Crew = null, string? Flare = null, Resident? Resident = null);

    /// <summary>
    /// An animal in a look, standing still on its four legs: the cutscenes find it by its name where no character has that name, to
    /// play its animations (a hop after its meal). Its place and size are those of the drawing in the look's picture, in pixels.
    /// </summary>
    internal readonly record struct Resident(string Name, string Drawing, string Front, float X, float Y, float Scale);

    /// <summary>The first look is the untouched one; its picture decides where the box, the icon and the near points stand.</summary>
    public static SceneObject Building(string name, float u, float v, params Look[] looks) => Make(name, u, v, new BuildingGameObject(), Skin, looks);

    /// <summary>
    /// A building whose looks come and go each in its own way when a quest repairs it: the old one fades or sinks away while the
    /// new one drops into place or springs up with its sound (<see cref="Look.Motion"/>). A saved game shows its look at once.
    /// </summary>
    public static SceneObject Smart(string name, float u, float v, params Look[] looks) =>
        Make(name, u, v, new BuildingSmartGameObject(), look => BuildingSkins.Moving(look, LocationArt.Ground(u, v)), looks);

    /// <summary>
    /// A building whose looks fade into one another, made to be customised: each final look pulses while the customisation window
    /// considers it, and puts itself up with a puff of dust when it is chosen.
    /// </summary>
    public static SceneObject SmartCustomizable(string name, float u, float v, params Look[] looks) =>
        Make(name, u, v, new BuildingSmartCustomizableGameObject(), SmartSkin, looks);

    /// <summary>A tap on the building also sends Zoviz on the errand that the behaviour asset of that name plays.</summary>
    public static SceneObject WithErrand(this SceneObject building, string errand)
    {
        building.Require<BuildingInteract>().actionData =
            [new BuildingActionData { Name = errand, NavigationPoint = building.Require<BuildingGameObject>().nearPoints[0] }];
        return building;
    }

    /// <summary>A tap on the building also calls characters over, as the modifier says.</summary>
    public static SceneObject WithCall(this SceneObject building, BuildingInteractModifier call)
    {
        building.With(call);
        building.Require<BuildingInteract>().modifier = call;
        return building;
    }

    private static SceneObject Make(string name, float u, float v, BuildingGameObject building, Func<Look, SceneObject> skin, Look[] looks)
    {
        var area = Art.Sprite(looks[0].Sprite).Bounds;
        (area, var middle) = (new Rect(area.Min * looks[0].Scale, area.Size * looks[0].Scale), area.Center.X * looks[0].Scale);
        var height = area.YMax;
        building.buildingName = name;
        var look = new SceneObject("Look").Holding(looks.Select(skin));
        // Over its top stand its icon and what cutscenes say over the building.
        var icon = new SceneObject("IconPoint").PlacedAt(middle, (height + 0.35f) * Upright, 0).With(new BuildingBubbleComponent { ObjectName = name });
        var transitions = Transitions(look.Transform);
        var box = new HitBox3D { Center = new Vector3(middle, height * Upright / 2, 0), Size = new Vector3(area.Width, height * Upright, 1) };
        var root = new SceneObject(name).With(
            building,
            box,
            new DefaultBuildingTweenAnimation { animRoot = look.Transform },
            new BuildingInteract { handlePressEvent = true, audioClipName = "build" },
            // Each mended building counts once towards the achievement for mending objects.
            new TrackBuildingAchievement { AchievId = AchievementId.FixObjects, DataType = Achievements.TrackDataType.Amount, Data = "1" });
        // The bridge mended, the player has stepped onto the ranch: the welcome's one step.
        if (name == WelcomeBridge)
            root.With(new TrackBuildingAchievement { AchievId = AchievementId.WelcomeToDunhallow, DataType = Achievements.TrackDataType.Default });
        // A planted decoration marks its own place towards the gardener's achievement, once however often it is planted again.
        if (Array.IndexOf(PlantedDecorations, name) is >= 0 and var mark)
        {
            root.With(new TrackBuildingAchievement
            {
                AchievId = AchievementId.PlantDecor, DataType = Achievements.TrackDataType.Index, Data = mark.ToString(CultureInfo.InvariantCulture),
            });
        }

        root.Holding(look, icon, transitions);
        root.Transform.LocalPosition = LocationArt.Ground(u, v);

        building.buildingSkins = [.. look.Transform.Children.Select(child => child.SceneObject)];
        building.iconAttachPoint = icon.Transform;
        building.goTransitions = [transitions];
        if (building is BuildingSmartGameObject smart)
            smart.buildingSkinComponents = [.. building.buildingSkins.Select(item => item!.Get<BuildingSkinComponent>())];
        if (building is BuildingSmartCustomizableGameObject customizable)
        {
            customizable.goTransitions =
                [transitions, .. building.buildingSkins.Select(item => item!.Transform.Find("Tint")?.SceneObject).OfType<SceneObject>()];
        }
        else if (building is BuildingSmartGameObject)
        {
            var shine = BuildingSkins.Shine(middle, height * Upright);
            transitions.Holding(shine);
            building.goTransitions = [transitions, shine];
        }

        building.nearPoints = [NearPoint(root, "NearLeft", area.X - 0.6f), NearPoint(root, "NearRight", area.XMax + 0.6f)];
        var interact = root.Require<BuildingInteract>();
        (interact.targetBuilding, interact.buildingAnimation, interact.arrowIconAttachPoint) =
            (building, root.Require<DefaultBuildingTweenAnimation>(), icon.Transform);
        return root;
    }

    private static SceneObject Skin(Look look)
    {
        var skin = look.Art.Stand(look.Sprite, 0, 0, look.Scale, name: look.Skin);
        skin.Transform.LocalPosition = Vector3.Zero;
        if (look.Crew is { } crew)
            skin.Holding(Crew(look.Art, crew, skin));
        if (look.Flare is { } flare)
            Flaring(look.Art, flare, skin);
        if (look.Resident is { } resident)
            Housing(look, resident, skin);
        if (!look.Scaffold)
            return skin;

        var scaffold = look.Art.Stand("map/scaffold", 0.6f, -0.25f, 1.1f, name: "UnderRepair");
        return skin.Holding(scaffold).With(new BuildingSkinGameObject { goBuildingState = scaffold });
    }

    /// <summary>
    /// A look that fades in and out, but stands as it is when the map first shows it; a final one holds its picture under the pulsing
    /// tint, beside its puff of dust.
    /// </summary>
    private static SceneObject SmartSkin(Look look)
    {
        var skin = new SceneObject(look.Skin).With(new BuildingSkinCustomizableHideChildItem { duration = 0.45f, delayDuration = 0 });
        if (!look.Final)
            return skin.Holding(look.Art.Stand(look.Sprite, 0, 0, look.Scale, name: "Picture"));

        var tint = look.Art.Stand(look.Sprite, 0, 0, look.Scale, name: "Tint").With(new CustomizeChangeColor());
        var puff = Dust("Puff");
        return skin.Holding(tint, puff).With(new PlayCustomizeBuildingAnimation { repairedBuilding = tint, buildingAnimation = puff, durationOfAnim = 0.5f });
    }

    /// <summary>
    /// The work on a look as a quest repairs the building, played once before the look: a hammer knocking, chips flying. It rests
    /// out of sight, so that a saved game shows the look alone.
    /// </summary>
    private static SceneObject Crew(LocationArt art, string rig, SceneObject skin)
    {
        var view = art.Rig(rig, RestAnimation, startingAnimation: RepairAnimation);
        var crew = new SceneObject("Crew").With(view).PlacedAt(0, CrewHeight, -0.3f);
        crew.Transform.LocalScale = new Vector3(CrewScale);
        skin.With(new PlayBuildingAnimation { skeletonAnimations = [view] });
        return crew;
    }

    /// <summary>A flare played whenever the look shows, as a fire kindles, after which the glow that it leaves stays lit.</summary>
    private static void Flaring(LocationArt art, string rig, SceneObject skin)
    {
        var flare = new SceneObject("Flare").With(art.Rig(rig, RestAnimation, startingAnimation: FlareAnimation)).PlacedAt(0, FlareHeight, -0.2f);
        var glow = new SceneObject("Glow").With(new SpriteView { Sprite = Art.Sprite("effects/glow"), FacesCamera = true, Color = Color.Hex(0xFFB347).WithAlpha(0.45f) })
            .PlacedAt(0, GlowHeight, GlowDepth).Inactive();
        skin.Holding(flare, glow).With(new PlayBuildingAnimationOnEnable { _showObjectsOnStartAnimation = [glow] });
    }

    /// <summary>The animal before the look's picture, and the picture of the look's front before the animal.</summary>
    private static void Housing(Look look, Resident resident, SceneObject skin)
    {
        var view = new RigView(Rig.Of(resident.Drawing).Hiding("eyes-closed")) { FacesCamera = true };
        var animal = new SceneObject(resident.Name).With(
                view, new StateAnimator(CharacterMotions.FourLeggedGraph) { Rigs = [view] }, new CharacterAnimatorController(),
                new AnimationObject { ObjectName = resident.Name })
            .PlacedAt(resident.X / Sprite.PixelsPerUnit * look.Scale, resident.Y / Sprite.PixelsPerUnit * look.Scale * Upright, -ResidentDepth);
        animal.Transform.LocalScale = new Vector3(resident.Scale * look.Scale);
        var front = look.Art.Stand(resident.Front, 0, 0, look.Scale, name: "Front");
        front.Transform.LocalPosition = new Vector3(0, 0, -2 * ResidentDepth);
        skin.Holding(animal, front);
    }

    private const float ResidentDepth = 0.05f;

    private static Transform NearPoint(SceneObject root, string name, float x)
    {
        var point = new SceneObject(name).PlacedAt(x, 0, -0.8f);
        root.Holding(point);
        return point.Transform;
    }

    /// <summary>A puff of dust, played whenever its object is switched on.</summary>
    internal static SceneObject Dust(string name)
    {
        var dust = Burst(name, "effects/puff", Color.Hex(0xF6E3B8), 14, size: (0.5f, 1.1f), speed: (1.2f, 2.6f), lifetime: (0.6f, 1.1f));
        dust.Require<ParticleEmitter>().Drag = 2;
        return dust.Inactive();
    }

    /// <summary>A short burst of pictures thrown up and out, which plays whenever its object is switched on.</summary>
    internal static SceneObject Burst(string name, string sprite, Color color, int count, (float, float) size, (float, float) speed, (float, float) lifetime) =>
        new SceneObject(name).With(new ParticleEmitter
        {
            Sprite = Art.Sprite(sprite),
            FacesCamera = true,
            Burst = count,
            Duration = 0.2f,
            Lifetime = lifetime,
            Speed = speed,
            Direction = (20, 160),
            Size = size,
            Drag = 1.5f,
            Color = color,
        });

    /// <summary>What plays when the building changes its look: the stretch of a preview, and the sound and dust of a repair.</summary>
    private static SceneObject Transitions(Transform look)
    {
        var dust = Dust("Dust");
        var repaired = new BuildingParticlesTransition
        {
            targetType = BuildingTransitionType.Progress, targetState = World.Building.State.Built, duration = DustSeconds, particleSpawn = dust,
        };
        var chosen = new BuildingParticlesTransition
        {
            targetType = BuildingTransitionType.FreeCustomization, targetState = World.Building.State.Customizeable,
            duration = DustSeconds, particleSpawn = dust,
        };
        var sound = new BuildingAudioTransition
        {
            targetType = BuildingTransitionType.Progress, targetState = World.Building.State.Built,
            clipType = AudioClipType.Custom, customClipName = "ui_quest_done",
        };
        return new SceneObject("Transitions").With(new CustomizeTweenAnimation { animRoot = look }, sound, repaired, chosen).Holding(dust);
    }
}
