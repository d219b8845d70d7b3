/*
 * Writes a purchase history to MessagePack bytes and reads it back, then reads a viewed offer that
 * was stored as plain text.
 */
using System.Buffers;
using MessagePack;

namespace Quillmoor.Game.Tests.Offers;

public sealed class HistorySerializerTests
{
    private static readonly SerializationContext Context = new();

    [Fact]
    public void A_history_keeps_its_takings_and_a_shown_offer_written_as_text_reads_as_none()
    {
        var history = new IAPHistory { moneyspent = 5.98f, items = [new IAPHistoryItem { key = "quillmoor.coins.small", count = 2, lasttime = 77, ov = 3 }] };
        var serializer = new IAPHistorySerializer();
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        serializer.Serialize(ref writer, history, Context);
        // The text follows the history in the same buffer and one reader takes both in turn, so
        // the history's serializer must stop exactly at its own end for the second read to meet
        // the text.
        writer.Write("StarterPack");
        writer.Flush();

        var reader = new MessagePackReader(buffer.WrittenMemory);
        var read = (IAPHistory)serializer.Deserialize(ref reader, Context)!;
        var viewed = new IAPHistoryViewedOfferSerializer().Deserialize(ref reader, Context);

        var item = Assert.Single(read.items);
        Assert.Equal((5.98f, "quillmoor.coins.small", 2, 77, 3), (read.moneyspent, item.ProductKey, item.PurchaseCount, item.LastPurchaseUnixTime, item.OfferVersion));
        Assert.Null(viewed);
    }
}
