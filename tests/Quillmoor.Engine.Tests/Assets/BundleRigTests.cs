/*
 * Zips a small rig and its index in memory, loads them as a bundle, and checks that the same entry
 * can be had as a Rig and as a TextAsset.
 */
using System.IO.Compression;
using System.Text;

namespace Quillmoor.Engine.Tests.Assets;

public sealed class BundleRigTests
{
    private const string Crew = """
        { "bones": [ { "name": "grip", "x": 3, "y": 2 } ], "clips": { "rest": { "length": 0.1 } } }
        """;

    /// <summary>A packed bundle names each file by its source without the ending, as every other asset is referred to.</summary>
    [Fact]
    public void A_rig_packed_into_a_bundle_loads_as_a_rig()
    {
        // The kind is "text" and the source has no ending, so the entry itself does not say that
        // it is a rig.
        var index = """[{"path":"Assets/Art/Crew","source":"locations/crew/Crew","kind":"text","file":"f1"}]""";
        var bundle = Bundle.LoadFromBytes("rigs", Zip(("index.json", index), ("f1", Crew)))!;

        var rig = bundle.Load<Rig>("Assets/Art/Crew");

        Assert.NotNull(rig);
        Assert.NotNull(rig.FindClip("rest"));
        Assert.NotNull(bundle.Load<TextAsset>("Assets/Art/Crew"));
        bundle.Unload(destroyAssets: true);
    }

    private static byte[] Zip(params (string Name, string Text)[] files)
    {
        using var stream = new MemoryStream();
        // The archive writes its directory when it is disposed, so the bytes are taken only after
        // this block; leaveOpen keeps the stream usable until then.
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, text) in files)
            {
                // An archive being created allows one open entry at a time, so each closes before
                // the next turn.
                using var entry = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return stream.ToArray();
    }
}
