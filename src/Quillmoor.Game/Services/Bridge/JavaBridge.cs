namespace Quillmoor.Services;

/// <summary>
/// Stands in for the platform's bridge to the kits written for the phone: a static call on a class by name reaches the C# handler
/// registered for that class and method, and a kit's answer is a message with one text to a scene object found by its name.
/// A call that no handler takes is logged and answered with nothing.
/// </summary>
public static class JavaBridge
{
    private static readonly Dictionary<(string Class, string Method), Func<object?[], object?>> Handlers = [];

    public static void Register(string className, string method, Func<object?[], object?> handler) => Handlers[(className, method)] = handler;

    public static object? CallStatic(string className, string method, params object?[] arguments)
    {
        if (Handlers.TryGetValue((className, method), out var handler))
            return handler(arguments);

        Log.Warning($"[JavaBridge] {className} has no method {method} on this computer.");
        return null;
    }

    public static T? CallStatic<T>(string className, string method, params object?[] arguments) =>
        CallStatic(className, method, arguments) is T result ? result : default;

    /// <summary>Delivers a kit's answer, on a later frame, to the named object's components that take it.</summary>
    public static void SendMessage(string objectName, string method, string text) => FrameLoop.Post(() =>
    {
        var target = SceneStack.FindObject(objectName)?.Components.FirstOrDefault(component => HasMethod(component, method));
        if (target is null)
        {
            Log.Warning($"[JavaBridge] Nothing named {objectName} takes {method}.");
            return;
        }

        target.GetType().GetMethod(method, [typeof(string)])!.Invoke(target, [text]);
    });

    private static bool HasMethod(Component component, string method) => component.GetType().GetMethod(method, [typeof(string)]) is not null;
}
