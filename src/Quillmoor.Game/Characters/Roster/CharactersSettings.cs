namespace Quillmoor.Characters;

/// <summary>Which template each character key is made from.</summary>
public sealed class CharactersSettings : DataAsset
{
    public List<CharacterPrefab> prefabs = [];

    public int Length => prefabs.Count;

    public SceneObject? GetCharacterPrefab(string key) => prefabs.Find(prefab => prefab.key == key)?.Load();
}

/// <summary>A character key and where its template lies.</summary>
public sealed class CharacterPrefab
{
    public string key = "";

    /// <summary>A template path, or the path in the bundle when one is named.</summary>
    public string prefabPath = "";

    public string prefabBundleName = "";

    public SceneObject? Load() => prefabBundleName == ""
        ? AssetLibrary.Get<SceneObject>(prefabPath)
        : AssetBundlesLoader.Instance.GetBundleAsset<SceneObject>(prefabBundleName, prefabPath);
}
