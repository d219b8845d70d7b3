/*
 * Runs the bundle loader through good, damaged and missing files, with a local server behind it. A
 * test changes what is served, fetches the list, asks for a bundle and runs frames until it is
 * loaded or a popup is fully open. StartGame in the middle of a test begins a new run on the same
 * data folder, so only what was saved to disk carries over. Cutting the connection shows what the
 * game can do from disk alone.
 */
using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Content;

public sealed class BundleLoadingTests : BundleServerFixture
{
    public enum Damage { Corrupt, CutShort, Missing }

    [Fact]
    public void The_initial_bundles_load_from_the_shipped_copies()
    {
        FetchList();
        // Cut only after the list has arrived, so the bundles themselves can come from nowhere but
        // the shipped copies. That is also why the lootbox ends up loaded and yet not cached.
        CutConnection();
        var initial = new InitialBundlesLoader();
        var isLoaded = false;
        Assert.Equal(0, initial.GetProgressValue());

        initial.LoadInitialBundles(null, result => isLoaded = result);
        RunUntil(() => isLoaded);

        Assert.Equal(1, initial.GetProgressValue());
        Assert.True(Loader.IsAssetBundleLoaded(Lootbox) && !Loader.IsBundleCached(Lootbox) && !Loader.HasLoadingBundles());
    }

    [Fact]
    public void A_newer_version_is_downloaded_once_and_then_serves_offline()
    {
        // The new lootbox holds the content of settings_text, so finding EN_Common in it shows
        // that the download was loaded and not the shipped copy.
        Publish(2, "settings_text");
        FetchList();
        LoadLootbox();
        Assert.NotNull(Loader.GetBundleAssetByName<LanguageAsset>(Lootbox, "EN_Common"));

        CutConnection();
        StartGame();
        FetchList();
        LoadLootbox();
        Assert.NotNull(Loader.GetBundleAssetByName<LanguageAsset>(Lootbox, "EN_Common"));
    }

    [Theory]
    [InlineData(Damage.Corrupt)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.Missing)]
    public void A_bad_download_asks_to_reconnect_and_keeps_the_cache_until_a_retry_succeeds(Damage damage)
    {
        Publish(2, "settings_text");
        FetchList();
        LoadLootbox();

        Publish(3, "settings");
        // Spoiled after Publish, which would otherwise copy a whole file over the damage.
        Spoil(ServedFile(Lootbox), damage);
        StartGame();
        FetchList();
        Loader.LoadAssetBundle(Lootbox);
        RunUntil(ReconnectPopup.IsWindowCompletelyOpen);
        Assert.False(Loader.IsAssetBundleLoaded(Lootbox) || Loader.HasLoadingBundles() || Loader.IsBundleCached(Lootbox));
        // 10002 is version 2 under list number 1 (1 × 10000 + 2). IsBundleCached above asks for
        // the listed version 3, so it is false while the older copy is still kept.
        Assert.True(BundleCache.Has(Lootbox, 10002));

        // The served file is still spoiled, so the first retry has to end at the popup again.
        ReconnectPopup.ClosePopupAccepted();
        RunUntil(ReconnectPopup.IsWindowCompletelyOpen);

        Publish(3, "settings");
        ReconnectPopup.ClosePopupAccepted();
        RunUntil(() => Loader.IsAssetBundleLoaded(Lootbox));
        // Once version 3 is stored, version 2 must be gone from the cache.
        Assert.True(Loader.IsBundleCached(Lootbox) && !BundleCache.Has(Lootbox, 10002));
    }

    [Fact]
    public void An_empty_list_from_the_server_costs_neither_the_saved_list_nor_the_cache()
    {
        Publish(2, "settings_text");
        FetchList();
        LoadLootbox();
        var goodList = File.ReadAllText(ServedList);
        File.WriteAllText(ServedList, "{}");
        File.Delete(ServedFile("downloads_gv1.json"));

        StartGame();
        var hasList = false;
        AssetBundlesLoader.GetBundleList(() => hasList = true);
        RunUntil(ConnectionPopups.LostConnection.IsWindowCompletelyOpen);
        // The good list goes back before the popup is accepted, because accepting it is what makes
        // the game ask again.
        File.WriteAllText(ServedList, goodList);
        ConnectionPopups.LostConnection.ClosePopupAccepted();

        RunUntil(() => hasList);
        Assert.True(Loader.IsBundleCached(Lootbox));
    }

    [Fact]
    public void A_first_start_waits_for_the_server()
    {
        CutConnection();
        var hasList = false;
        AssetBundlesLoader.GetBundleList(() => hasList = true);
        RunUntil(ReconnectPopup.IsWindowCompletelyOpen);
        Assert.False(hasList);

        // Null removes the dead transport, so requests reach the local server again.
        Http.Transport = null;
        ReconnectPopup.ClosePopupAccepted();
        RunUntil(() => hasList);
    }

    [Fact]
    public void A_bundle_on_no_list_fails_without_staying_marked_as_loading()
    {
        FetchList();
        ExpectError("no_such_bundle");

        Loader.LoadAssetBundle("no_such_bundle");

        RunUntil(ReconnectPopup.IsWindowCompletelyOpen);
        Assert.False(Loader.HasLoadingBundles());
    }

    [Fact]
    public void An_unreadable_shipped_copy_is_a_failure_and_no_bundle()
    {
        using var content = new ScratchFolder();
        var shipped = Directory.CreateDirectory(Path.Combine(content.Location, "AssetBundles")).FullName;
        File.Copy(ServedList, Path.Combine(shipped, Path.GetFileName(ServedList)));
        // The list beside it is a good one, so the failure comes from reading the bundle and not
        // from a missing entry.
        File.WriteAllText(Path.Combine(shipped, Lootbox), "no bundle");
        FrameLoop.Reset();
        (var realContent, Host.ContentFolder) = (Host.ContentFolder, content.Location);
        // The content folder points at the scratch copy only while the loader is created, so the
        // test relies on the loader taking its location at that moment.
        AssetBundlesLoader.CreateInstance();
        Host.ContentFolder = realContent;
        Loader.LoadStreamingBundleList();

        Loader.LoadAssetBundle(Lootbox);

        RunUntil(ReconnectPopup.IsWindowCompletelyOpen);
        Assert.False(Loader.IsAssetBundleLoaded(Lootbox) || Loader.HasLoadingBundles());
    }

    /// <summary>
    /// Corrupt inverts one byte a third of the way in (0x0F becomes 0xF0); the other kinds XOR it
    /// with 0, which changes nothing. The file is deleted first, so Missing is done by writing
    /// nothing back, and CutShort writes the first half, 4 bytes of 9. The file must not be empty,
    /// or the index throws.
    /// </summary>
    private static void Spoil(string file, Damage damage)
    {
        var bytes = File.ReadAllBytes(file);
        File.Delete(file);
        bytes[bytes.Length / 3] ^= damage == Damage.Corrupt ? byte.MaxValue : byte.MinValue;
        if (damage != Damage.Missing)
            File.WriteAllBytes(file, damage == Damage.CutShort ? bytes[..(bytes.Length / 2)] : bytes);
    }

    private void LoadLootbox()
    {
        Loader.LoadAssetBundle(Lootbox);
        RunUntil(() => Loader.IsAssetBundleLoaded(Lootbox));
    }
}
