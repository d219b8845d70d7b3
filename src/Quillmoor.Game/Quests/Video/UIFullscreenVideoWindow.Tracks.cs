/*
 * Runs a film's subtitles and sounds as two routines that wait on the video's own time, so a
 * paused film holds both where they are. PlayVideo calls StartTracks, which leaves a running track
 * alone, so a tap on the play button resumes a paused subtitle rather than starting the list over.
 * A film's tracks must be set before it plays, because each routine takes its list as it starts.
 * CloseWindow calls ResetTracks, which stops both routines and puts back the tracks that
 * CreateWindow kept.
 */
namespace Quillmoor.Quests;

public sealed partial class UIFullscreenVideoWindow
{
    private const float SecondsPerLetter = 0.04f;
    private const float PlayButtonDelay = 3;

    /// <summary>The second sound of a video is its background, which loops.</summary>
    private const int LoopingSound = 1;

    private const float LoopVolume = 0.6f;
    private const float SoundVolume = 0.7f;

    public Label subtitleText = null!;

    /// <summary>A line that shows along with every subtitle.</summary>
    public Label subtitleStartText = null!;

    public string subtitleStartKey = "";
    public List<SubtitleData> subtitles = [];
    public List<SoundData> sounds = [];

    /// <summary>
    /// Holds the window's first lists themselves, not copies, so a film's own tracks must replace a
    /// list through the setters and not be added to it.
    /// </summary>
    private (List<SubtitleData> Subtitles, List<SoundData> Sounds, string StartKey) _templateTracks;
    private Routine? _currSubtitlesRoutine;
    private Routine? _currSoundsRoutine;
    private Tween? _typing;

    public void SetSubtitleStartText(string key) => subtitleStartKey = key;

    public void SetSubtitles(List<SubtitleData> list) => subtitles = list;

    public void SetSounds(List<SoundData> list) => sounds = list;

    private static string GetSubtitleText(string key) => StoryText.Indented(key);

    private void StartTracks()
    {
        _typing?.Complete();
        // A track whose routine has ended, or was stopped with the window, is started again rather than taken for running.
        if (_currSubtitlesRoutine is not { IsDone: false })
            _currSubtitlesRoutine = StartRoutine(ShowSubtitlesRoutine());
        if (_currSoundsRoutine is not { IsDone: false })
            _currSoundsRoutine = StartRoutine(PlaySoundsRoutine());
    }

    /// <summary>Leaves nothing of this video for the next.</summary>
    private void ResetTracks()
    {
        StopAllRoutines();
        _currSubtitlesRoutine = null;
        _currSoundsRoutine = null;
        (subtitles, sounds, subtitleStartKey) = _templateTracks;
        ClearSubtitle();
    }

    /// <summary>
    /// Without a clip the length is null and the comparison false, so no time counts as inside.
    /// </summary>
    private bool IsInClip(float time) => time >= 0 && time <= videoPlayer.Clip?.Length;

    private Wait UntilVideoAt(float time) => Wait.Until(() => videoPlayer.Time >= time);

    private IEnumerator<Wait> ShowSubtitlesRoutine()
    {
        // Subtitles take turns in list order: with one from 2 to 6 seconds and the next from 4,
        // the second appears at 6.
        foreach (var subtitle in subtitles.Where(it => IsInClip(it.startTime) && it.startTime < it.endTime))
        {
            yield return UntilVideoAt(subtitle.startTime);
            if (subtitle.needPause)
            {
                // A pause holds a whole picture, never two halfway through their dissolve.
                if (videoPlayer.Clip is { } clip)
                    yield return UntilVideoAt(clip.SettledAfter(subtitle.startTime));
                videoPlayer.Pause();
                // The routine does not wait for the button: the subtitle shows at once, and its
                // end time is reached only after PlayVideo sets the film going again.
                Later.WhileActive(this, PlayButtonDelay, ShowPlayButton);
            }

            ShowSubtitle(subtitle);
            yield return UntilVideoAt(subtitle.endTime);
            ClearSubtitle();
        }
    }

    private void ShowSubtitle(SubtitleData subtitle)
    {
        subtitleText.Text = GetSubtitleText(subtitle.textKey);
        subtitleStartText.Text = GetSubtitleText(subtitleStartKey);

        // A typed text of 50 letters takes 50 times 0.04, or 2 seconds.
        var length = subtitleText.Text.Length;
        subtitleText.VisibleCharacters = subtitle.animateText ? 0 : length;
        if (subtitle.animateText)
            _typing = Tween.To(() => 0, count => subtitleText.VisibleCharacters = count, length, length * SecondsPerLetter).For(this);
    }

    private void ClearSubtitle()
    {
        _typing?.Kill();
        subtitleText.Text = "";
        subtitleStartText.Text = "";
    }

    private IEnumerator<Wait> PlaySoundsRoutine()
    {
        var audio = AudioManager.Instance;
        var isMusicStopped = false;
        // Sounds are numbered before the filter, so each keeps its place in the list: if the first
        // lies outside the clip, the second is still index 1 and loops.
        foreach (var (index, sound) in sounds.Index().Where(it => IsInClip(it.Item.startTime)))
        {
            yield return UntilVideoAt(sound.startTime);
            if (!isMusicStopped)
            {
                // Done once, when the first sound is due; RevertSoundPlay gives the music back
                // when the film ends.
                isMusicStopped = true;
                audio.LockAutoplay(true);
                audio.StopMusic();
                audio.StopAmbient();
            }

            var loops = index == LoopingSound;
            audio.gameMusic.IsMuted = !loops;
            audio.PlayUISoundFromResources(sound.soundClipPath, loops ? LoopVolume : SoundVolume, loops);
        }
    }
}
