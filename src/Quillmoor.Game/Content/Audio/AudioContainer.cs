namespace Quillmoor.Content;

/// <summary>A settings asset that names sounds with their bundles and volumes.</summary>
public sealed class AudioContainer : DataAsset
{
    public AudioData[] audio = [];

    /// <summary>For a name that it lacks, a record that plays nothing.</summary>
    public AudioData GetAudioData(string clipName) => Array.Find(audio, data => data.clipName == clipName) ?? new AudioData();

    public AudioData GetRandomAudioData() => GameRandom.Pick(audio);
}

/// <summary>One sound of an <see cref="AudioContainer"/>.</summary>
public sealed class AudioData
{
    public string clipName = "";
    public string bundleName = "";
    public float volumeScale = 1;
}
