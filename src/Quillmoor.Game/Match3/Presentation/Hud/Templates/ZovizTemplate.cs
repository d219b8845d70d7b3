/*
 * Builds the window that holds two versions of one guide figure, a cheerful one and a sad one.
 * Each pose method pairs a rig, cut down to one face, with its animation triggers, and Guide turns
 * that pair into a sliding figure. Both start hidden, and the window keeps a reference to each.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Match3.Presentation;

/// <summary>The guide at the lower left of the level's windows: happy, with a cheer on a win, or sad after a loss.</summary>
internal static class ZovizTemplate
{
    private const float Size = 420;

    [Template(WindowsPath + POPUP_MATCH3_ZOVIZ)]
    private static UIMatch3ZovizWindow Zoviz() => Window<UIMatch3ZovizWindow>(POPUP_MATCH3_ZOVIZ, window =>
    [
        Guide("Happy", Happy()).Into(out window.HappyZovizTrans),
        Guide("Sad", Sad()).Into(out window.SadZovizTrans),
    ]);

    /// <summary>
    /// The slide offset is -420 - 80 = -500, more than the 450 that the left inset of 30 and the
    /// width take up, so a larger inset needs a larger offset.
    /// </summary>
    private static LayoutRect Guide(string name, (Rig Rig, UISkeletalAnimation.Trigger[] Triggers) figure) =>
        Stack(Size, Size, Figure(HeroineOutfit.Wearing(figure.Rig), Size, Size, "idle").With(new UISkeletalAnimation { triggers = figure.Triggers }, new HeroineOutfit()))
            .Named(name).At(Alignment.LowerLeft, 30, 20).Sliding(-Size - 80, 0, 0.4f).Hidden();

    /// <summary>
    /// The trigger is named "Like_start" but plays the clip "like", which ends at 0.54 and hands
    /// over to the looping idle.
    /// </summary>
    private static (Rig, UISkeletalAnimation.Trigger[]) Happy() => (Face("happy").WithClips(
            new Clip("idle").Looping().Track("", Channel.ScaleY, "0:1 0.8:1.03:InOutSine 1.6:1:InOutSine"),
            new Clip("like").Track("", Channel.Y, "0:0 0.15:50:OutQuad 0.3:0:InQuad 0.42:18:OutQuad 0.54:0:InQuad")
                .Track("", Channel.Rotation, "0:0 0.15:-8 0.3:6 0.54:0")),
        [new("Like_start", "like", setTriggerOnEnd: "idle"), new("idle", "idle", needLoop: true)]);

    /// <summary>
    /// All moving tracks share a 2.4 period and end on their first value, so the loop has no jump.
    /// </summary>
    private static (Rig, UISkeletalAnimation.Trigger[]) Sad() => (Face("sad").WithClips(
            new Clip("idle").Looping().Track("", Channel.Rotation, "0:-6 1.2:-3:InOutSine 2.4:-6:InOutSine")
                .Track("arm", Channel.Rotation, "0:110 1.2:106:InOutSine 2.4:110:InOutSine")
                .Track("", Channel.ScaleY, "0:0.96 1.2:0.94:InOutSine 2.4:0.96:InOutSine")
                .Track("", Channel.Green, "0:0.9").Track("", Channel.Red, "0:0.9")),
        [new("idle", "idle", needLoop: true)]);

    /// <summary>The heroine's cut-out with one face: the drawing holds a face for each expression.</summary>
    private static Rig Face(string expression) => Rig.Of("portraits/zoviz")
        .Hiding([.. ((string[])["happy", "neutral", "sad", "surprised"]).Where(face => face != expression).Select(face => "face-" + face), "eyes-closed", "mouth-talk"]);
}
