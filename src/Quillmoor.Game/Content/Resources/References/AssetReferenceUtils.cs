namespace Quillmoor.Content;

/// <summary>Loads the references of an element that has no <see cref="UIAssetReferences"/> of its own.</summary>
public static class AssetReferenceUtils
{
    public static void LoadAssets(SceneObject go)
    {
        foreach (var reference in ReferencesUnder(go))
            reference.LoadObject();
        foreach (var style in go.GetAllInChildren<TextStyleComponent>(includeInactive: true))
            style.ApplyStyle();
    }

    internal static IEnumerable<BaseAssetReference> ReferencesUnder(SceneObject root) =>
        root.GetAllInChildren<BaseAssetReference>(includeInactive: true).Where(reference => reference.NeedLoad());
}
