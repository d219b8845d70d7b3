/*
 * Searches its sprite sets in list order, either for the first one that has a sprite of the given
 * name or within one set chosen by the set's own name. A miss gives null.
 */
namespace Quillmoor.Content;

/// <summary>Several sets of sprites, searched together.</summary>
public sealed class SpriteAssetDataBase : DataAsset
{
    public List<SpriteAssetData> spriteAssetDatas = [];
    public SpriteAssetDataBase? subSpriteAssetDataBase;

    public Sprite? FindSprite(string name)
    {
        var sprite = spriteAssetDatas.Find(atlas => atlas.HasSprite(name))?.GetSprite(name);
        if (sprite is null)
            Log.Error($"Cant find sprite {name}");
        return sprite;
    }

    public Sprite? FindSprite(string name, string atlasName)
    {
        var atlas = spriteAssetDatas.Find(candidate => candidate.Name == atlasName);
        if (atlas is null)
            Log.Error($"Cant find sprite data base {atlasName}");
        // Only a missing set is logged here; a set that lacks the sprite returns null silently.
        return atlas?.GetSprite(name);
    }

    public SpriteAssetData? FindSpriteAtlas(Sprite sprite) => spriteAssetDatas.Find(atlas => atlas.HasSprite(sprite));
}
