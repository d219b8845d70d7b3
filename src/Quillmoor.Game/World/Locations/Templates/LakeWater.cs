using System.Globalization;

namespace Quillmoor.World;

/// <summary>
/// The sun on the lake: a sheen on the open water, and glints and sparkles that drift and fade across it, kept to the water by a
/// mask of its shape. The map holds only placeholders for them; the shape, the sheen and the glints come with the lake's bundle.
/// </summary>
internal static class LakeWater
{
    /// <summary>The glints' template in the lake's bundle, which their placeholder asks for by this name.</summary>
    public const string GlintsName = "LakeGlints";

    private const string GroundLayer = "Ground";

    /// <summary>The water lies over the lake's ground and its fades, under all that stands on the map.</summary>
    private const int WaterOrder = 3;

    /// <summary>Where the water's shape starts: its edge is drawn sharp, so that a glint fades at the shore, not beyond it.</summary>
    private const float ShapeCutoff = 0.5f;

    private const float GlintAlpha = 0.85f;
    private const float GlintDrift = 0.6f;
    private const float SparkleSize = 0.22f;

    /// <summary>The glints: where each lies from the lake picture's middle, how large, and how long it takes to come and go.</summary>
    private static readonly (float U, float V, float Scale, float Period)[] Glints =
    [
        (-4.5f, 1.0f, 1.0f, 5.3f), (-2.0f, 2.6f, 1.2f, 6.1f), (0.6f, 1.4f, 0.9f, 7.4f), (-3.0f, -0.6f, 0.8f, 5.8f),
        (-6.0f, 0.6f, 0.9f, 6.7f), (-1.0f, 3.6f, 1.1f, 8.0f), (2.8f, 2.4f, 0.8f, 4.9f), (-5.2f, 2.2f, 1.0f, 7.1f),
    ];

    /// <summary>The sparkles: where each twinkles, how often, and when within that time.</summary>
    private static readonly (float U, float V, float Period, float At)[] Sparkles =
    [
        (-3.6f, 1.8f, 3.1f, 0.4f), (-0.2f, 2.2f, 4.3f, 1.9f), (-5.4f, 1.2f, 3.7f, 2.6f), (1.6f, 1.2f, 5.2f, 0.9f), (-2.4f, 3.2f, 4.7f, 3.5f),
    ];

    /// <summary>
    /// The water's placeholders on the lake's ground plane, at the middle of its picture: the shape, the sheen, and the place where
    /// the glints' template goes. They draw as one, so that the shape cuts only what lies on the water.
    /// </summary>
    public static SceneObject Build(string bundle, string atlasPath, float u, float v)
    {
        var shape = new SceneObject("Shape").With(new LocationSpriteMaskAsset
        {
            bundleName = bundle, atlasPath = atlasPath, spriteName = "lake/water-shape", cuttoff = ShapeCutoff,
        });
        var sheen = new SceneObject("Sheen").With(new LocationSpriteAsset
        {
            bundleName = bundle, atlasPath = atlasPath, spriteName = "lake/water-sheen", sortingLayerName = GroundLayer,
        }).PlacedAt(-3.4f, 2.4f, 0);
        var glints = new SceneObject("Glints").With(new LocationAsset { bundleName = bundle, assetName = GlintsName });
        return new SceneObject("Water").With(new DrawGroup { SortingLayer = GroundLayer, Order = WaterOrder })
            .Holding(shape, sheen, glints)
            .PlacedAt(u, v, 0);
    }

    [Template(LocationAsset.TemplatesFolder + GlintsName, Bundle = LakeLocation.DefaultBundle)]
    private static SceneObject GlintsTemplate() => new SceneObject(GlintsName).Holding(
        [.. Glints.Select((glint, index) => Glint(index, glint.U, glint.V, glint.Scale, glint.Period)),
         .. Sparkles.Select((sparkle, index) => Sparkle(index, sparkle.U, sparkle.V, sparkle.Period, sparkle.At))]);

    /// <summary>A glint that brightens as it drifts east with the breeze, stretches and fades, and comes again.</summary>
    private static SceneObject Glint(int index, float u, float v, float scale, float period)
    {
        var clip = new Clip("Drift")
            .Track("", Channel.Alpha, Keys($"0:0 {0.25f * period}:{GlintAlpha}:InOutQuad {0.55f * period}:{GlintAlpha} {0.8f * period}:0:InOutQuad {period}:0"))
            .Track("", Channel.X, Keys($"0:{-GlintDrift} {period}:{GlintDrift}"))
            .Track("", Channel.ScaleX, Keys($"0:0.7 {0.5f * period}:1.1:InOutQuad {period}:0.7:InOutQuad"))
            .Looping();
        var view = new SpriteView { Sprite = Art.Sprite("map/lake/water-glint"), SortingLayer = GroundLayer, Order = 1, Color = Color.White.WithAlpha(0), MaskInteraction = MaskInteraction.VisibleInside };
        var glint = new SceneObject("Glint" + index.ToString(CultureInfo.InvariantCulture)).With(view, new ClipPlayer(clip) { AutoPlay = "Drift" }).PlacedAt(u, v, 0);
        glint.Transform.LocalScale = new Vector3(scale);
        return glint;
    }

    /// <summary>A point of sun that flashes once in its time, turning as it goes.</summary>
    private static SceneObject Sparkle(int index, float u, float v, float period, float at)
    {
        var clip = new Clip("Twinkle")
            .Track("", Channel.Scale, Keys($"0:0 {at}:0 {at + 0.2f}:1:OutQuad {at + 0.45f}:0:InQuad {period}:0"))
            .Track("", Channel.Rotation, Keys($"0:0 {period}:90"))
            .Looping();
        var view = new SpriteView { Sprite = Art.Sprite("effects/spark"), SortingLayer = GroundLayer, Order = 2, MaskInteraction = MaskInteraction.VisibleInside };
        var point = new SceneObject("Point").With(view);
        point.Transform.LocalScale = new Vector3(SparkleSize);
        return new SceneObject("Sparkle" + index.ToString(CultureInfo.InvariantCulture)).With(new ClipPlayer(clip) { AutoPlay = "Twinkle" })
            .Holding(point).PlacedAt(u, v, 0);
    }

    private static string Keys(FormattableString keys) => keys.ToString(CultureInfo.InvariantCulture);
}
