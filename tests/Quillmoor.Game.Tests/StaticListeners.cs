using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Tests;

/// <summary>The handlers that the game's and the engine's static events hold.</summary>
internal static class StaticListeners
{
    private static readonly Lazy<FieldInfo[]> Fields = new(() =>
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return typeof(GameController).Assembly.GetTypes().Concat(typeof(SceneObject).Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Static))
            .Where(field => typeof(Delegate).IsAssignableFrom(field.FieldType))
            .ToArray();
    });

    private static readonly Lazy<FieldInfo[]> GameEvents = new(() => Fields.Value
        .Where(field => field.DeclaringType!.Assembly == typeof(GameController).Assembly
            && field.DeclaringType.GetEvent(field.Name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic) is not null)
        .ToArray());

    public static IEnumerable<Delegate> Held() => Fields.Value.Select(field => field.GetValue(null)).OfType<Delegate>();

    /// <summary>The handlers of the game's own static events: once the world is reset, whatever listened is gone, and none is left.</summary>
    public static List<string> OfGame() =>
        GameEvents.Value.Select(field => field.GetValue(null)).OfType<Delegate>()
            .SelectMany(listener => listener.GetInvocationList())
            .Select(call => $"{call.Method.DeclaringType?.Name}.{call.Method.Name}")
            .ToList();

    /// <summary>Handlers whose object is gone: a subscription that did not end with its subscriber.</summary>
    public static List<string> OfDestroyed(IEnumerable<Delegate> held) =>
        held.SelectMany(listener => listener.GetInvocationList())
            .Where(call => call.Target is EngineObject { IsDestroyed: true })
            .Select(call => $"{call.Method.DeclaringType?.Name}.{call.Method.Name}")
            .ToList();
}
