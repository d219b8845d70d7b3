/*
 * Builds the object tree of the audio manager for the template path that AudioManager names. The
 * music, interface and map sources and the ambience are created first, then handed to the
 * manager's fields and also attached to child objects, so both refer to the same instances. The
 * map source gets its mixer group later, in AudioManager.Init.
 */
namespace Quillmoor.Content;

internal static class AudioTemplates
{
    private const float AmbientFadeSeconds = 2;

    [Template(AudioManager.TemplatePath)]
    private static SceneObject Manager()
    {
        // Looping is set here because the manager only swaps the clip and starts or stops this
        // source.
        var music = new SoundSource { Loops = true };
        var sounds = new SoundSource();
        var mapSounds = new SoundSource();
        // Both player names must be keys of the mixer asset's snapshots, since MixerAsset.Snapshot
        // indexes that dictionary and throws on a missing key.
        var ambience = new AmbientSoundPlayerController
        {
            Enabled = false,
            player1 = AmbientPlayer("Ambient1"),
            player2 = AmbientPlayer("Ambient2"),
            ambientSounds =
            [
                AssetLibrary.Get<SoundClip>("audio/ambience/meadow")!,
                AssetLibrary.Get<SoundClip>("audio/ambience/orchard")!,
                AssetLibrary.Get<SoundClip>("audio/ambience/creek")!,
            ],
            transitionDuration = AmbientFadeSeconds,
        };

        return new SceneObject("AudioManager")
            .With(new AudioManager { gameMusic = music, uiAudioSource = sounds, locationItemsSource = mapSounds, ambientPlayers = ambience })
            .Holding(
                new SceneObject("Music").With(music),
                new SceneObject("Interface").With(sounds),
                new SceneObject("LocationItems").With(mapSounds),
                new SceneObject("Ambience").With(ambience, ambience.player1.source, ambience.player2.source));
    }

    /// <summary>The mixer has a group and a snapshot under each player's name.</summary>
    private static AmbientSoundPlayerController.AmbientSoundPlayer AmbientPlayer(string name) =>
        new(new SoundSource { Group = MixerAsset.Main.Mixer.Group(name) }, MixerAsset.Main.Snapshot(name));
}
