using System.Reflection;

namespace Quillmoor.Server;

/// <summary>A field or a property of a record, so that serializers need not tell them apart.</summary>
internal sealed record RecordMember(Type Type, Func<object?, object?> Get, Action<object?, object?> Set)
{
    /// <summary>The instance members that a type declares itself, public or not.</summary>
    public const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static RecordMember Of(MemberInfo info) => info switch
    {
        FieldInfo field => new(field.FieldType, field.GetValue, field.SetValue),
        PropertyInfo property => new(property.PropertyType, property.GetValue, property.SetValue),
        _ => throw new ArgumentException($"{info.Name} is neither a field nor a property.", nameof(info)),
    };
}
