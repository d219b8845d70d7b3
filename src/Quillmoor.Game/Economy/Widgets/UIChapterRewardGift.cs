namespace Quillmoor.Economy;

/// <summary>The picture of a finished chapter, as a gift.</summary>
public sealed class UIChapterRewardGift : UIBaseGift
{
    public string chapterSpriteName = "";
    public string bundleName = "";
    public string fullPath = "";

    [NonSerialized] private Sprite? chapterImage;

    public Sprite? ChapterImage => chapterImage ??= AssetBundlesLoader.Instance.GetBundleAsset<Sprite>(bundleName, fullPath + chapterSpriteName);
}
