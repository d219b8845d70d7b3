/*
 * Works out by reflection, once for each type, how Copier treats its instances: share them, drop
 * them, or copy them field by field. The constructor sorts out the fields to clear and the fields
 * to map; for the others the shallow copy is already enough.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoor.Engine.Scenes;

/// <summary>How the instances of one type are copied; worked out once.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Dictionary<Type, CopyPlan> Plans = [];

    private CopyPlan(Type type)
    {
        IsDropped = type.IsDefined(typeof(NotCopiedAttribute));
        IsShared = !type.IsValueType && (type.IsDefined(typeof(SharedAttribute)) || !(IsOurs(type) || IsCollection(type)));
        var fields = IsShared ? [] : FieldsOf(type).ToArray();
        Cleared = [.. fields.Where(field => field.IsDefined(typeof(NotCopiedAttribute)))];
        Mapped = [.. fields.Except(Cleared).Where(field => !field.IsDefined(typeof(SharedAttribute)) && NeedsMapping(field.FieldType))];

        var isLambdaHost = type.IsDefined(typeof(CompilerGeneratedAttribute));
        // A lambda's captured variables are fields of its host, so a host with fields is a
        // closure. One without fields holds no state, and copies can share it.
        IsClosure = isLambdaHost && fields.Length > 0;
        IsShared |= isLambdaHost && !IsClosure;
    }

    public bool IsShared { get; }
    public bool IsDropped { get; }
    public bool IsClosure { get; }
    public FieldInfo[] Cleared { get; }
    public FieldInfo[] Mapped { get; }

    public static CopyPlan For(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new CopyPlan(type);

    /// <summary>Whether a value of this declared type can lead to something that a copy must not share.</summary>
    public static bool NeedsMapping(Type type) => type.IsValueType
        ? !type.IsPrimitive && !type.IsEnum && FieldsOf(type).Any(field => NeedsMapping(field.FieldType))
        : type != typeof(string) && !type.IsPointer;

    /// <summary>
    /// Reflection leaves out the private fields of base classes, so each level of the hierarchy is
    /// asked for its own.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// A class from an assembly whose name does not begin this way is shared by copies, collections
    /// aside.
    /// </summary>
    private static bool IsOurs(Type type) => type.Assembly.FullName!.StartsWith(nameof(Quillmoor), StringComparison.Ordinal);

    private static bool IsCollection(Type type) =>
        type == typeof(System.Text.StringBuilder)
        || (type.Namespace == typeof(List<>).Namespace && !type.Name.Contains("Comparer", StringComparison.Ordinal));
}
