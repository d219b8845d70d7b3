/*
 * Checks that a bundle with a false size in its zip directory is turned down with null instead of
 * an exception. The test packs a good bundle, overwrites the size in place and loads the result.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Quillmoor.Engine.Tests.Assets;

public sealed class DamagedBundleTests
{
    private const uint CentralHeader = 0x02014b50;
    /// <summary>
    /// Offset of the uncompressed size, counted from the header's signature.
    /// </summary>
    private const int SizeInCentralHeader = 24;

    /// <summary>
    /// The first claim does not fit an int. The second does, but is more than a .NET byte array can
    /// hold.
    /// </summary>
    [Theory]
    [InlineData(0xFFFFFFFFu)]
    [InlineData(0x7FFFFFFFu)]
    public void A_bundle_whose_index_claims_an_impossible_size_is_no_bundle(uint claimed)
    {
        var bytes = Zip(("index.json", "[]"u8.ToArray()));
        var header = IndexOf(bytes, CentralHeader);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(header + SizeInCentralHeader), claimed);

        Assert.Null(Bundle.LoadFromBytes("spoilt", bytes));
        // The same zip without the false size loads, so the null above is not owed to the empty
        // index.
        Assert.NotNull(Bundle.LoadFromBytes("sound", Zip(("index.json", "[]"u8.ToArray()))));
    }

    private static byte[] Zip(params (string Name, byte[] Bytes)[] files)
    {
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, content) in files)
            {
                using var entry = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(content);
            }
        }

        return stream.ToArray();
    }

    private static int IndexOf(byte[] bytes, uint signature)
    {
        // Tries every offset, as headers are not aligned; the bound keeps the four-byte read
        // inside the array. With one entry in the zip, the first match is the index's header.
        for (var i = 0; i + 4 <= bytes.Length; i++)
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(i)) == signature)
                return i;
        }

        throw new InvalidOperationException("The zip has no such header.");
    }
}
