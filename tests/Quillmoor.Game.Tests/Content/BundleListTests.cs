/*
 * Tests how the list of bundles is written, read back and searched, and how a graphics bundle's
 * name becomes its light one. The tests of the format work on a BundlesStorage over the test's
 * data folder, made with the number 41, which returns in the full version and in the file's path.
 * The test of a failed save goes through AssetBundlesLoader instead.
 */
namespace Quillmoor.Game.Tests.Content;

public sealed class BundleListTests : GameFixture
{
    private readonly BundlesStorage _list;

    // Made once the fixture has started this test's game: a field's initialiser runs first and would see the last test's folder.
    public BundleListTests() => _list = new(Host.DataFolder, 41);

    [Fact]
    public void The_saved_file_has_its_fixed_layout_and_reads_back()
    {
        var json = _list.Serialize([new() { Name = "a", Version = 7, Hash = "4294967295", Size = 9 }, new() { Name = "b", Hash = "0" }]);
        Assert.Equal("""{"a":{"v":"7", "hash":"4294967295", "size":"9"}, "b":{"v":"0", "hash":"0", "size":"0"}}""", json);

        Assert.True(_list.SaveToFile(json) && _list.LoadFromFile());
        var bundle = _list.GetBundleParams("a");
        // The largest uint shows that the checksum keeps all 32 bits. The full version is 41 ×
        // 10000 + 7 = 410007.
        Assert.Equal((uint.MaxValue, 410007), (bundle.crc, bundle.fullVersion));
        Assert.EndsWith("/bundles/android/41/a.v7.bundle", bundle.fileName);
    }

    [Theory]
    [InlineData("""{"a":{"v":3,"hash":5}}""", 3)]
    [InlineData("""{"data":{"a":4}}""", 4)]
    [InlineData("""{"data":{"a":{"v":5,"fs":1,"crc":"2"}}}""", 5)]
    [InlineData("""{"a":{"v":3,"hash":"-1"}}""", null)]
    [InlineData("{}", null)]
    [InlineData("<html>", null)]
    public void Both_layouts_are_read_and_anything_else_is_no_list(string json, int? version) =>
        Assert.Equal(version, _list.Deserialize(json) ? _list.GetBundleParams("a").version : null);

    [Fact]
    public void A_list_that_cannot_be_written_still_serves_this_run()
    {
        // A folder that already bears the list's file name makes the write fail, so the lookup
        // below has to be served from memory.
        Directory.CreateDirectory(Path.Combine(Host.DataFolder, "bundles_gv1.json"));
        ExpectError("could not be saved");

        Assert.True(AssetBundlesLoader.CreateInstance().SaveDownloadedBundleList("""{"a":{"v":3,"hash":5}}"""));
        Assert.Equal(3, AssetBundlesLoader.Instance.GetBundleParams("a").version);
    }

    /// <summary>
    /// A name that matches takes the ending _sd in place of its own, and x_ before loc12 is
    /// dropped; old_dialogues only ends like a graphics bundle and stays as it is.
    /// </summary>
    [Theory]
    [InlineData("dialogues", "dialogues_sd")]
    [InlineData("old_dialogues", "old_dialogues")]
    [InlineData("loc1_building_anims_hd", "loc1_building_anims_sd")]
    [InlineData("x_loc12_def_sprites_a", "loc12_def_sprites_sd")]
    [InlineData("location_decor_sprites_a", "location_decor_sprites_a")]
    public void Graphics_bundles_have_light_names(string name, string light) => Assert.Equal(light, AssetBundleVariants.LightName(name));
}
