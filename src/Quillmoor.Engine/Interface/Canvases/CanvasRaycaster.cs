/*
 * Walks a canvas's tree depth first to find the front graphic under a screen point. The public
 * Cast checks the fade groups above the canvas, then the private one recurses downwards. The first
 * hit ends the search, so the visiting order decides what is in front.
 */
namespace Quillmoor.Engine.Interface;

/// <summary>Finds the graphic of one canvas that is in front at a point of the screen.</summary>
internal static class CanvasRaycaster
{
    public static Graphic? Cast(UiCanvas canvas, Vector2 screenPoint)
    {
        // The recursion starts at the canvas's own object, so groups higher up have to be asked
        // here.
        for (var above = canvas.Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.SceneObject.FirstEnabled<FadeGroup>() is { BlocksPointer: false })
                return null;
        }

        return Cast(canvas.Transform, canvas.ViewCamera, screenPoint);
    }

    /// <summary>Whether a child is drawn and hit along with its parent.</summary>
    public static bool IsOnParentsCanvas(this Transform child) =>
        child.SceneObject.IsActive && child.SceneObject.Get<UiCanvas>() is null or { Enabled: true, OverrideSorting: false };

    private static Graphic? Cast(Transform node, Camera? camera, Vector2 screenPoint)
    {
        var owner = node.SceneObject;
        // Any one of these drops the whole branch, children included.
        if (owner.FirstEnabled<FadeGroup>() is { BlocksPointer: false }
            || owner.FirstEnabled<UiCanvas>() is { ReceivesPointer: false }
            || !node.LocalToScreen(camera).TryUndo(screenPoint, out var point))
            return null;

        foreach (var filter in owner.Each<IHitFilter>())
        {
            if (!filter.AcceptsHit(point))
                return null;
        }

        // Later siblings count as in front of earlier ones, and children as in front of their
        // parent's own graphics.
        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (node.GetChild(i).IsOnParentsCanvas() && Cast(node.GetChild(i), camera, screenPoint) is { } inFront)
                return inFront;
        }

        foreach (var graphic in owner.Each<Graphic>())
        {
            if (graphic.IsHitAt(point))
                return graphic;
        }

        return null;
    }
}
