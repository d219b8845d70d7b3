namespace Quillmoor.Content;

/// <summary>A mixer as content: the parameters that it exposes, and its snapshots' levels in decibels.</summary>
public sealed class MixerAsset : DataAsset
{
    public const string MainPath = "Audio/MainAudioMixer";

    /// <summary>The group that the sounds of things on the map play through.</summary>
    public const string LocationItems = "LocationItems";

    internal Dictionary<string, string> groupOfParameter = [];
    internal Dictionary<string, Dictionary<string, float>> snapshots = [];

    public static MixerAsset Main => ResourceManager.GetResource<MixerAsset>(MainPath)!;

    public Mixer Mixer { get; } = new();

    public MixerSnapshot Snapshot(string name) => Mixer.Snapshot([.. snapshots[name].Select(level => (level.Key, level.Value))]);

    protected override void OnLoaded()
    {
        foreach (var (parameter, group) in groupOfParameter)
            Mixer.Expose(parameter, group);
    }
}
