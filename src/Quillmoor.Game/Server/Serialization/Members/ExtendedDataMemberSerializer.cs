/*
 * Handles a member whose stored type may differ from its own, converting the value on the way out
 * and back again on the way in. The setter passed to the base class is wrapped so that whatever
 * was read is first turned into the member's type. The options decide whether the entry is written
 * at all, and have no effect on reading.
 */
using System.Globalization;
using MessagePack;

namespace Quillmoor.Server;

/// <summary>
/// A member as its <see cref="ExtendedDataMemberAttribute"/> declares it, which may be stored as another type than its own.
/// </summary>
public sealed class ExtendedDataMemberSerializer<T>(
    Func<T, object?> getter,
    Action<T, object?> setter,
    Type propertyType,
    Type serializeType,
    Type deserializeType,
    DataMemberSerializationOptions options)
    : DataMemberSerializer<T>(getter, (record, value) => setter(record, ConvertTo(propertyType, value)), serializeType, deserializeType)
{
    private readonly DataMemberSerializationOptions _options = options;
    private readonly Type _propertyType = propertyType;
    /// <summary>
    /// For an enumeration this is the code of its underlying type, so a member of an int-based one
    /// that holds 0 counts as default.
    /// </summary>
    private readonly TypeCode _typeCode = Type.GetTypeCode(serializeType);

    public override bool IgnoreSerialization(T record) =>
        _options.HasFlag(DataMemberSerializationOptions.DontSerialize)
        || (_options.HasFlag(DataMemberSerializationOptions.DontSerializeDefaultValue) && IsDefault(_getter(record)));

    protected override void WriteValue(T record, ref MessagePackWriter writer, SerializationContext context)
    {
        if (_serializeType == _propertyType)
            base.WriteValue(record, ref writer, context);
        else
            context.Write(ref writer, ConvertTo(_serializeType, _getter(record)), _serializeType);
    }

    /// <summary>
    /// The test is made on the value as converted to the stored type: a double of 0.4 declared as
    /// int becomes 0 and is left out. For types not listed only null is the default, so a double
    /// stored as a double is written even when it is 0.
    /// </summary>
    private bool IsDefault(object? value) => value is null || _typeCode switch
    {
        TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single or TypeCode.Boolean or TypeCode.String =>
            Convert.ChangeType(value, _typeCode, CultureInfo.InvariantCulture) is 0 or 0L or 0f or false or "",
        _ => false,
    };

    private static object? ConvertTo(Type type, object? value)
    {
        if (value is null || type.IsInstanceOfType(value))
            return value;
        // Convert.ChangeType cannot produce an enumeration, so a number such as 2L goes through
        // Enum.ToObject. A number too large for the target type throws an OverflowException in
        // ChangeType.
        return type.IsEnum ? Enum.ToObject(type, value) : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
    }
}
