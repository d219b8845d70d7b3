namespace Quillmoor.World;

/// <summary>How a look of a building whose looks move comes when a quest repairs the building, and how it goes.</summary>
internal enum LookMotion
{
    /// <summary>Switched on and off at once.</summary>
    Switch,

    /// <summary>Fades away.</summary>
    Fade,

    /// <summary>Shrinks into the ground.</summary>
    Sink,

    /// <summary>Drops into place from above.</summary>
    Drop,

    /// <summary>Springs up out of the ground with its sound.</summary>
    Spring,

    /// <summary>Drops into place in a puff of dust, with its sound and a sparkle as it lands.</summary>
    Settle,
}

/// <summary>
/// The looks of a building whose looks move (<see cref="BuildingParts.Smart"/>): each a skin object named for its skin that holds its
/// picture, under the skin component that makes it come and go as its <see cref="LookMotion"/> says.
/// </summary>
internal static class BuildingSkins
{
    private const string PictureName = "Picture";
    private const string Star = "Star";
    private const string Landed = "land";

    private const float FadeSeconds = 0.6f;
    private const float SinkSeconds = 0.5f;

    /// <summary>How high above its place a dropping look starts, and how long it falls.</summary>
    private const float DropHeight = 2.2f;
    private const float DropSeconds = 0.45f;

    /// <summary>When the settling look's sparkle shows: as it lands.</summary>
    private const float LandingSeconds = 0.45f;

    /// <summary>How high over the building's top the glint of a repair swells, and for how long.</summary>
    private const float ShineRise = 0.2f;
    private const float ShineSeconds = 0.9f;
    private const float ShineScale = 0.5f;

    /// <summary>The size of the settling look's star as it rings.</summary>
    private const float StarScale = 0.3f;

    private static readonly Clip SpringClip = new Clip("spring")
        .Track(PictureName, Channel.ScaleX, "0:0.5 0.25:1.12:OutQuad 0.45:0.96:InOutSine 0.6:1:InOutSine")
        .Track(PictureName, Channel.ScaleY, "0:0.1 0.25:1.15:OutQuad 0.45:0.95:InOutSine 0.6:1:InOutSine");

    /// <summary>The sparkle's star shows only while it rings, from nothing to full and back to nothing.</summary>
    private static readonly Clip SparkleClip = new Clip("sparkle")
        .Track(Star, Channel.Active, "0:1 0.7:0")
        .Track(Star, Channel.Scale, "0:0 0.2:1.2:OutBack 0.65:0:InQuad")
        .Event(LandingSeconds, Landed, Landed);

    /// <summary>The look's skin object, standing at the building's foot at <paramref name="foot"/> in the world.</summary>
    public static SceneObject Moving(BuildingParts.Look look, Vector3 foot) => look.Motion switch
    {
        LookMotion.Fade => Fading(look),
        LookMotion.Sink => Sinking(look),
        LookMotion.Drop => Dropping(look, look.Skin),
        LookMotion.Spring => Springing(look, look.Skin),
        LookMotion.Settle => Settling(look, foot),
        _ => Stand(look, look.Skin).With(new BuildingSkinComponent()),
    };

    /// <summary>A glint over the building's top, which swells and vanishes as a quest repairs the building.</summary>
    public static SceneObject Shine(float middle, float top) => new SceneObject("Shine")
        .With(
            new SpriteView { Sprite = Art.Sprite("effects/rays"), FacesCamera = true, Color = Color.Hex(0xFFF1B0).WithAlpha(0.55f) },
            new TweenPlayer("start", static it => it.Transform.TweenScale(0, ShineSeconds).From(ShineScale).Eased(Ease.InQuad)),
            new BuildingTweenTransition { targetType = BuildingTransitionType.Progress, targetState = Building.State.Built })
        .PlacedAt(middle, top + ShineRise, -0.2f)
        .Inactive();

    private static SceneObject Stand(BuildingParts.Look look, string name) =>
        new SceneObject(name).Holding(Picture(look));

    private static SceneObject Picture(BuildingParts.Look look)
    {
        var picture = look.Art.Stand(look.Sprite, 0, 0, look.Scale, name: PictureName);
        picture.Transform.LocalPosition = Vector3.Zero;
        return picture;
    }

    private static SceneObject Fading(BuildingParts.Look look)
    {
        var picture = Picture(look);
        return new SceneObject(look.Skin).Holding(picture).With(new BuildingSkinFadeComponent { renderers = [picture], duration = FadeSeconds });
    }

    /// <summary>Its picture shrinks to nothing before it goes: the picture stands at the member's starting scale.</summary>
    private static SceneObject Sinking(BuildingParts.Look look) =>
        Stand(look, look.Skin).With(new BuildingSkinScaleChildItem { scale = look.Scale, endScale = 0, duration = SinkSeconds });

    private static SceneObject Dropping(BuildingParts.Look look, string name)
    {
        var picture = Picture(look);
        var fall = new ChildMoveItem
        {
            child = picture.Transform, startPosition = new Vector3(0, DropHeight, 0), endPosition = Vector3.Zero, duration = DropSeconds,
        };
        return new SceneObject(name).Holding(picture)
            .With(new BuildingSkinMoveChildItem { childItems = [fall], duration = DropSeconds, ease = Ease.InQuad });
    }

    private static SceneObject Springing(BuildingParts.Look look, string name) =>
        Stand(look, name).With(new BuildingSkinPlayableComponent
        {
            transitionType = BuildingSkinComponent.BuildingTransitionAnimationType.Progress, clipData = SpringClip, audioName = look.Sound,
        });

    /// <summary>
    /// The look falls into place as leaves are swept off where it lands, while a sparkle over it swells and rings out its sound; as it
    /// lands, sparks burst at its foot.
    /// </summary>
    private static SceneObject Settling(BuildingParts.Look look, Vector3 foot)
    {
        var drop = Dropping(look, "Fall");
        var star = new SceneObject(Star).With(new SpriteView { Sprite = Art.Sprite("effects/star"), FacesCamera = true, Color = Color.Hex(0xFFE27A) })
            .Inactive();
        star.Transform.LocalScale = new Vector3(StarScale);
        var landing = new InstantiateComponent { data = new() { m_gameObject = Sparks(), m_position = foot } };
        var ring = new BuildingSkinPlayableComponent
        {
            transitionType = BuildingSkinComponent.BuildingTransitionAnimationType.Progress, clipData = SparkleClip, audioName = look.Sound,
            onlyActivate = true, forceDisable = true,
        };
        var sparkle = new SceneObject("Sparkle").Holding(star).With(ring, landing).PlacedAt(0, 1.2f, -0.3f);
        ring.events = [new() { name = Landed, m_event = landing.InstantiateTrigger }];
        return new SceneObject(look.Skin).Holding(drop, sparkle).With(
            new BuildingSkinWithChildsComponent { buildingSkinChildItems = [drop.Require<BuildingSkinMoveChildItem>(), ring] },
            new InstantiateComponentsArray { objects = [new() { m_gameObject = Leaves(), m_position = foot }] });
    }

    /// <summary>Leaves blown off the ground at the foot of a settling look, as it starts to fall.</summary>
    private static SceneObject Leaves()
    {
        var leaves = BuildingParts.Burst("SettleLeaves", "effects/leaf", Color.Hex(0x8DBE4F), 10, size: (0.2f, 0.35f), speed: (1.5f, 3), lifetime: (0.8f, 1.3f));
        leaves.Require<ParticleEmitter>().Spin = (-240, 240);
        return leaves;
    }

    /// <summary>A burst of sparks left in the world at the foot of a settling look, as it lands.</summary>
    private static SceneObject Sparks()
    {
        var sparks = BuildingParts.Burst("SettleSparks", "effects/spark", Color.Hex(0xFFE27A), 18, size: (0.25f, 0.45f), speed: (2, 3.5f), lifetime: (0.5f, 0.9f));
        sparks.Require<ParticleEmitter>().AlphaOverLife = "0:1 0.7:1 1:0";
        return sparks;
    }
}
