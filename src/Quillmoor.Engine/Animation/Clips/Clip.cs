namespace Quillmoor.Engine.Animation;

/// <summary>A keyframed animation of an object and its children, or of a rig's bones. It lasts until its last key or event.</summary>
[Shared]
public sealed class Clip(string name, float length = 0)
{
    private readonly List<Track> tracks = [];
    private readonly List<ClipEvent> events = [];

    public string Name { get; } = name;
    public float Length { get; private set; } = length;
    public bool Loops { get; private set; }
    public IReadOnlyList<Track> Tracks => tracks;
    public IReadOnlyList<ClipEvent> Events => events;

    public Clip Looping(bool loops = true)
    {
        Loops = loops;
        return this;
    }

    public Clip Track(string path, Channel channel, params Keyframe[] keys) => Track(path, channel, new Keyframes(keys));

    public Clip Track(string path, Channel channel, Keyframes keys) => channel == Channel.Scale
        ? Track(path, Channel.ScaleX, keys).Track(path, Channel.ScaleY, keys)
        : Add(new Track(path, channel, keys));

    /// <summary>Switches a sprite view, an image or a bone from picture to picture.</summary>
    public Clip Pictures(string path, params (float Time, string Sprite)[] frames)
    {
        var keys = new Keyframes([.. frames.Select((frame, index) => new Keyframe(frame.Time, index))]);
        return Add(new Track(path, Channel.Picture, keys) { Pictures = [.. frames.Select(frame => frame.Sprite)] });
    }

    /// <summary>Drives a field of a component.</summary>
    public Clip Field<T>(string path, Func<T, float> get, Action<T, float> set, Keyframes keys) where T : Component =>
        Add(new Track(path, Channel.Field, keys)
        {
            BindField = owner => owner.Get<T>() is { } target ? new AnimatedProperty(target, get(target), value => set(target, value)) : null,
        });

    public Clip Event(float time, string name, string text = "", float number = 0)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, new ClipEvent(time, name, text, number));
        Length = Math.Max(Length, time);
        return this;
    }

    private Clip Add(Track track)
    {
        tracks.Add(track);
        Length = Math.Max(Length, track.Keys.Length);
        return this;
    }
}
