namespace Quillmoor.Content;

/// <summary>Plays the music and the interface's sounds, and keeps the player's two switches. The board has a player of its own.</summary>
public sealed partial class AudioManager : MonoSingleton<AudioManager>
{
    public const string TemplatePath = "Audio/AudioManager";

    public SoundSource gameMusic = null!;
    public SoundSource uiAudioSource = null!;

    /// <summary>Plays the sounds of things on the map, through the mixer's group that the ambience opens on the map and closes elsewhere.</summary>
    public SoundSource locationItemsSource = null!;
    public AmbientSoundPlayerController ambientPlayers = null!;

    private readonly Dictionary<string, AudioContainer> audioContainers = [];
    private (SoundClip? Clip, int Frame) _lastStarted;

    public bool IsMusicOn { get; private set; }

    public bool IsSoundOn { get; private set; }

    public void SwitchMusic(bool on, bool fromMatch3 = false)
    {
        if (on == IsMusicOn)
            return;

        IsMusicOn = on;
        StoreSwitch(Constants.PREFS_MUTE_MUSIC, on);
        UpdateMusicPlayers();
    }

    public void SwitchSound(bool on, bool fromMatch3 = false)
    {
        if (on == IsSoundOn)
            return;

        IsSoundOn = on;
        StoreSwitch(Constants.PREFS_MUTE_SOUND, on);
        UpdateUISource();
        if (!fromMatch3)
            UpdateSoundSources();
    }

    public void PlayDefaultUISound(AudioClipType type)
    {
        if (StandardSounds.Of(type) is var (clip, volume))
            PlayUISound(clip, volume);
    }

    public void PlayUISound(string? clipName, float volumeScale = 1)
    {
        if (!string.IsNullOrEmpty(clipName))
            PlayUISound(ResourceManager.GetResource<SoundClip>(Constants.PATH_TO_UI_AUDIO_CLIPS, clipName), volumeScale);
    }

    public void PlayUISound(SoundClip? clip, float volumeScale = 1)
    {
        if (clip == null || !uiAudioSource.Enabled)
            return;

        // The same sound twice in one frame, as when two rewards land together, would only be louder: it is heard once.
        if (_lastStarted == (clip, GameTime.Frame))
            return;
        _lastStarted = (clip, GameTime.Frame);
        uiAudioSource.PlayOneShot(clip, volumeScale);
    }

    public void PlayUISoundFromResources(string path, float volumeScale, bool loop)
    {
        var clip = Resources.Load<SoundClip>(path);
        if (loop)
            PlayUISoundWithLooping(clip, volumeScale);
        else
            PlayUISound(clip, volumeScale);
    }

    public void PlayACSound(string? containerName, string? clipName)
    {
        if (string.IsNullOrEmpty(containerName) || string.IsNullOrEmpty(clipName))
            return;

        if (LoadAudioContainer(containerName)?.GetAudioData(clipName) is { } data)
            PlayUISound(AssetBundlesLoader.Instance.GetSoundByAudioData(data), data.volumeScale);
    }

    /// <summary>A sound of the map's own: a building, a triggered object or a character, from the quests' sound container.</summary>
    public void PlayLocationSound(string? clipName)
    {
        if (string.IsNullOrEmpty(clipName) || !locationItemsSource.Enabled)
            return;

        if (LoadAudioContainer(Constants.QUEST_AUDIO_CONTAINER)?.GetAudioData(clipName) is { } data)
            locationItemsSource.PlayOneShot(AssetBundlesLoader.Instance.GetSoundByAudioData(data), data.volumeScale);
    }

    public void PlayACSoundOnFrameEnd(string? containerName, string? clipName)
    {
        StartRoutine(PlayAtFrameEnd());

        IEnumerator<Wait> PlayAtFrameEnd()
        {
            yield return Wait.EndOfFrame;
            PlayACSound(containerName, clipName);
        }
    }

    /// <summary>None until the settings bundle has loaded.</summary>
    public AudioContainer? LoadAudioContainer(string containerName)
    {
        const string bundle = Constants.COMMON_SETTINGS_BUNDLE_NAME;
        if (audioContainers.TryGetValue(containerName, out var container) || !AssetBundlesLoader.IsUsable(bundle))
            return container;

        Log.Guard(() => container = AssetBundlesLoader.Instance.GetBundleAssetByName<AudioContainer>(bundle, containerName));
        if (container != null)
            audioContainers[containerName] = container;
        return container;
    }

    public void PlayAmbient() => UpdateSoundSources();

    public void StopAmbient() => ambientPlayers.StopAmbient();

    public void UpdateUISource() => uiAudioSource.Enabled = locationItemsSource.Enabled = IsSoundOn;

    public void UpdateSoundSources()
    {
        if (IsSoundOn)
            ambientPlayers.PlayAmbient();
        else
            ambientPlayers.StopAmbient();
    }

    /// <summary>The map's sounds go through the group of the mixer whose level the ambience sets.</summary>
    protected override void Init() => locationItemsSource.Group = MixerAsset.Main.Mixer.Group(MixerAsset.LocationItems);

    protected override void OnFirstFrame()
    {
        Listen(() => SceneLoader.OnSceneWasLoaded += OnSceneWasLoaded, () => SceneLoader.OnSceneWasLoaded -= OnSceneWasLoaded);
        Listen(() => UISceneLoadingScreen.OnCloseLoadingScreen += StartMusicOnLoadingScreenClosed,
            () => UISceneLoadingScreen.OnCloseLoadingScreen -= StartMusicOnLoadingScreenClosed);
        SwitchMusic(Preferences.GetInt(Constants.PREFS_MUTE_MUSIC) == 0);
        UpdateMusicPlayers();
        SwitchSound(Preferences.GetInt(Constants.PREFS_MUTE_SOUND) == 0);
        UpdateUISource();
        UpdateSoundSources();
    }

    private static void StoreSwitch(string muteKey, bool on)
    {
        Preferences.SetInt(muteKey, on ? 0 : 1);
        Preferences.Save();
    }
}
