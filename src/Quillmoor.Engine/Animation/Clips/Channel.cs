namespace Quillmoor.Engine.Animation;

/// <summary>What a track changes on an object or a bone.</summary>
public enum Channel
{
    /// <summary>Sideways from the rest position: in the parent's units on an object, in pixels of the drawing on a bone.</summary>
    X,

    /// <summary>Up from the rest position.</summary>
    Y,

    /// <summary>Degrees anticlockwise from the rest angle.</summary>
    Rotation,

    /// <summary>A multiple of the rest size.</summary>
    ScaleX,

    ScaleY,

    /// <summary>Shorthand for <see cref="ScaleX"/> and <see cref="ScaleY"/> together.</summary>
    Scale,

    Alpha,
    Red,
    Green,
    Blue,

    /// <summary>1 shows the object or bone, 0 hides it.</summary>
    Active,

    /// <summary>Which of the track's pictures is shown.</summary>
    Picture,

    /// <summary>A field of a component, reached through the track's own accessors.</summary>
    Field,
}
