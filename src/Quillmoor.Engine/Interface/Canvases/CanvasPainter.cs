/*
 * Walks the canvas's tree depth first, drawing a node's graphics before its children so that the
 * children land on top. The inherited state is passed on by copy or read-only reference, so a
 * node's changes reach its descendants but not its siblings. Clips and masks go on the painter's
 * stack instead and must be popped once the children are done.
 */
namespace Quillmoor.Engine.Interface;

/// <summary>Draws the tree under a canvas, parents before children, handing fades, clips and the look of pressed controls down.</summary>
internal static class CanvasPainter
{
    public static void Paint(UiCanvas canvas, Painter painter)
    {
        var alpha = 1f;
        // Starts above the canvas because the walk applies the canvas's own fade; two parents at
        // 0.5 give 0.25.
        for (var above = canvas.Transform.Parent; above is not null; above = above.Parent)
            alpha *= above.SceneObject.FirstEnabled<FadeGroup>()?.Alpha ?? 1;

        Paint(canvas.Transform, painter, new Inherited(alpha, new Rect(Vector2.Zero, Screen.Size), Matrix3x2.Identity, null));
    }

    private static void Paint(Transform node, Painter painter, Inherited state)
    {
        var owner = node.SceneObject;
        state.Alpha *= owner.FirstEnabled<FadeGroup>()?.Alpha ?? 1;
        // Nothing has been pushed yet, so leaving here keeps the painter's stack balanced.
        if (state.Alpha <= 0)
            return;

        var toScreen = node.LocalToScreen(painter.Camera) * state.Dip;
        if (owner.FirstEnabled<Control>() is { } control)
        {
            // The pivot goes through a matrix that already holds the outer dips, so a nested
            // control shrinks about its centre as shown.
            var dip = Matrix3x2.CreateScale(control.ShownScale, Vector2.Transform(control.LayoutRect.Rect.Center, toScreen));
            (toScreen, state.Dip) = (toScreen * dip, state.Dip * dip);
            // The outermost pressed look wins over inner controls, though a graphic's own material
            // beats both.
            state.Material ??= control.ShownMaterial;
        }

        var (clip, mask) = (owner.FirstEnabled<ClipRect>(), owner.FirstEnabled<ShapeMask>());
        if (clip is not null)
        {
            // Serves just to skip graphics out of sight; PushClip does the cutting.
            state.InSight = state.InSight.Intersect(Projection.Enclose(clip.Window, toScreen));
            painter.Matrix = toScreen;
            painter.PushClip(clip.Window);
        }

        // A missing mask passes this test too.
        if (mask is not { ShowImage: false })
            PaintGraphics(owner, painter, toScreen, state);

        // Set again, since PaintGraphics may have drawn nothing and left another node's matrix in
        // place.
        painter.Matrix = toScreen;
        mask?.Push(painter);
        PaintChildren(node, painter, state);

        if (mask is not null)
            painter.Pop();

        if (clip is not null)
            painter.Pop();
    }

    private static void PaintGraphics(SceneObject owner, Painter painter, Matrix3x2 toScreen, in Inherited state)
    {
        foreach (var graphic in owner.Each<Graphic>())
        {
            // A graphic that gives no area cannot be tested, so it is drawn.
            if (graphic.PaintedArea is { } area && !Projection.Enclose(area, toScreen).Overlaps(state.InSight))
                continue;

            (painter.Matrix, painter.Alpha, painter.Material) = (toScreen, state.Alpha, graphic.Material ?? state.Material);
            graphic.Draw(painter);
        }
    }

    private static void PaintChildren(Transform node, Painter painter, in Inherited state)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i).IsOnParentsCanvas())
                Paint(node.GetChild(i), painter, state);
        }
    }

    /// <param name="InSight">The part of the screen that the clips above leave.</param>
    /// <param name="Dip">Applied on the screen, so that a pressed control moves neither its transform nor its hit area.</param>
    private record struct Inherited(float Alpha, Rect InSight, Matrix3x2 Dip, Material? Material);
}
