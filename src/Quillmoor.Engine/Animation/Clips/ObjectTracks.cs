/*
 * Connects a clip's tracks to live scene objects. A Puppet calls back here the first time it meets
 * a track, and gets an AnimatedProperty holding a rest value and a closure that writes to the
 * target. Position and rotation are written as changes, the other channels as absolute values.
 * Separately, TellEvents drains the events a Playhead has passed and hands them to listeners.
 */
namespace Quillmoor.Engine.Animation;

/// <summary>Binds tracks to the objects below an animated one.</summary>
internal static class ObjectTracks
{
    /// <summary>
    /// A track whose path finds nothing binds to null and is skipped. The puppet keeps that result
    /// for the clip, so a child added later is not picked up by it.
    /// </summary>
    public static Puppet PuppetOf(Transform root) => new(track => root.Find(track.Path) is { } target ? Bind(target, track) : null);

    /// <summary>Tells every listener on the object of the events that the playhead has passed.</summary>
    public static void TellEvents(SceneObject owner, Playhead playhead, Action<ClipEvent>? alsoTo)
    {
        while (playhead.TakeDueEvent() is { } due)
        {
            alsoTo?.Invoke(due);
            // Count is read afresh each round because a listener may add or remove components
            // while it is being told.
            for (var i = 0; i < owner.Components.Count; i++)
                (owner.Components[i] as IClipListener)?.OnClipEvent(due);
        }
    }

    private static AnimatedProperty? Bind(Transform target, Track track) => track.Channel switch
    {
        Channel.X => Offset(target, step => target.LocalPosition += Vector3.UnitX * step),
        Channel.Y => Offset(target, step => target.LocalPosition += Vector3.UnitY * step),
        Channel.Rotation => Offset(target, step => target.Rotate(Vector3.UnitZ * step)),
        Channel.ScaleX => Scale(target, Axis.Horizontal),
        Channel.ScaleY => Scale(target, Axis.Vertical),
        Channel.Alpha => target.SceneObject.Get<FadeGroup>() is { } group ? Alpha(target, group) : Alpha(target, target.SceneObject.Get<IFaded>()),
        Channel.Red => Tint(target, color => color.R, (color, value) => color with { R = value }),
        Channel.Green => Tint(target, color => color.G, (color, value) => color with { G = value }),
        Channel.Blue => Tint(target, color => color.B, (color, value) => color with { B = value }),
        Channel.Active => new AnimatedProperty(target, target.SceneObject.IsActiveSelf ? 1 : 0, value => target.SceneObject.SetActive(value != 0)),
        Channel.Picture => Picture(target, track),
        _ => track.BindField?.Invoke(target.SceneObject),
    };

    /// <summary>Applies only the change, so that code can go on moving what a clip shakes.</summary>
    private static AnimatedProperty Offset(Transform target, Action<float> add)
    {
        // Shared by all writes of this property: values 0, 3, 5 add 3 and then 2, and the return
        // to rest adds -5, which leaves movement by other code in place.
        var applied = 0f;
        return new AnimatedProperty(target, 0, value =>
        {
            if (value != applied)
                add(value - applied);
            applied = value;
        });
    }

    private static AnimatedProperty Scale(Transform target, Axis axis)
    {
        // The size at binding counts as 1, so a rest of 2 and a value of 1.5 give 3. Other code's
        // changes to this axis are overwritten at the next write.
        var rest = target.LocalScale[(int)axis];
        return new AnimatedProperty(target, 1, value => target.LocalScale = target.LocalScale.WithElement((int)axis, rest * value));
    }

    private static AnimatedProperty? Alpha(Transform target, IFaded? faded) =>
        faded is null ? null : new AnimatedProperty(target, faded.Alpha, value => faded.Alpha = value);

    /// <summary>
    /// The colour is read again at each write and one component replaced, so red, green and blue
    /// tracks can run together without undoing one another.
    /// </summary>
    private static AnimatedProperty? Tint(Transform target, Func<Color, float> get, Func<Color, float, Color> with) =>
        target.SceneObject.Get<ITinted>() is { } tinted
            ? new AnimatedProperty(target, get(tinted.Color), value => tinted.Color = with(tinted.Color, value))
            : null;

    private static AnimatedProperty Picture(Transform target, Track track)
    {
        var (view, image) = (target.SceneObject.Get<SpriteView>(), target.SceneObject.Get<Image>());
        var rest = view?.Sprite ?? image?.Sprite;
        Sprite[] frames = [.. track.Pictures.Select(Art.Sprite)];
        // Rest is -1, below any frame index, so going back to rest restores the sprite found at
        // binding. Other values index the frames in the order the track lists them.
        return new AnimatedProperty(target, -1, value =>
        {
            var sprite = value < 0 ? rest : frames[(int)value];
            view?.Sprite = sprite;
            image?.Sprite = sprite;
        });
    }
}
