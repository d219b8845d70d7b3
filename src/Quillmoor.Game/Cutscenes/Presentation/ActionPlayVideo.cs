/*
 * Shows a video in a full-screen window and holds the back key for as long as the action waits on
 * it. Start blocks the key, checks that the video is still to be shown, prepares the window and
 * starts the clip; Finish lifts the block and records the video as watched. The early ways out of
 * Start go through Finish too, so the key is not left blocked.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Plays a story video full-screen, with its subtitles and sounds; the intro only once. The back key waits meanwhile.</summary>
public sealed class ActionPlayVideo : ActionBase
{
    public string videoObjectName = "";
    public string videoWindowName = "";
    public bool autoplay = true;
    public string subtitleStartText = "";
    public List<SubtitleData> subtitles = [];
    public List<SoundData> sounds = [];

    protected override XmlParameters Parameters => new()
    {
        ["videoobjectname"] = value => videoObjectName = value.Text,
        ["videowindowname"] = value => videoWindowName = value.Text,
        ["subtitlesdata"] = static _ => { },
        [DoNotWait] = ReadDoNotWait,
    };

    public override void Start()
    {
        base.Start();
        BlockBackKey(true);
        if (!Game.IsNeedShowVideo(videoObjectName))
        {
            Finish();
            return;
        }

        // An empty window name picks the standard video window.
        var id = videoWindowName == "" ? UIConstants.WINDOW_PLAY_VIDEO : videoWindowName;
        if (UIMainController.Instance.GetWindow<UIFullscreenVideoWindow>(id) is not { } window)
        {
            Log.Error($"There is no video window {id}.");
            Finish();
            return;
        }

        // Empty texts and lists are not handed over, so the window keeps whatever it holds for
        // them.
        if (subtitleStartText != "")
            window.SetSubtitleStartText(subtitleStartText);
        if (subtitles.Count > 0)
            window.SetSubtitles(subtitles);
        if (sounds.Count > 0)
            window.SetSounds(sounds);
        window.OpenWindow();
        // Finish is the clip's callback only when the action waits; otherwise it is called just
        // below, and a callback as well would run it twice.
        window.ChangeVideoClip(videoObjectName, autoplay, DoNotWaitForFinish ? null : Finish);
        if (DoNotWaitForFinish)
            Finish();
    }

    public override void Finish()
    {
        BlockBackKey(false);
        base.Finish();
        Game.VideoWatched(videoObjectName);
        if (Achievements.HasInstance)
            Achievements.Instance.ProcessPopupsQueue();
    }

    /// <summary>
    /// Does nothing without a UI controller, so Finish can still complete when there is none.
    /// </summary>
    private static void BlockBackKey(bool isBlocked)
    {
        if (UIMainController.HasInstance)
            UIMainController.Instance.IsEscapeBlock = isBlocked;
    }
}
