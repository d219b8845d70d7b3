/*
 * Holds the settings for cutscene mode, blinds, video, letters, windows, props and sounds, and
 * turns them into the actions that show them. GetAction makes a new action at each call and copies
 * the fields over; the timing, the waiting and the cleaning up are left to the action. Lists are
 * handed over by reference, so node and action share them.
 */
namespace Quillmoor.Cutscenes;

[NodeGroup(NodeGroupAttribute.GroupConstants.CUT_SCENE)]
public sealed class ShowCutSceneNode : ActionNode
{
    public override string Type => "showcutscene";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionShowCutScene { DoNotWaitForFinish = DoNotWaitForFinish };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CUT_SCENE)]
public sealed class HideCutSceneNode : ActionNode
{
    public override string Type => "hidecutscene";

    /// <summary>
    /// The waiting flag is not copied: the action runs with its own default and ends once the
    /// dialogue window is closed or there is none.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionHideCutScene();
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CUT_SCENE)]
public sealed class BlackoutScreenNode : ActionNode
{
    public string TextKey = "";
    /// <summary>
    /// A whole number, to which the action adds the blinds' own animation time: started at 10 with
    /// a Duration of 3 and an animation of 0.5, it ends at the first update after 13.5.
    /// </summary>
    public int Duration;

    public override string Type => "blackoutscreen";

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionBlackoutScreen { DoNotWaitForFinish = DoNotWaitForFinish, TextKey = TextKey, Duration = Duration };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CUT_SCENE)]
public sealed class HideBlackoutScreenNode : ActionNode
{
    public override string Type => "hideblackoutscreen";

    /// <summary>
    /// Takes no settings; the action ends when the blinds' object is no longer active, or when
    /// there are no blinds.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionHideBlackoutScreen();
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CUT_SCENE)]
public sealed class PlayVideoNode : ActionNode
{
    public string videoObjectName = "";
    public string videoWindowName = "";
    public string subtitleStartText = "";
    public List<SubtitleData> subtitles = [];
    public List<SoundData> sounds = [];

    public override string Type => "playvideo";

    /// <summary>
    /// The action's autoplay is not set here and stays true. The subtitles and sounds are the
    /// node's own lists, so changing them through the action would change the node.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionPlayVideo
    {
        DoNotWaitForFinish = DoNotWaitForFinish, videoObjectName = videoObjectName, videoWindowName = videoWindowName,
        subtitleStartText = subtitleStartText, subtitles = subtitles, sounds = sounds,
    };
}

/// <summary>
/// Has no field for the window, because ActionShowLetter sets the letter's WindowID in its
/// constructor.
/// </summary>
[NodeGroup(NodeGroupAttribute.GroupConstants.OTHER)]
public sealed class ShowLetterNode : ActionNode
{
    public string Title = "";
    public string Description = "";
    public bool InQueue;

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionShowLetter { DoNotWaitForFinish = DoNotWaitForFinish, Title = Title, Description = Description, InQueue = InQueue };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.OTHER)]
public sealed class ShowWindowNode : ActionNode
{
    public string WindowID = "";
    /// <summary>
    /// Chooses between OpenWindowInQueue and OpenWindow in the action.
    /// </summary>
    public bool InQueue;

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionShowWindow { DoNotWaitForFinish = DoNotWaitForFinish, WindowID = WindowID, InQueue = InQueue };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.OTHER)]
public sealed class ShowGameObject : ActionNode
{
    /// <summary>
    /// Is added to the action's TemplatesPath: "DanceConfetti" becomes
    /// "InstantiateGameObjectNode/DanceConfetti", the path under which that template is registered.
    /// </summary>
    public string resourceName = "";
    public float timeToLive;

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionShowGameObject { DoNotWaitForFinish = DoNotWaitForFinish, resourceName = resourceName, timeToLive = timeToLive };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.OTHER)]
public sealed class AudioClipNode : ActionNode
{
    public string containerName = "";
    public string clipName = "";

    public override string Type => "audioclip";

    /// <summary>
    /// The waiting flag is not needed, as the action finishes in the same call that starts the
    /// sound.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionAudioClip { containerName = containerName, clipName = clipName };
}

/// <summary>The offer to speed a build up comes from the quest's start; this node builds nothing.</summary>
[NodeGroup(NodeGroupAttribute.GroupConstants.OTHER)]
public sealed class ShowSpeedupWindowNode : ActionNode;
