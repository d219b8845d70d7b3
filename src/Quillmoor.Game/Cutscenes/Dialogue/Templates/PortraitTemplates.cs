using static Quillmoor.UI.Kit;

namespace Quillmoor.Cutscenes;

/// <summary>
/// The dialogue's portraits: two holders that slide in from the sides ("Left" and "Right"), and for each speaker a picture for
/// each expression ("Zoviz_Happy"), found through the portrait database.
/// </summary>
internal static class PortraitTemplates
{
    public const string PicturesPath = UICharacterDialogueWindow.PortraitsPath + "Portraits/";

    public static readonly string[] Speakers = [Heroine, "Vodivo", "Barnaby", "Marlow", "Tobin"];

    /// <summary>The speaker who wears on her portrait the hat and clothes that she wears on the map.</summary>
    private const string Heroine = Constants.CHARACTER_NAME_ROVIR;
    public static readonly string[] Expressions = ["Happy", "Neutral", "Sad", "Surprised"];

    private const float Width = 700;
    private const float Height = Width * 960 / 660;
    private const float Sink = -150;
    private const float Hidden = -Width - 100;

    [Template(UICharacterDialogueWindow.PortraitsPath + "Left")]
    private static SceneObject Left() => Holder("Left", Alignment.LowerLeft, side: 1);

    [Template(UICharacterDialogueWindow.PortraitsPath + "Right")]
    private static SceneObject Right() => Holder("Right", Alignment.LowerRight, side: -1);

    [TemplateSet]
    private static IEnumerable<Template> Pictures() =>
        from speaker in Speakers
        from expression in Expressions
        select new Template(PicturesPath + speaker + "_" + expression, () => Picture(speaker, expression));

    private static SceneObject Holder(string name, Alignment corner, float side)
    {
        var holder = new TweenDialogueGameObject
        {
            hiddenPosition = new Vector2(Hidden * side, Sink),
            defaultPosition = new Vector2(10 * side, Sink),
            activeDialoguePosition = new Vector2(10 * side, Sink),
            passiveDialoguePosition = new Vector2(-120 * side, Sink - 40),
        };
        var box = Stack(Width, Height, Layer("Image").Into(out holder.imagePrefabRoot)).At(corner, holder.hiddenPosition.X, Sink).Named(name);
        box.SceneObject.Add(holder);
        return box.SceneObject;
    }

    private static SceneObject Picture(string speaker, string expression)
    {
        var faces = Expressions.Where(other => other != expression).Select(other => "face-" + other.ToLowerInvariant());
        var arm = expression == "Sad" ? SadArms.GetValueOrDefault(speaker) : 0;
        var rig = Rig.Of("portraits/" + speaker.ToLowerInvariant()).Hiding([.. faces, "eyes-closed", "mouth-talk"]).WithClips(Breathing(arm))
            .Joining("head", "hat", "hat-brim").Joining("body", "sleeve", "shirt", "overalls", "kerchief", "hand", "braid");
        var picture = Make(speaker + "_" + expression, new RigGraphic(speaker == Heroine ? HeroineOutfit.Wearing(rig) : rig, "idle")).Stretched().SceneObject;
        if (speaker == Heroine)
            picture.Add(new HeroineOutfit());

        // A speaker with news may show an exclamation mark over the head, and a surprised one starts once it has slid in.
        var mark = Icon("story/exclamation", 170).At(Alignment.UpperCenter, 150, -40).Appearing(whenShown: false).Named("Exclamation");
        picture.Holding(mark.SceneObject).Add(new CharacterDialogueExplanationPoint { iconTemplate = mark.Transform });
        if (expression == "Surprised")
        {
            var graph = new StateGraph().WithClips(Breathing(arm), Start);
            graph.State("idle", "idle");
            graph.OneShot(Start.Name);
            var animator = picture.Add(new StateAnimator(graph) { Enabled = false });
            picture.Add(new DialogueAnimationObject { animator = animator, animationName = Start.Name });
        }

        return picture;
    }

    /// <summary>The start of surprise: a jolt up, with the head thrown back.</summary>
    private static readonly Clip Start = new Clip("start", 0.6f)
        .Track("", Channel.Y, "0:0 0.12:26:OutQuad 0.35:0:InQuad 0.6:0")
        .Track("head", Channel.Rotation, "0:0 0.15:-6 0.6:0");

    /// <summary>How far a sad speaker's waving arm turns down, to rest the hand against the head.</summary>
    private static readonly Dictionary<string, float> SadArms = new() { ["Zoviz"] = 110 };

    private static Clip Breathing(float arm) => new Clip("idle", 3.2f).Looping()
        .Track("body", Channel.ScaleY, "0:1 1.6:1.012 3.2:1")
        .Track("head", Channel.Rotation, "0:0 1.6:-1.2 3.2:0")
        .Track("arm", Channel.Rotation, FormattableString.Invariant($"0:{arm} 1.6:{arm + 1.5f} 3.2:{arm}"))
        .Track("eyes-open", Channel.Active, "0:1 2.6:1 2.61:0 2.74:0 2.75:1")
        .Track("eyes-closed", Channel.Active, "0:0 2.6:0 2.61:1 2.74:1 2.75:0");
}
