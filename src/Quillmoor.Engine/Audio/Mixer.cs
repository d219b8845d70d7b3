namespace Quillmoor.Engine.Audio;

/// <summary>Named groups of sources whose levels are set together: directly, through exposed parameters, or by snapshots.</summary>
[Shared]
public sealed class Mixer
{
    /// <summary>The level, in decibels, at which a group is not heard at all.</summary>
    public const float Silence = -80;

    private readonly Dictionary<string, MixerGroup> groups = [];
    private readonly Dictionary<string, MixerGroup> parameters = [];

    internal Tween? Transition { get; set; }

    /// <summary>The group of a name, made on first use.</summary>
    public MixerGroup Group(string name) => groups.TryGetValue(name, out MixerGroup? group) ? group : groups[name] = new MixerGroup();

    /// <summary>Makes a group's level settable under a parameter name.</summary>
    public Mixer Expose(string parameter, string group)
    {
        parameters[parameter] = Group(group);
        return this;
    }

    /// <summary>Does nothing for a parameter that is not exposed.</summary>
    public void SetDecibels(string parameter, float decibels) => parameters.GetValueOrDefault(parameter)?.Decibels = decibels;

    public MixerSnapshot Snapshot(params (string Group, float Decibels)[] levels) =>
        new(this, [.. levels.Select(level => (Group(level.Group), level.Decibels))]);
}
