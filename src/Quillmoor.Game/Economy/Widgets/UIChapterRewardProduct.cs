namespace Quillmoor.Economy;

/// <summary>The picture of a finished chapter, as a product.</summary>
public sealed class UIChapterRewardProduct : UIBaseProduct
{
    public string bundleName = "";
    public string fullPath = "";

    [NonSerialized] private Sprite? chapterImage;

    public Sprite? ChapterImage => chapterImage ??= AssetBundlesLoader.Instance.GetBundleAsset<Sprite>(bundleName, fullPath);
}
