using MessagePack;

namespace Quillmoor.Server;

/// <summary>Encodes a <see cref="SessionsHistory"/>; the plain text that it once was reads as an empty history.</summary>
public sealed class SessionsHistorySerializer : ExtendedSaveItemSerializer<SessionsHistory>
{
    public override object? Deserialize(ref MessagePackReader reader, SerializationContext context)
    {
        if (reader.NextMessagePackType != MessagePackType.String)
            return base.Deserialize(ref reader, context);

        reader.Skip();
        return new SessionsHistory();
    }
}
