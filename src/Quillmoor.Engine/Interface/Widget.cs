namespace Quillmoor.Engine.Interface;

/// <summary>A component of the interface: it sits on an object with a <see cref="LayoutRect"/>.</summary>
public abstract class Widget : Component
{
    /// <summary>Stores a value, and tells whether it differs from the one before.</summary>
    protected static bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        return true;
    }

    /// <summary>Stores a value that the layout depends on; a different one has the layout redone.</summary>
    protected bool SetLayout<T>(ref T field, T value)
    {
        var changed = Set(ref field, value);
        if (changed && IsLive)
            Layouts.MarkDirty(LayoutRect);

        return changed;
    }

    /// <summary>Tells a control's listeners of its new value, unless a template's builder is only setting it up.</summary>
    protected void Announce<T>(Action<T>? listeners, T value)
    {
        if (SceneObject is { IsPrototype: false })
            listeners?.Invoke(value);
    }
}
