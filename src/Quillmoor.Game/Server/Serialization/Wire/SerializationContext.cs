using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using MessagePack;

namespace Quillmoor.Server;

/// <summary>Finds the serializer of each type. The type read is always the one asked for: no type names travel.</summary>
public sealed class SerializationContext
{
    private readonly ConcurrentDictionary<Type, TypeSerializer> serializers = new();

    // Each thread reads its own answer.
    [ThreadStatic] private static List<string>? _passedOver;

    public SerializationContext()
    {
        foreach (var serializer in ScalarSerializer.All)
            Register(serializer);
        Register(new Vector3Serializer());
    }

    public void Register(TypeSerializer serializer) => serializers[serializer.SerializedType] = serializer;

    public byte[] Serialize<T>(T value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        Write(ref writer, value, typeof(T));
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Reads as <see cref="Deserialize{T}(ReadOnlyMemory{byte})"/>, and lists the keys that no member takes, and the empty records.</summary>
    public T? Deserialize<T>(ReadOnlyMemory<byte> bytes, List<string> passedOver)
    {
        var outer = _passedOver;
        _passedOver = passedOver;
        try
        {
            return Deserialize<T>(bytes);
        }
        finally
        {
            _passedOver = outer;
        }
    }

    /// <summary>A record's reader met a key that none of its members takes, or a record with none of its members.</summary>
    internal void PassedOver(string key) => _passedOver?.Add(key);

    public T? Deserialize<T>(ReadOnlyMemory<byte> bytes)
    {
        var reader = new MessagePackReader(bytes);
        var value = Read(ref reader, typeof(T));
        if (!reader.End)
            throw new MessagePackSerializationException($"Unexpected bytes after the {typeof(T).Name}.");
        return value is null ? default : (T)value;
    }

    public void Write(ref MessagePackWriter writer, object? value, Type type)
    {
        if (value is null)
            writer.WriteNil();
        else
            SerializerOf(type == typeof(object) ? value.GetType() : type).Serialize(ref writer, value, this);
    }

    public object? Read(ref MessagePackReader reader, Type type) => SerializerOf(type).Deserialize(ref reader, this);

    private TypeSerializer SerializerOf(Type type) => serializers.GetOrAdd(Nullable.GetUnderlyingType(type) ?? type, CreateSerializer);

    private static TypeSerializer CreateSerializer(Type type)
    {
        if (type.GetCustomAttribute<TypeSerializerAttribute>() is { } own)
            return (TypeSerializer)Activator.CreateInstance(own.SerializerType)!;
        if (type.IsEnum)
            return new EnumSerializer(type);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return new DictionarySerializer(type);
        if (type.IsAssignableTo(typeof(IList)))
            return new ListSerializer(type);
        return new RecordSerializer(type);
    }
}
