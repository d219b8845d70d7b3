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

    public static IEnumerable<Delegate> Held() => Fields.Value.Select(field => field.GetValue(null)).OfType<Delegate>();

    /// <summary>Handlers whose object is gone: a subscription that did not end with its subscriber.</summary>
    public static List<string> OfDestroyed(IEnumerable<Delegate> held) =>
        held.SelectMany(listener => listener.GetInvocationList())
            .Where(call => call.Target is EngineObject { IsDestroyed: true })
            .Select(call => $"{call.Method.DeclaringType?.Name}.{call.Method.Name}")
            .ToList();
}
