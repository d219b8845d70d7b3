/*
 * Follows assets through their holders: the bundle loader with its built-in fallback, a collection
 * that counts its requests, and a container that makes a template's child while it is shown.
 * ShippedContent.Load is the step that makes the bundles available, so what a test does before it
 * shows the early case. The last test stands apart and covers the ordered KVPList.
 */
using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Content;

public sealed class ResourceTests : GameFixture
{
    private const string TextBundle = "settings_text";
    private const string Sheet = "Assets/Localization/Languages/EN_Common.asset";

    [Fact]
    public void An_asset_asked_for_too_early_is_there_once_its_bundle_is()
    {
        var loader = AssetBundlesLoader.CreateInstance();
        ExpectError("Cant find cached bundle: " + TextBundle);
        Assert.Null(loader.GetBundleAsset<LanguageAsset>(TextBundle, Sheet));
        Assert.Null(loader.GetBundleAssetWithSubAssets<LanguageAsset>(TextBundle, Sheet));
        // The language sheet does not depend on the bundle: until that is loaded, the built-in
        // copy answers.
        var builtIn = ResourceManager.GetLanguageFileAsset(LanguageCode.EN, "Common")!;

        ShippedContent.Load();

        var bundled = Assert.Single(loader.GetBundleAssetWithSubAssets<LanguageAsset>(TextBundle, Sheet)!);
        // The earlier built-in answer must not stick, so the same question now gives the bundle's
        // object.
        Assert.Same(bundled, ResourceManager.GetLanguageFileAsset(LanguageCode.EN, "Common"));
        Assert.NotSame(builtIn, bundled);
    }

    [Fact]
    public void A_collection_shares_a_load_and_destroys_the_asset_after_its_last_holder()
    {
        ShippedContent.Load();
        var collection = ABAssetCollection.Create(TextBundle)!;
        AssetLoadRequest[] requests = [collection.LoadAsset(Sheet, false, async: true), collection.LoadAsset(Sheet, false, async: true)];
        var answered = new List<AssetLoadRequest>();
        // The handlers can be added after LoadAsset because an asynchronous request answers in a
        // later frame. Both are answered, in the order they were made.
        Array.ForEach(requests, request => request.OnLoaded += answered.Add);

        RunFrames(2);
        Assert.Equal(requests, answered);
        Assert.False(AssetBundlesLoader.IsUsable(TextBundle));

        var sheet = requests[0].GetAsset<LanguageAsset>()!;
        requests[0].CancelAndUnload();
        // Cancelling one request twice must count once; otherwise it would use up the second
        // request's hold and destroy the sheet too early.
        requests[0].CancelAndUnload();
        Assert.False(sheet.IsDestroyed);
        requests[1].CancelAndUnload();
        Assert.True(sheet.IsDestroyed);
    }

    [Fact]
    public void A_template_preloadable_makes_one_child_for_as_long_as_its_container_is_shown()
    {
        Templates.Register(new Template("Test/Hen", () => new SceneObject("Hen"), "uibundle"));
        ShippedContent.Load();
        // Built inactive, so that both components and their fields are in place before SetActive
        // wakes the container.
        var coop = new SceneObject("Coop").Inactive().With(
            new SceneObjectPreloadable { _bundleName = "uibundle", AssetPath = "Assets/Test/Hen.template" },
            new PreloadableAssetsContainer { _searchInChilds = true, _preloadOnAwake = true, _autoLoad = true });

        coop.SetActive(true);
        Assert.Equal("Hen", Assert.Single(coop.Transform.Children).Name);

        coop.SetActive(false);
        RunFrames();
        Assert.Empty(coop.Transform.Children);
    }

    [Fact]
    public void A_key_value_list_keeps_its_order_and_its_keys_unique()
    {
        // Setting b again changes its value where it stands, so b stays ahead of c.
        var list = new KVPList<string, int> { ["b"] = 1, ["c"] = 2, ["b"] = 3 };
        list.Insert("a", 0);

        // The key c is taken by another entry, and 3 is one past the last index. Both calls must
        // leave the list untouched, as the final order shows.
        Assert.Throws<ArgumentException>(() => list.SetKeyAt(0, "c"));
        Assert.Throws<IndexOutOfRangeException>(() => list.RemoveAt(3));
        Assert.Equal("a0 b3 c2", string.Join(' ', list.Select(pair => pair.Key + pair.Value)));
    }
}
