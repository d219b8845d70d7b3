namespace Quillmoor.Quests;

/// <summary>Plays a film of the story over the whole screen, and closes when that ends or fails.</summary>
public sealed partial class UIFullscreenVideoWindow : UIBaseWindow
{
    private const string ClipsPath = "Video/";

    public VideoPlayer videoPlayer = null!;
    public Button playButton = null!;

    private bool isVideoClipReady;
    private Action? _onVideoEnd;

    private static GeneralSettings Settings => ResourceManager.GetGeneralSettings();

    /// <summary>Loads a clip into the open window. The callback runs when it is over, also if it cannot be loaded or played.</summary>
    public void ChangeVideoClip(string videoObjectName, bool autoplay, Action? onFinish)
    {
        _onVideoEnd += onFinish;
        videoPlayer.Clip = Resources.Load<VideoClip>(ClipsPath + Path.GetFileNameWithoutExtension(videoObjectName));
        isVideoClipReady = videoPlayer.Clip != null;
        if (!isVideoClipReady)
        {
            Log.Error($"Not find video clip {videoObjectName}");
            Finish();
        }
        else if (autoplay && IsLoading())
        {
            // A film asked for while the map still arrives would run, and stop at its first pause, behind the loading screen.
            Later.WhileActive(this, Wait.Until(static () => !IsLoading()), PlayVideo);
        }
        else if (autoplay)
        {
            PlayVideo();
        }
        else
        {
            PauseVideo();
        }
    }

    public void PlayVideo()
    {
        if (isVideoClipReady)
        {
            playButton.SceneObject.SetActive(false);
            videoPlayer.Play();
            StartTracks();
        }

        AudioManager.Instance.PlayLocationMusic();
    }

    public void PauseVideo()
    {
        videoPlayer.Pause();
        ShowPlayButton();
    }

    public void SkipVideo()
    {
        videoPlayer.Stop();
        VideoPlayEndHandler();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        playButton.SceneObject.SetActive(false);
        ResetTracks();
    }

    /// <summary>The back key never closes a video.</summary>
    public override void TryCloseWindowByEscapeButton()
    {
    }

    protected override void CreateWindow()
    {
        playButton.Clicked += PlayVideo;
        playButton.SceneObject.SetActive(false);
        videoPlayer.EndReached += VideoPlayEndHandler;
        videoPlayer.Failed += VideoErrorHandler;
        _templateTracks = (subtitles, sounds, subtitleStartKey);
        base.CreateWindow();
    }

    /// <summary>Gives the map its music and ambience back.</summary>
    private static void RevertSoundPlay()
    {
        var audio = AudioManager.Instance;
        audio.LockAutoplay(false);
        audio.PlayMusic();
        audio.PlayAmbient();
        audio.gameMusic.IsMuted = false;
        audio.PlayLocationMusic();
    }

    private void ShowPlayButton() => playButton.SceneObject.SetActive(true);

    private static bool IsLoading() => SceneLoader.HasInstance && SceneLoader.Instance.IsLoadingQueue();

    private void VideoPlayEndHandler()
    {
        if (Settings.DebugMode2)
            Log.Info("[VideoPlayer.EndPlaying]");
        Finish();
        RevertSoundPlay();
    }

    private void VideoErrorHandler(string error)
    {
        if (Settings.DebugMode2)
            Log.Info($"[VideoPlayer.Error] {error}");
        Finish();
        RevertSoundPlay();
    }

    private void Finish()
    {
        var onEnd = _onVideoEnd;
        _onVideoEnd = null;
        isVideoClipReady = false;
        videoPlayer.Clip = null;
        CloseWindow();
        onEnd?.Invoke();
    }
}
