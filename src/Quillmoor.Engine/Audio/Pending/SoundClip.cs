namespace Quillmoor.Engine.Audio;

/// <summary>A recorded sound.</summary>
public sealed class SoundClip : EngineObject
{
    // PENDING: decode the samples.
    public static SoundClip FromWave(string name, byte[] wave) => new() { Name = name };
}
