/*
 * Builds the animation clips and state graphs for people, the chick and four-legged animals. The
 * first read of a graph property runs Build, which takes that kind's clips, wires idle and walk to
 * the forward speed, hangs random fidgets off idle, and then adds a state for each entry of
 * Triggers and Bools. States, transitions and clips meet by name, so each clip set has to hold
 * idle, walk, all of those entries and its own fidgets. Later reads return the same graph, so
 * figures of one kind share it.
 */
namespace Quillmoor.Characters;

/// <summary>
/// The clips and state graph of the map's cut-out figures. Each clip moves the limbs of every drawing of a figure at once (a front
/// drawing has a left and a right leg, a side one a near and a far one), so that one graph drives whichever drawing is shown.
/// </summary>
public static class CharacterMotions
{
    /// <summary>
    /// Names a clip in each of the three sets as well as the state that plays it, so the two have
    /// to change together.
    /// </summary>
    public const string Idle = "idle";
    public const string Walk = "walk";

    /// <summary>One-shot animations that cutscenes play by trigger.</summary>
    public static readonly string[] Triggers = ["wave", "jump", "surprised", "nod"];

    /// <summary>Animations that last while their bool is up: working, talking, sitting.</summary>
    public static readonly string[] Bools = ["hammer", "talk", "sit"];

    /// <summary>Walking pace, in world units a second, at which the walk clip plays at its own speed.</summary>
    private const float StridePace = 2.5f;

    /// <summary>
    /// The forward value that parts standing from walking. Both directions use it, so the edges
    /// agree: 0.05 settles in idle and 0.2 in walk. Fidgets break off at the same value.
    /// </summary>
    private const float Moving = 0.1f;

    /// <summary>
    /// Lazy puts the build off until the graph is first read, by which time the static arrays that
    /// Build loops over have been filled. The pair gives the jump a sound; the last two names are
    /// the fidgets, and both must be clips in the set.
    /// </summary>
    private static readonly Lazy<StateGraph> Person = new(() => Build(PersonClips(), [("jump", "hop")], "look-around", "stretch"));

    /// <summary>
    /// Two triggers may share one sound: the chick's jump and start both play "chirp", while his
    /// wave and nod find no pair and stay silent.
    /// </summary>
    private static readonly Lazy<StateGraph> Bird = new(() => Build(BirdClips(), [("jump", "chirp"), ("surprised", "chirp")], "peck", "preen"));

    /// <summary>
    /// With an empty sound list, each one-shot state gets an empty clip name.
    /// </summary>
    private static readonly Lazy<StateGraph> FourLegged = new(() => Build(FourLeggedClips(), [], "sniff", "scratch"));

    /// <summary>
    /// Built apart from the graph above, though from the same clips and fidgets, because the sound
    /// is fixed in a state's event when the graph is built. One shared graph could not bark for the
    /// dog and stay silent for the horse.
    /// </summary>
    private static readonly Lazy<StateGraph> Dog = new(() => Build(FourLeggedClips(), [("jump", "bark")], "sniff", "scratch"));

    /// <summary>
    /// Hands out the one built instance, not a fresh graph, so a change made to it after building
    /// would reach whoever else reads this property.
    /// </summary>
    public static StateGraph PersonGraph => Person.Value;

    /// <summary>The chick, who cheeps as he hops or starts.</summary>
    public static StateGraph BirdGraph => Bird.Value;

    /// <summary>The animals that live in a building's look, such as the horse in his paddock: they move without a sound of their own.</summary>
    public static StateGraph FourLeggedGraph => FourLegged.Value;

    /// <summary>The four-legged figures' motions, with a bark at each jump.</summary>
    public static StateGraph DogGraph => Dog.Value;

    /// <summary>Seconds of standing still before a figure fidgets, and again between fidgets.</summary>
    private const float FidgetAfter = 8;

    /// <summary>
    /// The trigger says when to fidget and the number below says which fidget to play. A transition
    /// out of idle needs both.
    /// </summary>
    private const string Fidget = "fidget";
    /// <summary>
    /// Holds an index into the fidget names given to Build: for a person 0 is "look-around" and 1
    /// is "stretch".
    /// </summary>
    private const string FidgetKind = "fidgetKind";

    /// <summary>
    /// The graph of a kind of figure. A one-shot animation may have a sound, from the map's sound container, heard as its state begins
    /// (a cutscene that wants the motion alone plays it without audio); the others are silent.
    /// </summary>
    private static StateGraph Build(Clip[] clips, (string Animation, string Sound)[] sounds, params string[] fidgets)
    {
        var graph = new StateGraph { Fade = 0.15f }.WithClips(clips);
        // Walk is named here before its state is added below. Transitions refer to their targets
        // by name, so the states may be set up in this order.
        var idle = graph.State(Idle).To(Walk, When.Above(MovementController.FORWARD, Moving));
        // A kind given no fidget names gets neither the timer nor the extra states, and its idle
        // simply loops.
        if (fidgets.Length > 0)
            AddFidgets(graph, idle, fidgets);
        // The clip's speed follows the forward value so that the feet keep up with the ground: 2.5
        // gives 1, and 1.6 gives 0.64, which stretches a person's 0.64-second stride to one
        // second.
        graph.State(Walk).AtSpeed(1 / StridePace, MovementController.FORWARD).To(Idle, When.Below(MovementController.FORWARD, Moving));
        graph.Parameter("reset", ParameterKind.Bool);
        // Each state's event carries its trigger's name and sound. When no pair matches,
        // FirstOrDefault yields a default tuple whose Sound is null, which becomes an empty name:
        // for a person "jump" gives "hop" and "wave" gives "".
        foreach (var trigger in Triggers)
            graph.OneShot(trigger).Tagged(CharacterAnimatorController.BLOCK_MOVE_TAG).With(new CallEvent
            {
                AnimationName = trigger,
                audioContainerName = Constants.QUEST_AUDIO_CONTAINER,
                clipName = sounds.FirstOrDefault(sound => sound.Animation == trigger).Sound ?? "",
            });
        // These states take the same movement tag as the one-shots, but their event names no
        // sound. Idle, walk and the fidgets go without the tag.
        foreach (var flag in Bools)
            graph.While(flag).Tagged(CharacterAnimatorController.BLOCK_MOVE_TAG).With(new CallEvent { AnimationName = flag });
        return graph;
    }

    /// <summary>
    /// A figure left standing fidgets now and then with one of its small motions, picked by chance as the wait ends, and breaks off
    /// at once to walk or to do what a cutscene asks.
    /// </summary>
    private static void AddFidgets(StateGraph graph, AnimatorState idle, string[] fidgets)
    {
        // The timer belongs to the idle state and loops, so a figure that goes on standing gets
        // another chance after each wait. The count passed is the number of fidgets, which keeps
        // the drawn number in step with the indices used below.
        idle.With(new WaitAndSetRandomInt(Fidget, FidgetKind, fidgets.Length) { waitingTime = FidgetAfter, loop = true });
        foreach (var (kind, fidget) in fidgets.Index())
        {
            // Both conditions have to hold. Without the test on the kind, the trigger alone would
            // fit the edge to every fidget, and the number drawn would decide nothing.
            idle.To(fidget, When.Trigger(Fidget), When.Is(FidgetKind, kind));
            // A fidget left alone runs to its end and returns to idle. The other edges let it
            // break off sooner: one to walk, and one for each lasting animation, so that a figure
            // told to sit in the middle of a stretch need not finish stretching first.
            var state = graph.State(fidget).ThenTo(Idle).To(Walk, When.Above(MovementController.FORWARD, Moving));
            foreach (var flag in Bools)
                state.To(flag, When.True(flag));
        }
    }

    /// <summary>
    /// Shows the closed eyes from 2.31 to 2.44 seconds, about an eighth of a second, with steep
    /// keys on either side so that they snap rather than fade. The drawings are built with this
    /// part hidden. The times are fixed and do not scale with the clip's length.
    /// </summary>
    private static Clip Blinking(Clip clip) => clip.Track("eyes-closed", Channel.Active, "0:0 2.3:0 2.31:1 2.44:1 2.45:0");

    /// <summary>
    /// Keys read as time:value, with an optional easing name. Looping clips end on the value they
    /// began with, so that they repeat without a jerk, and the one-shots return to rest. In the
    /// walk, paired legs take opposite angles and swap at 0.32 seconds, while the body rises twice
    /// a cycle, once for each step. Front and side limbs are both keyed, since either drawing may
    /// be showing. "sit" needs just one key a track, as it holds a pose.
    /// </summary>
    private static Clip[] PersonClips() =>
    [
        Blinking(new Clip(Idle, 2.6f).Looping()
            .Track("torso", Channel.ScaleY, "0:1 1.3:1.02 2.6:1")
            .Track("head", Channel.Y, "0:0 1.3:-2 2.6:0")
            .Track("braid", Channel.Rotation, "0:0 1.3:3 2.6:0")
            .Track("arm-left", Channel.Rotation, "0:0 1.3:-3 2.6:0")
            .Track("arm-right", Channel.Rotation, "0:0 1.3:3 2.6:0")
            .Track("arm-near", Channel.Rotation, "0:0 1.3:3 2.6:0")),
        new Clip(Walk, 0.64f).Looping()
            .Track("", Channel.Y, "0:0 0.16:5 0.32:0 0.48:5 0.64:0")
            .Track("leg-left", Channel.Rotation, "0:16 0.32:-16 0.64:16")
            .Track("leg-right", Channel.Rotation, "0:-16 0.32:16 0.64:-16")
            .Track("leg-near", Channel.Rotation, "0:24 0.32:-24 0.64:24")
            .Track("leg-far", Channel.Rotation, "0:-24 0.32:24 0.64:-24")
            .Track("arm-left", Channel.Rotation, "0:-14 0.32:14 0.64:-14")
            .Track("arm-right", Channel.Rotation, "0:-14 0.32:14 0.64:-14")
            .Track("arm-near", Channel.Rotation, "0:-26 0.32:26 0.64:-26")
            .Track("arm-far", Channel.Rotation, "0:26 0.32:-26 0.64:26")
            .Track("braid", Channel.Rotation, "0:-4 0.32:4 0.64:-4")
            .Track("head", Channel.Rotation, "0:-1.5 0.32:1.5 0.64:-1.5"),
        new Clip("wave", 1.4f)
            .Track("arm-right", Channel.Rotation, "0:0 0.25:-150:OutBack 0.5:-130 0.75:-155 1.0:-130 1.4:0")
            .Track("arm-near", Channel.Rotation, "0:0 0.25:-160:OutBack 0.5:-140 0.75:-165 1.0:-140 1.4:0")
            .Track("head", Channel.Rotation, "0:0 0.3:-5 1.1:-5 1.4:0"),
        new Clip("jump", 0.9f)
            .Track("", Channel.Y, "0:0 0.12:-6 0.35:34:OutQuad 0.6:0:InQuad 0.7:-5 0.9:0")
            .Track("", Channel.ScaleY, "0:1 0.12:0.92 0.3:1.06 0.6:1 0.7:0.94 0.9:1")
            .Track("arm-left", Channel.Rotation, "0:0 0.35:140 0.7:0")
            .Track("arm-right", Channel.Rotation, "0:0 0.35:-140 0.7:0")
            .Track("arm-near", Channel.Rotation, "0:0 0.35:-150 0.7:0"),
        new Clip("surprised", 1f)
            .Track("", Channel.Y, "0:0 0.15:12 0.35:0")
            .Track("head", Channel.Y, "0:0 0.15:6 1:0")
            .Track("arm-left", Channel.Rotation, "0:0 0.2:40 0.8:40 1:0")
            .Track("arm-right", Channel.Rotation, "0:0 0.2:-40 0.8:-40 1:0"),
        new Clip("nod", 0.8f).Track("head", Channel.Rotation, "0:0 0.2:6 0.4:-2 0.6:5 0.8:0").Track("head", Channel.Y, "0:0 0.2:-4 0.4:0 0.6:-3 0.8:0"),
        new Clip("hammer", 0.7f).Looping()
            .Track("arm-right", Channel.Rotation, "0:-40 0.35:-150:OutQuad 0.5:-30:InQuad 0.7:-40")
            .Track("arm-near", Channel.Rotation, "0:-40 0.35:-160:OutQuad 0.5:-30:InQuad 0.7:-40")
            .Track("torso", Channel.Rotation, "0:0 0.35:-3 0.5:2 0.7:0"),
        new Clip("talk", 1.2f).Looping()
            .Track("head", Channel.Rotation, "0:0 0.3:3 0.6:-2 0.9:2 1.2:0")
            .Track("arm-left", Channel.Rotation, "0:0 0.4:25 0.8:10 1.2:0")
            .Track("arm-near", Channel.Rotation, "0:0 0.4:-35 0.8:-15 1.2:0"),
        new Clip("sit", 1f).Looping().Track("", Channel.Y, "0:-30").Track("leg-near", Channel.Rotation, "0:-80").Track("leg-far", Channel.Rotation, "0:-70"),
        new Clip("look-around", 2.4f)
            .Track("head", Channel.Rotation, "0:0 0.4:9:InOutSine 1.1:9 1.5:-8:InOutSine 2.1:-8 2.4:0:InOutSine")
            .Track("torso", Channel.Rotation, "0:0 0.5:2:InOutSine 1.6:-2:InOutSine 2.4:0:InOutSine"),
        new Clip("stretch", 1.8f)
            .Track("arm-left", Channel.Rotation, "0:0 0.5:150:InOutQuad 1.2:155 1.8:0:InOutQuad")
            .Track("arm-right", Channel.Rotation, "0:0 0.5:-150:InOutQuad 1.2:-155 1.8:0:InOutQuad")
            .Track("arm-near", Channel.Rotation, "0:0 0.5:-160:InOutQuad 1.2:-165 1.8:0:InOutQuad")
            .Track("torso", Channel.ScaleY, "0:1 0.6:1.05 1.2:1.05 1.8:1"),
    ];

    /// <summary>
    /// The chick has no arms, so his wing does the waving and his head does the hammering and
    /// talking. The clip names still have to match those of the people, because Build adds the same
    /// triggers and bools for each kind. His walk cycle lasts 0.36 seconds against a person's 0.64,
    /// so he takes quicker steps at an equal pace.
    /// </summary>
    private static Clip[] BirdClips() =>
    [
        Blinking(new Clip(Idle, 1.8f).Looping()
            .Track("body", Channel.ScaleY, "0:1 0.9:1.04 1.8:1")
            .Track("head", Channel.Rotation, "0:0 0.6:0 0.7:-12 1.1:-12 1.2:0 1.8:0")),
        new Clip(Walk, 0.36f).Looping()
            .Track("", Channel.Y, "0:0 0.09:4 0.18:0 0.27:4 0.36:0")
            .Track("", Channel.Rotation, "0:-4 0.18:4 0.36:-4")
            .Track("leg-left", Channel.Rotation, "0:25 0.18:-25 0.36:25")
            .Track("leg-right", Channel.Rotation, "0:-25 0.18:25 0.36:-25")
            .Track("wing", Channel.Rotation, "0:0 0.09:-15 0.18:0 0.27:-15 0.36:0"),
        new Clip("wave", 1f).Track("wing", Channel.Rotation, "0:0 0.1:-50 0.2:-10 0.3:-50 0.4:-10 0.5:-50 0.6:-10 1:0"),
        new Clip("jump", 0.7f).Track("", Channel.Y, "0:0 0.1:-3 0.3:24:OutQuad 0.5:0:InQuad 0.7:0").Track("wing", Channel.Rotation, "0:0 0.3:-60 0.5:0"),
        new Clip("surprised", 0.8f).Track("", Channel.Y, "0:0 0.12:10 0.3:0").Track("wing", Channel.Rotation, "0:0 0.15:-45 0.8:0"),
        new Clip("nod", 0.8f).Track("head", Channel.Rotation, "0:0 0.15:-20 0.3:0 0.45:-20 0.6:0"),
        new Clip("hammer", 0.5f).Looping().Track("head", Channel.Rotation, "0:0 0.2:-35:OutQuad 0.3:0 0.5:0"),
        new Clip("talk", 0.6f).Looping().Track("head", Channel.Rotation, "0:0 0.15:-8 0.3:0 0.45:-8 0.6:0"),
        new Clip("sit", 1f).Looping().Track("", Channel.Y, "0:-6").Track("body", Channel.ScaleY, "0:0.95"),
        new Clip("peck", 1.2f).Track("head", Channel.Rotation, "0:0 0.15:-40:OutQuad 0.3:-5 0.5:-40:OutQuad 0.65:-5 1.2:0")
            .Track("", Channel.Rotation, "0:0 0.15:-6 0.65:-6 1.2:0"),
        new Clip("preen", 1.4f).Track("head", Channel.Rotation, "0:0 0.3:35:InOutSine 1:30 1.4:0:InOutSine")
            .Track("wing", Channel.Rotation, "0:0 0.3:-20 0.5:-10 0.7:-20 0.9:-10 1.4:0"),
    ];

    /// <summary>
    /// The legs move in diagonal pairs: front-near and hind-far start at 20 degrees while front-far
    /// and hind-near start at -20, and they change over at 0.25 seconds. Keep the pairs together
    /// when retiming the walk. As with the chick, other parts stand in for arms: the tail waves and
    /// the head hammers.
    /// </summary>
    private static Clip[] FourLeggedClips() =>
    [
        Blinking(new Clip(Idle, 2f).Looping()
            .Track("body", Channel.ScaleY, "0:1 1:1.02 2:1")
            .Track("tail", Channel.Rotation, "0:-10 0.25:12 0.5:-10 0.75:12 1:-10 2:-10")
            .Track("ear", Channel.Rotation, "0:0 1.5:0 1.6:-10 1.7:0")),
        new Clip(Walk, 0.5f).Looping()
            .Track("", Channel.Y, "0:0 0.125:4 0.25:0 0.375:4 0.5:0")
            .Track("leg-front-near", Channel.Rotation, "0:20 0.25:-20 0.5:20")
            .Track("leg-hind-far", Channel.Rotation, "0:20 0.25:-20 0.5:20")
            .Track("leg-front-far", Channel.Rotation, "0:-20 0.25:20 0.5:-20")
            .Track("leg-hind-near", Channel.Rotation, "0:-20 0.25:20 0.5:-20")
            .Track("tail", Channel.Rotation, "0:-15 0.25:15 0.5:-15")
            .Track("head", Channel.Rotation, "0:-2 0.25:2 0.5:-2"),
        new Clip("wave", 1f).Track("tail", Channel.Rotation, "0:0 0.1:-25 0.2:25 0.3:-25 0.4:25 0.5:-25 0.6:25 1:0"),
        new Clip("jump", 0.8f).Track("", Channel.Y, "0:0 0.1:-4 0.35:30:OutQuad 0.6:0:InQuad 0.8:0").Track("", Channel.Rotation, "0:0 0.3:8 0.6:0"),
        new Clip("surprised", 0.8f).Track("head", Channel.Y, "0:0 0.15:8 0.8:0").Track("ear", Channel.Rotation, "0:0 0.15:-25 0.8:0"),
        new Clip("nod", 0.8f).Track("head", Channel.Rotation, "0:0 0.2:-10 0.4:0 0.6:-10 0.8:0"),
        new Clip("hammer", 0.6f).Looping().Track("head", Channel.Rotation, "0:0 0.3:-20 0.6:0"),
        new Clip("talk", 0.6f).Looping().Track("head", Channel.Rotation, "0:0 0.15:6 0.3:0 0.45:6 0.6:0"),
        new Clip("sit", 1f).Looping().Track("leg-hind-near", Channel.Rotation, "0:-60").Track("leg-hind-far", Channel.Rotation, "0:-60").Track("", Channel.Y, "0:-20"),
        new Clip("sniff", 1.6f).Track("head", Channel.Rotation, "0:0 0.35:-18:InOutSine 0.6:-14 0.8:-19 1.0:-14 1.6:0:InOutSine")
            .Track("tail", Channel.Rotation, "0:0 0.4:14 0.8:-10 1.2:14 1.6:0"),
        new Clip("scratch", 1.5f).Track("leg-hind-near", Channel.Rotation, "0:0 0.2:-45 0.35:-30 0.5:-45 0.65:-30 0.8:-45 0.95:-30 1.5:0")
            .Track("head", Channel.Rotation, "0:0 0.25:10 1.2:10 1.5:0").Track("ear", Channel.Rotation, "0:0 0.3:-12 1.2:-12 1.5:0"),
    ];
}
