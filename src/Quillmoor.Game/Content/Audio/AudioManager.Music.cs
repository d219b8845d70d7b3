/*
 * Plays themes and looping clips through the one source gameMusic, as long as the player's music
 * switch is on. A theme is fetched on first use, kept in its field and then put on the source.
 * When a map or board scene has loaded, OnSceneWasLoaded sets _musicWaitsForLoadingScreen, and
 * StartMusicOnLoadingScreenClosed spends that flag when one of the two loading screens closes.
 * Both handlers are hooked up in OnFirstFrame, and the switch takes effect in UpdateMusicPlayers.
 */
namespace Quillmoor.Content;

// The themes. Each starts when the loading screen of its scene closes.
public sealed partial class AudioManager
{
    internal const string MapScene = "Level_scene";

    private const string BoardScene = "MirramirScene";
    private const string MapLoadingScreen = "SceneLoadingScreen";
    private const string BoardLoadingScreen = "SceneLoadingScreenPomble";

    private SoundClip? locationMusicClip;
    private SoundClip? pombleMusicClip;
    private bool _lockAutoplay;

    // A map or level was loaded, and its music starts when its loading screen closes.
    private bool _musicWaitsForLoadingScreen;

    /// <summary>While locked, the map's loading screen closes in silence: a video is playing over it.</summary>
    public void LockAutoplay(bool locked) => _lockAutoplay = locked;

    public void PlayLocationMusic() => PlayTheme(ref locationMusicClip, Constants.LOCATION_MUSIC_NAME);

    public void PlayPombleLevelMusic() => PlayTheme(ref pombleMusicClip, Constants.POMBLE_LEVEL_MUSIC_NAME);

    public void PlayUISoundWithLooping(SoundClip? clip, float volumeScale = 1)
    {
        if (!gameMusic.Enabled)
            return;

        gameMusic.Clip = clip;
        gameMusic.Volume = volumeScale;
        UpdateMusicPlayers();
    }

    public void PlayMusic()
    {
        if (gameMusic.Enabled && !gameMusic.IsPlaying)
            gameMusic.Play();
    }

    public void StopMusic() => gameMusic.Stop();

    public void UpdateMusicPlayers()
    {
        // Set before PlayMusic, which does nothing while the source is disabled.
        gameMusic.Enabled = IsMusicOn;
        if (IsMusicOn)
            PlayMusic();
        else
            StopMusic();
    }

    private void PlayTheme(ref SoundClip? theme, string name)
    {
        // A theme whose container or bundle is not loaded stays null, so the next call looks for
        // it again.
        if (theme == null && LoadAudioContainer(Constants.MUSIC_AUDIO_CONTAINER) is { } themes)
            theme = AssetBundlesLoader.Instance.GetSoundByAudioData(themes.GetAudioData(name));
        if (theme == null)
            return;

        // The clip is set even with the music off, so that SwitchMusic can start it later.
        gameMusic.Clip = theme;
        UpdateMusicPlayers();
    }

    private void OnSceneWasLoaded(string lastScene, string currentScene)
    {
        if (currentScene is not (MapScene or BoardScene))
            return;

        _musicWaitsForLoadingScreen = true;
        StopAmbient();
    }

    private void StartMusicOnLoadingScreenClosed(string screenId)
    {
        if (!_musicWaitsForLoadingScreen || screenId is not (MapLoadingScreen or BoardLoadingScreen))
            return;

        // Spent even when the lock keeps the map silent, so closing the screen again does not
        // start the theme until another scene load sets the flag.
        _musicWaitsForLoadingScreen = false;
        if (screenId == BoardLoadingScreen)
        {
            PlayPombleLevelMusic();
        }
        else if (!_lockAutoplay)
        {
            PlayLocationMusic();
            UpdateSoundSources();
        }
    }
}
