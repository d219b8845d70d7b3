/*
 * Maps each axis name to a component of the vector by its position in Axes, for writing and
 * reading alike.
 */
using MessagePack;

namespace Quillmoor.Server;

/// <summary>Encodes a vector as a map of "x", "y" and "z".</summary>
internal sealed class Vector3Serializer : TypeSerializer
{
    private static readonly string[] Axes = ["x", "y", "z"];

    public override Type SerializedType => typeof(Vector3);

    public override object? Deserialize(ref MessagePackReader reader, SerializationContext context)
    {
        if (reader.TryReadNil())
            return null;

        // An axis absent from the map stays 0, and the last of a repeated axis wins.
        var vector = Vector3.Zero;
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            // The key "y" gives 1 and fills vector[1]; an unknown key gives -1, and its value is
            // skipped to reach the next key.
            var axis = Array.IndexOf(Axes, reader.ReadString());
            if (axis >= 0)
                vector[axis] = reader.ReadSingle();
            else
                reader.Skip();
        }
        return vector;
    }

    public override void Serialize(ref MessagePackWriter writer, object value, SerializationContext context)
    {
        writer.WriteMapHeader(Axes.Length);
        for (var axis = 0; axis < Axes.Length; axis++)
        {
            writer.Write(Axes[axis]);
            writer.Write(((Vector3)value)[axis]);
        }
    }
}
