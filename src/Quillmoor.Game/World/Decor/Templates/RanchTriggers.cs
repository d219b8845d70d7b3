namespace Quillmoor.World;

/// <summary>
/// The ranch's things that answer its walkers: the gate on the way to the bridge swings open before them, the old bridge slows them
/// down, the sunflowers by the house sway while somebody is among them, and the bird in the birdhouse flits as they pass.
/// </summary>
internal static class RanchTriggers
{
    /// <summary>How far the gate opens, in degrees, and how fast, in degrees a frame.</summary>
    private const float GateOpen = 80;
    private const float GateStep = 4;

    /// <summary>Half a step past shut: the angle read back from the turned hinge is a hair short of the open one, and would stop a step early.</summary>
    private const float GateShut = -GateStep / 2;

    /// <summary>The pace of each walker on the old bridge's planks.</summary>
    private static readonly (string Character, float Pace)[] BridgePaces = [("Zoviz", 1.4f), ("Tobin", 1.3f), ("Barnaby", 1.2f), ("Marlow", 1.3f)];

    private const string Brushed = "Brushed";

    public static SceneObject Build(LocationArt art) => new SceneObject("Triggers").Holding(Gate(art), Bridge(), Sunflowers(art), Birdhouse(art));

    /// <summary>
    /// A leaf of fence on a hinge across the path from the garden to the bridge. Its area lies between the path's stops, so that
    /// nobody who waits at one holds it open.
    /// </summary>
    private static SceneObject Gate(LocationArt art)
    {
        var leaf = new SceneObject("Leaf").With(art.View("map/fence-side")).PlacedAt(0.9f, 0, 0);
        leaf.Transform.LocalScale = new Vector3(0.9f);
        var hinge = new SceneObject("Hinge").PlacedAt(-0.9f, 0, 0).Holding(leaf);
        return Zone("PathGate", new Vector3(-2.8f, 0, 19.4f), new Vector3(1.4f, 2, 1.6f),
            new OnTriggerControll
            {
                ObjectToRotate = hinge, Coordinate = "Y", DegreeOnEnter = GateOpen, DegreeOnExit = GateShut, Clockwise = true, DeltaDegree = GateStep,
                AudioName = "creak", ClockwiseDelay = 0.1f, CntrClockwiseDelay = 0.6f,
            }).Holding(hinge);
    }

    /// <summary>The old bridge, where the walkers mind their step.</summary>
    private static SceneObject Bridge() => Zone("BridgePlanks", new Vector3(1.4f, 0, 20), new Vector3(3.4f, 2, 2),
        new OnTriggerAnimationControll { data = [.. BridgePaces.Select(walker => new AnimationsData { character = walker.Character, moveSpeed = walker.Pace })] });

    /// <summary>Sunflowers by the house's path, which sway while a walker is among them.</summary>
    private static SceneObject Sunflowers(LocationArt art)
    {
        var graph = new StateGraph();
        graph.State("still", new Clip("still"));
        graph.WithClips(new Clip("sway").Looping().Track("", Channel.Rotation, "0:0 0.35:7:InOutSine 1.05:-7:InOutSine 1.4:0:InOutSine"));
        graph.While(Brushed, "sway");
        var flowers = new[] { (-0.6f, 0f), (0.5f, 0.3f) }.Select((spot, index) =>
        {
            var flower = art.Stand("map/decor/sunflowers", 0, 0, 0.8f, flip: index == 1, name: "Sunflowers" + index).With(new StateAnimator(graph));
            flower.Transform.LocalPosition = new Vector3(spot.Item1, 0, spot.Item2);
            return flower;
        }).ToArray();
        return Zone("Sunflowers", new Vector3(-4.2f, 0, 21.4f), new Vector3(3, 2, 2.4f),
            new AnimatedTriggeredObject { animators = [.. flowers.Select(flower => flower.Require<StateAnimator>())], boolValue = Brushed, objectTag = TriggeredObject.PlayerTag })
            .Holding(flowers);
    }

    /// <summary>A birdhouse on a post by the signboard, whose bird flits out with a chirp as anybody passes and settles after.</summary>
    private static SceneObject Birdhouse(LocationArt art)
    {
        var house = art.Stand("map/decor/birdhouse", 0, 0, 0.9f, name: "Picture");
        house.Transform.LocalPosition = Vector3.Zero;
        return Zone("Birdhouse", new Vector3(-1.6f, 0, 22.6f), new Vector3(2.6f, 2, 2.2f),
            new OnTriggerAnimatedObjectControll
            {
                clipDataOnEnter = new Clip("flit").Track("Picture", Channel.Rotation, "0:0 0.08:-9 0.16:8 0.24:-5 0.32:3 0.4:0")
                    .Track("Picture", Channel.ScaleY, "0:0.9 0.1:1:OutQuad 0.3:0.9:InOutSine"),
                clipDataOnExit = new Clip("settle").Track("Picture", Channel.Rotation, "0:0 0.15:-3 0.3:0"),
                audioName = "chirp",
            }).Holding(house);
    }

    /// <summary>An area on the ground that tells its component who walks in and out.</summary>
    private static SceneObject Zone(string name, Vector3 at, Vector3 size, TriggeredObject reaction)
    {
        var zone = new SceneObject(name).With(new HitBox3D { Center = new Vector3(0, size.Y / 2, 0), Size = size, IsTrigger = true }, reaction);
        zone.Transform.LocalPosition = at;
        return zone;
    }
}
