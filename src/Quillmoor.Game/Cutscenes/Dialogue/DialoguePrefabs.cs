namespace Quillmoor.Cutscenes;

/// <summary>The portraits' pictures, by name: a speaker with each of her expressions.</summary>
public sealed class DialoguePrefabs : DataAsset
{
    public List<Entry> prefabs = [];

    public sealed class Entry
    {
        public string name = "";

        /// <summary>A template's path.</summary>
        public string prefab = "";
    }

    public SceneObject? GetPrefab(string name)
    {
        if (prefabs.Find(entry => entry.name == name) is { } entry && Resources.Load<SceneObject>(entry.prefab) is { } template)
            return template;

        Log.Error($"Not found object {name}");
        return null;
    }
}
