/*
 * Looks up the sounds that the code, the audio containers, the boards and the emitters name, and
 * yields a message for each one missing. Require finds a sound in a container of the common
 * settings bundle and serves the emitter rule; the other rules do their own lookups. The bundles
 * must be loaded first, since Require asks only for a loaded one.
 */
namespace Quillmoor.Dev;

/// <summary>Every sound that is asked for is there to be played.</summary>
public static class SoundRules
{
    /// <summary>The problem with a sound of a container, if there is one.</summary>
    public static IEnumerable<string> Require(string containerName, string clipName)
    {
        var settings = AssetBundlesLoader.Instance.GetLoadedAssetBundle(Constants.COMMON_SETTINGS_BUNDLE_NAME);
        var container = settings?.LoadByName<AudioContainer>(containerName);
        // A missing bundle or container makes the left side null, which equals no clip name, so it
        // gives the same message as a missing sound.
        return container?.GetAudioData(clipName).clipName == clipName
            ? []
            : [$"The container \"{containerName}\" has no sound \"{clipName}\"."];
    }

    [CheckRule]
    private static IEnumerable<string> InterfaceSoundsExist()
    {
        var standard = Enum.GetValues<AudioClipType>().Select(type => StandardSounds.Of(type)?.Clip).OfType<string>();
        // The search of the source finds only quoted literals, so names passed as constants are
        // listed by hand.
        string[] named =
            [Constants.UI_AUDIO_CLIP_NAME_TASK, Constants.UI_AUDIO_CLIP_NAME_GET_TASK, .. SourceText.ArgumentsOf("PlayUISound")];
        return from name in standard.Union(named)
               where Resources.Load<SoundClip>($"{Constants.PATH_TO_UI_AUDIO_CLIPS}/{name}") is null
               select $"There is no interface sound \"{name}\".";
    }

    [CheckRule]
    private static IEnumerable<string> ContainersNameRealSounds() =>
        from container in ShippedContent.Assets<AudioContainer>()
        from sound in container.Value.audio
        where AssetBundlesLoader.Instance.GetSoundByAudioData(sound) is null
        select $"{container.Path}: the bundle \"{sound.bundleName}\" has no sound \"{sound.clipName}\".";

    [CheckRule]
    private static IEnumerable<string> BoardSoundsHaveRecipes() =>
        from board in ShippedContent.Components<AudioAssistant>()
        from entry in board.Value.Table()
        where entry.Clips.Length == 0
        select $"{board.Path}: the board's sound \"{entry.Name}\" has no recipe under audio/board.";

    /// <summary>
    /// Only emitters of the type Custom name a container and clip of their own to look up.
    /// </summary>
    [CheckRule]
    private static IEnumerable<string> EmittersNameRealSounds() =>
        from emitter in ShippedContent.Components<AudioEmitter>()
        where emitter.Value.clipType == AudioClipType.Custom
        from problem in Require(emitter.Value.customClipContainerName, emitter.Value.customClipName)
        select $"{emitter.Path}: {problem}";
}
