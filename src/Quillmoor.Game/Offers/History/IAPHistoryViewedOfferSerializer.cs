using MessagePack;

namespace Quillmoor.Offers;

/// <summary>Encodes a shown offer; an entry written as plain text, or as nothing, reads as no entry.</summary>
public sealed class IAPHistoryViewedOfferSerializer : ExtendedSaveItemSerializer<IAPHistoryViewedOffer>
{
    public override object? Deserialize(ref MessagePackReader reader, SerializationContext context)
    {
        if (reader.TryReadNil())
            return null;
        if (reader.NextMessagePackType != MessagePackType.String)
            return base.Deserialize(ref reader, context);

        reader.Skip();
        return null;
    }
}
