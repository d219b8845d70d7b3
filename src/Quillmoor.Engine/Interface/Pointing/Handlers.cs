namespace Quillmoor.Engine.Interface;

/// <summary>Finds the objects that handle pointer events, and tells them.</summary>
internal static class Handlers
{
    /// <summary>The object itself or its nearest ancestor that has an enabled handler of the kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start)
        where T : class => start is null || start.FirstEnabled<T>() is not null ? start : Nearest<T>(start.Transform.Parent?.SceneObject);

    /// <summary>Tells every enabled handler on an active object, even if an earlier one deactivates it or throws.</summary>
    public static void Tell<T>(SceneObject? receiver, PointerEvent pointer, Action<T, PointerEvent> message)
        where T : class
    {
        if (receiver == null || !receiver.IsActive)
            return;

        foreach (var handler in receiver.Each<T>())
        {
            try
            {
                message(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
