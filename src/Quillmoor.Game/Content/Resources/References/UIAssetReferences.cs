namespace Quillmoor.Content;

/// <summary>The asset references of a window or an element, loaded once between two clearings.</summary>
public class UIAssetReferences : Component
{
    public BaseAssetReference[] references = [];

    private bool m_loaded;

    public virtual void LoadAssets()
    {
        if (m_loaded)
            return;

        m_loaded = true;
        foreach (var reference in references)
            reference.LoadObject();
    }

    public virtual void Clear()
    {
        m_loaded = false;
        foreach (var reference in references)
            reference.Clear();
    }

    /// <summary>Collects the references below it; a template calls this once its tree is built.</summary>
    public void FillData() => references = [.. AssetReferenceUtils.ReferencesUnder(SceneObject)];
}

/// <summary>The references of a group of texts.</summary>
public sealed class UITextAssetReferences : UIAssetReferences;
