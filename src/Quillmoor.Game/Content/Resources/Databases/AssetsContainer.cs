/*
 * Finds an asset's bundle and path by a linear search on its name, then has AssetBundlesLoader
 * fetch it. The first of duplicate names wins, and an unknown name gives null without a log entry.
 */
namespace Quillmoor.Content;

/// <summary>The addresses of a folder's assets, by name.</summary>
public class AssetsContainer<T> : DataAsset where T : AssetRefInfo
{
    internal T[] _data = [];

    public T? this[string assetName] => Array.Find(_data, entry => entry.assetName == assetName);

    public TAsset? GetAsset<TAsset>(string assetName, bool useCache = true) where TAsset : class =>
        this[assetName] is { } entry
            ? AssetBundlesLoader.Instance.GetBundleAsset<TAsset>(entry.bundleName, entry.assetPath, useCache)
            : null;
}
