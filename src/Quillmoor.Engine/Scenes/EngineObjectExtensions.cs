namespace Quillmoor.Engine.Scenes;

/// <summary>Operations that keep the static type of what they are called on.</summary>
public static class EngineObjectExtensions
{
    /// <summary>The object, or a true null once it is destroyed: <c>_target.OrNull()?.Hide()</c>.</summary>
    public static T? OrNull<T>(this T? self) where T : EngineObject => self == null ? null : self;

    /// <summary>Copies the component's whole object, as <see cref="SceneObject.Copy(Transform)"/> does, and gives its twin.</summary>
    public static T Copy<T>(this T original, Transform? parent = null) where T : Component =>
        SceneObject.CopyTree(original.SceneObject, original, parent, null, null);

    /// <summary>Copies the component's whole object to a place in the world, and gives its twin.</summary>
    public static T Copy<T>(this T original, Vector3 position, Quaternion? rotation = null, Transform? parent = null)
        where T : Component =>
        SceneObject.CopyTree(original.SceneObject, original, parent, position, rotation);
}
