namespace Quillmoor.Engine.Animation;

/// <summary>
/// Poses something by one clip at a time. A new clip blends in from the present pose, and whatever it does not animate returns to rest.
/// </summary>
internal sealed class Puppet(Func<Track, AnimatedProperty?> bind)
{
    private readonly Dictionary<object, AnimatedProperty> properties = [];
    private readonly Dictionary<Clip, AnimatedProperty?[]> bindings = [];
    private readonly List<AnimatedProperty> leaving = [];
    private AnimatedProperty?[] driven = [];
    private float fadeLength;
    private float fadeTime;

    public Clip? Clip { get; private set; }

    public bool IsFading => fadeTime < fadeLength;

    public void Switch(Clip? clip, float fade)
    {
        AnimatedProperty?[] next = clip == null ? [] : Bind(clip);
        foreach (AnimatedProperty? property in driven)
        {
            if (property != null && !leaving.Contains(property)) leaving.Add(property);
        }

        foreach (AnimatedProperty property in leaving) property.FadesFrom = property.Value;
        foreach (AnimatedProperty? property in next)
        {
            if (property == null) continue;
            property.FadesFrom = property.Value;
            leaving.Remove(property);
        }

        (Clip, driven, fadeLength, fadeTime) = (clip, next, fade, 0);
    }

    /// <summary>Shows the clip at a time, with the cross-fade <paramref name="seconds"/> further on.</summary>
    public void Pose(float time, float seconds)
    {
        fadeTime += seconds;
        float weight = IsFading ? Ease.InOutSine.At(fadeTime / fadeLength) : 1;
        for (int i = 0; i < leaving.Count; i++) Blend(leaving[i], leaving[i].Rest, weight);
        if (!IsFading) leaving.Clear();

        // Showing or hiding a child runs its callbacks, which may switch the clip.
        Clip? clip = Clip;
        for (int i = 0; clip != null && clip == Clip && i < driven.Length; i++)
        {
            if (driven[i] is { } property) Blend(property, clip.Tracks[i].At(time), weight);
        }
    }

    /// <summary>Puts everything back at rest.</summary>
    public void Release()
    {
        Switch(null, 0);
        Pose(0, 0);
    }

    private static void Blend(AnimatedProperty property, float value, float weight) =>
        property.Write(property.Switches ? value : float.Lerp(property.FadesFrom, value, weight));

    private AnimatedProperty?[] Bind(Clip clip)
    {
        if (!bindings.TryGetValue(clip, out AnimatedProperty?[]? bound)) bindings[clip] = bound = [.. clip.Tracks.Select(Bind)];
        return bound;
    }

    private AnimatedProperty? Bind(Track track)
    {
        // Pictures and fields mean something only through their own track, so clips cannot share them.
        object key = track.Channel is Channel.Picture or Channel.Field ? track : (track.Path, track.Channel);
        if (properties.TryGetValue(key, out AnimatedProperty? property)) return property;
        if (bind(track) is not { } bound) return null;

        bound.Switches = track.Switches;
        return properties[key] = bound;
    }
}
