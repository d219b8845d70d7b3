namespace Quillmoor.UI;

/// <summary>A collection of named flights.</summary>
public sealed class TweenHelper : DataAsset
{
    public List<TweenAnimationSet> sets = [];

    /// <summary>Starts the flight with that id; there is no tween if none bears it.</summary>
    public Tween? Play(
        Transform targetTransform,
        Vector3 startPoint,
        Vector3 endPoint,
        string id,
        Graphic? targetGraphic = null,
        FadeGroup? targetCanvasGroup = null,
        SpriteView? targetRenderer = null) =>
        sets.Find(set => set.id == id)?.DOPlay(targetTransform, startPoint, endPoint, targetGraphic, targetCanvasGroup, targetRenderer);
}
