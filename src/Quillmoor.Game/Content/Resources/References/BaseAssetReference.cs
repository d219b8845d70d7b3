/*
 * The base for references that find their asset by name through a built-in AssetReferenceSO and
 * leave it to subclasses to apply it in LoadObject and remove it in Clear.
 */
namespace Quillmoor.Content;

/// <summary>Puts an asset on its element when asked, and takes it off again.</summary>
public abstract class BaseAssetReference : Component
{
    public enum AssetType { None = -1, Sprite, RichText, Button, Primitive, Group }

    public RefInfo MainInfo;

    public virtual bool NeedLoad() => true;

    public abstract void LoadObject();

    public abstract void Clear();

    public abstract AssetType GetAssetType();

    public T? GetAssetObject<T>() where T : class => GetAssetObject<T>(MainInfo);

    public T? GetAssetObject<T>(RefInfo info) where T : class
    {
        // A bundle name or an empty asset name gives null without a log; a named holder that is
        // not found is logged below.
        if (!string.IsNullOrEmpty(info.bundleName) || string.IsNullOrEmpty(info.assetName))
            return null;

        var holder = AssetReferenceSO.Find(info.assetName);
        if (holder is null)
            Log.Error("asset is null " + info.assetName);
        return holder?.asset as T;
    }
}
