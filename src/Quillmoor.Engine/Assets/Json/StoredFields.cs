using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoor.Engine.Assets;

/// <summary>Which fields of a class are stored, by name, those of its bases first.</summary>
internal static class StoredFields
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, OrderedDictionary<string, FieldInfo>> InAssets = new();
    private static readonly ConcurrentDictionary<Type, OrderedDictionary<string, FieldInfo>> InRecords = new();

    /// <summary>In a data asset: every field but delegates, those behind properties and those marked as not serialized.</summary>
    public static OrderedDictionary<string, FieldInfo> OfAsset(Type type) => InAssets.GetOrAdd(type, static t => Find(t, _ => true));

    /// <summary>In a plain record: of those, the public and the marked ones.</summary>
    public static OrderedDictionary<string, FieldInfo> OfRecord(Type type) =>
        InRecords.GetOrAdd(type, static t => Find(t, field => field.IsPublic || field.IsDefined(typeof(StoredAttribute))));

    /// <summary>An instance with its fields at their initial values, where the class lets one be made without arguments.</summary>
    public static object NewInstance(Type type) =>
        type.IsValueType || type.GetConstructor(Declared, Type.EmptyTypes) is not null
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);

    /// <summary>The type arguments with which a type derives from a generic class, or null if it does not.</summary>
    public static Type[]? ArgumentsOf(Type type, Type genericClass)
    {
        for (var level = type; level is not null; level = level.BaseType)
        {
            if (level.IsGenericType && level.GetGenericTypeDefinition() == genericClass)
                return level.GetGenericArguments();
        }
        return null;
    }

    private static OrderedDictionary<string, FieldInfo> Find(Type? type, Func<FieldInfo, bool> accept)
    {
        if (type is null || type == typeof(EngineObject) || IsLibraryCollection(type))
            return [];

        var fields = Find(type.BaseType, accept);
        foreach (var field in type.GetFields(Declared).Where(field => HoldsData(field) && accept(field)))
            fields[field.Name] = field;
        return fields;
    }

    private static bool IsLibraryCollection(Type type) => type.Namespace == typeof(List<>).Namespace;

    private static bool HoldsData(FieldInfo field) =>
        !field.IsDefined(typeof(NonSerializedAttribute)) && !field.Name.StartsWith('<')
            && !field.FieldType.IsAssignableTo(typeof(Delegate));
}
