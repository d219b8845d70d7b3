using System.Reflection;
using System.Text.Json;

namespace Quillmoor.Engine.Assets;

/// <summary>The classes that a type tag can name: the game's own, and of those only the kinds of the field being read.</summary>
internal static class AssetTypes
{
    private static readonly HashSet<Assembly> Scanned = [];
    private static readonly Dictionary<string, List<Type>> ByTag = [];

    /// <summary>A tag is a class's name; where two share it, "Outer.Inner" or the full name tells them apart.</summary>
    public static Type Resolve(string tag, Type expected)
    {
        if (!Matches(tag, expected).Any())
            ScanNewAssemblies();

        return Matches(tag, expected).ToArray() switch
        {
            [var only] => only,
            [] => throw new JsonException($"No kind of {expected.Name} is called \"{tag}\"."),
            _ => throw new JsonException($"Several kinds of {expected.Name} are called \"{tag}\"."),
        };
    }

    private static IEnumerable<Type> Matches(string tag, Type expected) =>
        expected == typeof(object) ? [] : ByTag.GetValueOrDefault(tag)?.Where(type => type.IsAssignableTo(expected)) ?? [];

    private static void ScanNewAssemblies()
    {
        var engine = typeof(AssetTypes).Assembly;
        var ours = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == engine || assembly.GetReferencedAssemblies().Any(other => other.Name == engine.GetName().Name));

        foreach (var type in ours.Where(Scanned.Add).SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.IsAbstract || type.ContainsGenericParameters)
                continue;
            string[] tags = [type.Name, type.FullName!, $"{type.DeclaringType?.Name}.{type.Name}"];
            foreach (var tag in tags.Distinct())
                (ByTag.TryGetValue(tag, out var types) ? types : ByTag[tag] = []).Add(type);
        }
    }
}
