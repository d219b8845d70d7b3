/*
 * Pins the stored form of ids and records, so that saves stay readable as tables and classes grow.
 * Expected forms are given as JSON, which the read helper packs to MessagePack before the real
 * deserializer sees it. One test works on asset files instead, and checks that the id tables are
 * only ever added to.
 */
using MessagePack;
using Quillmoor.Dev;
using Key = Quillmoor.Server.KeyAttribute;

namespace Quillmoor.Game.Tests.Server;

public sealed class SerializerTests
{
    /// <summary>
    /// An id in the table is written as its index, any other as its name. With "well" added to the
    /// table, the stored name finds index 2, "gate" keeps 1, and "pond" stays unknown at -1.
    /// </summary>
    [Theory]
    [InlineData("gate", "1", 1)]
    [InlineData("well", "\"well\"", 2)]
    [InlineData("pond", "\"pond\"", -1)]
    public void AnIdKeepsItsNameAsItsTableGrows(string name, string wire, int laterIndex)
    {
        var id = new StringArraySO { Array = ["bridge", "gate"] }.Create(name);
        Assert.Equal(wire, WireFormat.ToJson(id));

        var read = Read<SerializableID>(wire);
        new StringArraySO { Array = ["bridge", "gate", "well"] }.InitializeField(ref read, legacyName: null);
        Assert.Equal((name, laterIndex), (read.StringID, read.Ind));
    }

    /// <summary>
    /// Stored indexes point into these tables, so "gone" keeps its place though no quest has that
    /// name, and "b" keeps index 1. The new "a" goes to the end, once, although two quests carry
    /// it.
    /// </summary>
    [Fact]
    public void UpdatingTheIdTablesOnlyAppends()
    {
        using var assets = new ScratchFolder();
        var tables = Path.Combine(assets.Location, IdTables.SettingsFile);
        Directory.CreateDirectory(Path.GetDirectoryName(tables)!);
        File.WriteAllText(tables, """
            { "Buildings": { "Array": [] }, "BuildingSkins": { "Array": [] },
              "ShopItems": { "Array": [] }, "Quests": { "Array": ["gone", "b"] } }
            """);
        File.WriteAllText(Path.Combine(assets.Location, "quests.xml"), """<day><quest id="a"/><quest id="b"/><quest id="a"/></day>""");
        File.WriteAllText(
            Path.Combine(assets.Location, "Shop.json"), """{ "key": "hats", "shopItems": [{ "key": "cap", "prices": [] }] }""");

        // Tuple items run from left to right: the first update adds "cap" and "a", the second
        // finds nothing new.
        Assert.Equal((2, 0), (IdTables.Update(assets.Location), IdTables.Update(assets.Location)));
        // Splitting on whitespace and joining again makes the comparison independent of the file's
        // layout.
        Assert.Contains("""["cap"]},"Quests":{"Array":["gone","b","a"]""", string.Concat(File.ReadAllText(tables).Split()));
    }

    /// <summary>
    /// Keys match by case, so "I" is skipped like the nested "extra". A zero is not written, and a
    /// null record comes out as an empty one.
    /// </summary>
    [Theory]
    [InlineData("""{"i":1,"a":5}""", """{"i":1,"a":5}""")]
    [InlineData("""{"i":1,"a":0}""", """{"i":1}""")]
    [InlineData("""{"I":1,"extra":{"a":[9]},"a":5}""", """{"a":5}""")]
    [InlineData("null", "{}")]
    public void AShortKeyRecordSkipsUnknownKeysAndLeavesOutDefaults(string stored, string written) =>
        Assert.Equal(written, WireFormat.ToJson(Read<GameResource>(stored)));

    [Fact]
    public void KeyedRecordsAreWrittenByTheirNumbers()
    {
        // Label stays null and is left out of both maps. The array has to fill places 0 to 2 with
        // nulls so that Apples lands at index 3.
        AssertForm(new MapKeysSerializer<Crate>(), """{"3":7}""");
        AssertForm(new TypeMapKeysSerializer<Crate>(), $$"""{"0":"{{typeof(Crate).FullName}}","3":7}""");
        AssertForm(new ArrayIndexSerializer<Crate>(), "[null,null,null,7]");

        static void AssertForm(TypeSerializer serializer, string json)
        {
            var context = new SerializationContext();
            context.Register(serializer);
            var bytes = context.Serialize(new Crate { Apples = 7 });
            Assert.Equal(json, MessagePackSerializer.ConvertToJson(bytes));
            Assert.Equal(7, context.Deserialize<Crate>(bytes)!.Apples);
        }
    }

    [Fact]
    public void ARecordKeepsItsOwnValuesForWhatTheServerLeavesOut()
    {
        var variant =
            Read<ResponseGameSettings>("""{"news":[{"a":1}],"failDeals":[{"time":15}],"boosterSettings":[{"type":11,"coins":9}]}""")!;
        // The 5 and the Lasso never appear in the JSON by name: the first is the record's own
        // default, the second is what type 11 reads as.
        Assert.Equal((5, 15f, BoosterType.Lasso), (variant.minFailsAmount, variant.failDeals![0].time, variant.boosterSettings![0].type));
    }

    private static T? Read<T>(string json) => WireFormat.Deserialize<T>(MessagePackSerializer.ConvertFromJson(json));

    public sealed class Crate
    {
        [Key(1)] public string? Label;
        [Key(3)] public int Apples;
    }
}
