/*
 * Finds a sound reference by name through the base class or picks one at random, and resolves it
 * to its clip on request.
 */
namespace Quillmoor.Content;

/// <summary>Named references to sounds.</summary>
public sealed class AudioDataBase : AssetDataBase<SoundClip, AssetBundleAudioClip>
{
    public AssetBundleAudioClip? GetAudioData(string name) => Find(name);

    public SoundClip? GetClip(string name) => Find(name)?.GetSource();

    public AssetBundleAudioClip GetRandomAudioData() => GameRandom.Pick(assetDatas);

    public SoundClip? GetRandomClip() => GetRandomAudioData().GetSource();
}
