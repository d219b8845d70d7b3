namespace Quillmoor.Match3.Rules;

/// <summary>A pointer item that a tutorial step puts beside its target, such as the hand; it has a picture for a mouse and one for touch.</summary>
public class AdditionalItem : Component
{
    public string key = "";
    public SceneObject? webGL;
    public SceneObject? mobile;
    public bool enableFromStart;

    [NotCopied] private LayoutRect? _rectTransform;

    public LayoutRect? RectTransform => _rectTransform ??= Transform as LayoutRect;

    /// <summary>A live copy under the root, showing its touch picture.</summary>
    public virtual AdditionalItem CreateItem(Transform root)
    {
        var item = this.InstantiateClone(root, InstantiateExtension.Sibling.SetAsLastSibling);
        EnableHand(item);
        return item;
    }

    public virtual void DestroyItem() => SceneObject.Destroy();

    public static void EnableHand(AdditionalItem item)
    {
        item.webGL.OrNull()?.SetActive(false);
        item.mobile.OrNull()?.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        if (enableFromStart)
            EnableHand(this);
    }
}

/// <summary>The hand that points at a target.</summary>
public sealed class AdditionalHandItem : AdditionalItem;

/// <summary>A picture that stands beside a target.</summary>
public sealed class AdditionalShowItem : AdditionalItem;
