namespace Quillmoor.Content;

/// <summary>A list of named references to assets of one type.</summary>
public abstract class AssetDataBase<TAsset, TEntry> : DataAsset where TAsset : class where TEntry : AssetBundleObject<TAsset>
{
    public List<TEntry> assetDatas = [];

    /// <summary>The ending of its assets' files, for content tools.</summary>
    public virtual string? Extension => null;

    public TAsset? GetAsset(string name)
    {
        var entry = Find(name);
        if (entry is null)
            Log.Error($"Not found object {name}");
        return entry?.GetSource();
    }

    protected TEntry? Find(string name) => assetDatas.Find(entry => entry.name == name);
}

public sealed class TemplateDataBase : AssetDataBase<SceneObject, AssetBundleSceneObject>
{
    public override string Extension => Constants.FILE_EXTENSION_TEMPLATE;
}

public sealed class SpriteDataBase : AssetDataBase<Sprite, AssetBundleSprite>;

public sealed class TextureDataBase : AssetDataBase<Sprite, AssetBundleSprite>;
