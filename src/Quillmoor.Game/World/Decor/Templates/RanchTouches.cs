namespace Quillmoor.World;

/// <summary>
/// Things of the ranch that answer the pointer for fun: the apple tree in the valley shakes and lets leaves fall when it is tapped,
/// and the pointer becomes a hand over it.
/// </summary>
internal static class RanchTouches
{
    /// <summary>The tree's click area, in pixels of the picture as drawn at the default zoom, and how high its middle stands.</summary>
    private static readonly Rect TreeArea = new(0, 0, 240, 300);
    private const float TreeMiddle = 1.5f;

    private const string Shake = "OnClick";

    public static SceneObject AppleTree(LocationArt art, float u, float v)
    {
        var graph = new StateGraph();
        graph.State("still", new Clip("still"));
        graph.WithClips(new Clip(Shake).Track("", Channel.Rotation, "0:0 0.08:-4:OutQuad 0.2:3.5:InOutSine 0.32:-2:InOutSine 0.44:1 0.55:0"));
        graph.OneShot(Shake);
        var tree = art.Stand("map/tree-apple", 0, 0, name: "Picture").With(new StateAnimator(graph));
        tree.Transform.LocalPosition = Vector3.Zero;
        var leaves = BuildingParts.Burst("Leaves", "effects/leaf", Color.Hex(0x7DB347), 9, size: (0.26f, 0.4f), speed: (0.4f, 1), lifetime: (1.2f, 1.8f))
            .PlacedAt(0, 2.2f, -0.2f);
        var fall = leaves.Require<ParticleEmitter>();
        (fall.PlaysOnEnable, fall.Direction, fall.Gravity, fall.Spin, fall.Drag) = (false, (200, 340), 1.2f, (-180, 180), 0);

        var touch = new CustomOnClickEvent { goAnim = [tree], goPS = [leaves], RectPos = TreeArea, cursorTexture = Art.Sprite("ui/hand"), hotSpot = new(0.3f, 0) };
        var root = new SceneObject("AppleTree")
            .With(new SpriteView(), new HitBox2D { Offset = new Vector2(0, TreeMiddle) }, touch)
            .Holding(tree, leaves);
        root.Transform.LocalPosition = LocationArt.Ground(u, v);
        return root;
    }
}
