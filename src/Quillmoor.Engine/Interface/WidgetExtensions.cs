namespace Quillmoor.Engine.Interface;

/// <summary>Takes interface objects to the screen and back, whatever kind of canvas they are on.</summary>
public static class WidgetExtensions
{
    /// <summary>From the object's own plane to screen pixels.</summary>
    public static Matrix3x2 LocalToScreen(this Transform transform) =>
        transform.LocalToScreen(transform.SceneObject.GetInParents<UiCanvas>()?.ViewCamera);

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public static Rect ScreenRect(this LayoutRect rect) => Projection.Enclose(rect.Rect, rect.LocalToScreen());

    /// <summary>A screen point in the object's own space. It fails while the object is scaled to nothing.</summary>
    public static bool TryScreenToLocal(this Transform transform, Vector2 screenPoint, out Vector2 localPoint) =>
        TryUndo(transform.LocalToScreen(), screenPoint, out localPoint);

    public static bool ContainsScreenPoint(this LayoutRect rect, Vector2 screenPoint) =>
        rect.TryScreenToLocal(screenPoint, out var point) && rect.Rect.Contains(point);

    internal static Matrix3x2 LocalToScreen(this Transform transform, Camera? camera) =>
        camera?.Project(transform.LocalToWorld) ?? Projection.Flatten(transform.LocalToWorld);

    internal static bool TryUndo(this Matrix3x2 localToScreen, Vector2 screenPoint, out Vector2 localPoint)
    {
        var isInvertible = Matrix3x2.Invert(localToScreen, out var screenToLocal);
        localPoint = isInvertible ? Vector2.Transform(screenPoint, screenToLocal) : default;
        return isInvertible;
    }

    internal static EnabledComponents<T> Each<T>(this SceneObject owner)
        where T : class => new(owner);

    internal static T? FirstEnabled<T>(this SceneObject owner)
        where T : class
    {
        var matches = owner.Each<T>();
        return matches.MoveNext() ? matches.Current : null;
    }
}
