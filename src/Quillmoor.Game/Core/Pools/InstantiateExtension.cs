namespace Quillmoor.Core;

/// <summary>Makes active clones of an item, beside it or under another parent.</summary>
public static class InstantiateExtension
{
    public enum Sibling
    {
        SetAsFirstSibling,
        SetAsLastSibling,
    }

    /// <summary>A clone in the item's own place.</summary>
    public static T InstantiateClone<T>(this T item, Sibling sibling = Sibling.SetAsFirstSibling) where T : Component =>
        Finish(item.Copy(item.Transform.Parent), sibling, active: true);

    /// <summary>A clone at the parent's position.</summary>
    public static T InstantiateClone<T>(this T item, Transform parent, Sibling sibling) where T : Component =>
        Finish(item.Copy(parent.Position, item.Transform.Rotation, parent), sibling, active: true);

    /// <summary>A clone of an interface item, anchored in the parent as the item is in its own.</summary>
    public static T InstantiateClone<T>(this T item, LayoutRect parent, Sibling sibling, bool active) where T : Component =>
        item.Transform is LayoutRect
            ? Finish(item.Copy(parent), sibling, active)
            : throw new InvalidCastException($"{item} is no interface object.");

    private static T Finish<T>(T clone, Sibling sibling, bool active) where T : Component
    {
        if (sibling == Sibling.SetAsFirstSibling)
            clone.Transform.MoveToFirst();
        clone.SceneObject.SetActive(active);
        return clone;
    }
}
