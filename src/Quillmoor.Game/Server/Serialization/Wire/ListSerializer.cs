/*
 * Writes a collection as an array header and then its elements, each passed back to the context
 * under the element type, so that nested values find their own serializers.
 */
using System.Collections;
using MessagePack;

namespace Quillmoor.Server;

/// <summary>Encodes an array or a list as a MessagePack array.</summary>
internal sealed class ListSerializer(Type type) : TypeSerializer
{
    /// <summary>
    /// An array type names its element type itself; a list of int has none, and gives int through
    /// its generic list interface.
    /// </summary>
    private readonly Type elementType = type.GetElementType() ?? type.GetInterface(typeof(IList<>).Name)!.GenericTypeArguments[0];

    public override Type SerializedType => type;

    public override object? Deserialize(ref MessagePackReader reader, SerializationContext context)
    {
        if (reader.TryReadNil())
            return null;

        var items = Array.CreateInstance(elementType, reader.ReadArrayHeader());
        // A nil element of an int array ends as 0, since SetValue stores null as a value type's
        // default.
        for (var i = 0; i < items.Length; i++)
            items.SetValue(context.Read(ref reader, elementType), i);
        if (type.IsArray)
            return items;

        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items)
            list.Add(item);
        return list;
    }

    public override void Serialize(ref MessagePackWriter writer, object value, SerializationContext context)
    {
        var items = (IList)value;
        writer.WriteArrayHeader(items.Count);
        foreach (var item in items)
            context.Write(ref writer, item, elementType);
    }
}
