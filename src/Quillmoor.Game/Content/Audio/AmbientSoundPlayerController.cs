/*
 * Plays random clips while the map is the active scene, alternating two sources so that one can
 * fade into the other. Scene loads drive it: the map calls PlayAmbient, any other scene
 * StopAmbient. While enabled, OnFrame tries a switch each frame, and _nextSwapTime holds it back
 * until the current clip has run its length.
 */
namespace Quillmoor.Content;

/// <summary>The sounds of the countryside on the map: random clips on two players that fade into each other.</summary>
public sealed class AmbientSoundPlayerController : Component
{
    private const string LocationItemsVolume = "LocationItemsVolume";

    public AmbientSoundPlayer player1 = null!;
    public AmbientSoundPlayer player2 = null!;
    public SoundClip[] ambientSounds = [];
    public float transitionDuration;

    private string _activeSceneName = "";
    private float _nextSwapTime;
    private AmbientSoundPlayer _primaryPlayer = null!;
    private AmbientSoundPlayer _waitingPlayer = null!;
    private Mixer _audioMixer = null!;

    /// <summary>A source, and the snapshot that brings it up and the other one down.</summary>
    public sealed record AmbientSoundPlayer(SoundSource source, MixerSnapshot snaphot);

    private bool IsOnMap => _activeSceneName == AudioManager.MapScene;

    public void PlayAmbient()
    {
        if (!AudioManager.Instance.IsSoundOn || !IsOnMap)
            return;

        Enabled = true;
        _audioMixer.SetDecibels(LocationItemsVolume, 0);
        // With a single clip TrySwitchAmbient always refuses, so that clip is started here
        // directly, without a swap or a fade.
        if (!TrySwitchAmbient() && ambientSounds.Length > 0)
            Play(ambientSounds[0]);
    }

    public void StopAmbient()
    {
        _audioMixer.SetDecibels(LocationItemsVolume, Mixer.Silence);
        player1.source.Stop();
        player2.source.Stop();
        // Cleared so that the next PlayAmbient can pick a clip at once, without waiting for the
        // end time of the one just stopped.
        _nextSwapTime = 0;
        // Keeps OnFrame from running; on the map, with the swap time at 0, it would otherwise
        // start a new clip straight away.
        Enabled = false;
    }

    public bool ShouldSwitchClip() => IsOnMap && GameTime.Now >= _nextSwapTime;

    public bool TrySwitchAmbient()
    {
        if (!ShouldSwitchClip() || ambientSounds.Length < 2)
            return false;

        (_primaryPlayer, _waitingPlayer) = (_waitingPlayer, _primaryPlayer);
        var clip = GameRandom.Pick(ambientSounds);
        // A clip of length 30 picked at time 100 puts the next switch at 130.
        _nextSwapTime = GameTime.Now + clip.Length;
        // Play and the snapshot below both act on _primaryPlayer, so the players must have changed
        // places first; otherwise the new clip would cut off the old one on the same source.
        Play(clip);
        _primaryPlayer.snaphot.TransitionTo(transitionDuration);
        return true;
    }

    protected override void OnWake()
    {
        _audioMixer = MixerAsset.Main.Mixer;
        (_primaryPlayer, _waitingPlayer) = (player1, player2);
        Listen(() => SceneLoader.OnSceneWasLoaded += OnSceneWasLoaded, () => SceneLoader.OnSceneWasLoaded -= OnSceneWasLoaded);
    }

    protected override void OnFrame() => TrySwitchAmbient();

    private void Play(SoundClip clip)
    {
        _primaryPlayer.source.Clip = clip;
        _primaryPlayer.source.Play();
    }

    private void OnSceneWasLoaded(string lastScene, string currentScene)
    {
        _activeSceneName = currentScene;
        if (IsOnMap)
        {
            PlayAmbient();
            return;
        }

        DebugLog.Warning(DebugLog.DebugMode, "STOPPED");
        StopAmbient();
    }
}
