using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Tests;

/// <summary>
/// The game's mutable statics, and their one reset: the game runs once a process, but the tests start game after game in one, so
/// with every reset of the frame loop each static is cleared to its type's default, and then every method marked
/// <see cref="OnResetAttribute"/> gives its class's statics that start otherwise their first values. A static marked
/// <see cref="SurvivesResetAttribute"/> keeps its value, for what it describes outlives a reset.
/// </summary>
public static class GameStatics
{
    private const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // What the assembly holds, found once.
    [SurvivesReset] private static FieldInfo[]? _fields;
    [SurvivesReset] private static MethodInfo[]? _firstValues;

    /// <summary>Every static field that holds the game's state: those of its classes, of their closed generic bases, and the backing fields of static auto-properties.</summary>
    public static IReadOnlyList<FieldInfo> Fields => _fields ??= [.. FindFields()];

    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The game's statics must follow every reset of the frame loop in any test, whichever fixture hosts the game.")]
    internal static void Hook() => FrameLoop.WasReset += Reset;

    public static void Reset()
    {
        foreach (var field in Fields)
        {
            if (!field.IsDefined(typeof(SurvivesResetAttribute)))
                field.SetValue(null, field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null);
        }

        foreach (var method in _firstValues ??= [.. FindFirstValues()])
            method.Invoke(null, null);
    }

    /// <summary>The classes of the game and the closed generic bases they derive from, such as each singleton's own base.</summary>
    public static IEnumerable<Type> StatefulTypes()
    {
        var assembly = typeof(OnResetAttribute).Assembly;
        var types = new HashSet<Type>();
        foreach (var type in assembly.GetTypes().Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)))
        {
            if (!type.ContainsGenericParameters)
                types.Add(type);
            for (var basis = type.BaseType; basis is { IsGenericType: true, ContainsGenericParameters: false } && basis.Assembly == assembly; basis = basis.BaseType)
                types.Add(basis);
        }

        return types;
    }

    /// <summary>Whether a static field holds state: neither constant nor read-only, nor an event's list nor the compiler's own cache.</summary>
    public static bool IsState(FieldInfo field) =>
        !field.IsLiteral && !field.IsInitOnly && !field.IsDefined(typeof(ThreadStaticAttribute))
        && (!field.Name.Contains('<') || field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
        && field.DeclaringType?.GetEvent(field.Name, Declared) is null;

    private static IEnumerable<FieldInfo> FindFields() => StatefulTypes().SelectMany(type => type.GetFields(Declared)).Where(IsState);

    private static IEnumerable<MethodInfo> FindFirstValues() =>
        from type in StatefulTypes()
        from method in type.GetMethods(Declared)
        where method.IsDefined(typeof(OnResetAttribute)) && method.GetParameters().Length == 0
        select method;
}
