using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

public sealed partial class Painter
{
    private readonly Stack<Clip> _clips = new();
    private readonly SKPaint _maskPaint = new();

    /// <summary>Keeps what is drawn inside a local rectangle until <see cref="Pop"/>.</summary>
    public void PushClip(Rect area)
    {
        _canvas.Save();
        Place(Matrix);
        _canvas.ClipRect(area.ToSkia().Standardized);
        _clips.Push(new Clip(null, area, Matrix, 1));
    }

    /// <summary>
    /// Keeps what is drawn inside a sprite's shape until <see cref="Pop"/>. It costs a layer: prefer a clip for large areas.
    /// </summary>
    /// <param name="shape">The mask; sliced if it has a border.</param>
    /// <param name="area">Where the mask lies.</param>
    /// <param name="unitsPerPixel">As for <see cref="DrawSliced"/>.</param>
    public void PushMask(Sprite shape, Rect area, float unitsPerPixel = 1)
    {
        PushClip(area);
        BeginLayer();
        _clips.Push(_clips.Pop() with { Shape = shape, UnitsPerPixel = unitsPerPixel });
    }

    /// <summary>Ends the latest clip or mask.</summary>
    public void Pop()
    {
        var clip = _clips.Pop();
        if (clip.Shape is not null)
        {
            var before = (Matrix, Alpha, Material);
            (Matrix, Alpha, Material) = (clip.Matrix, 1, null);
            BeginMaskShapes(keepInside: true);
            DrawSliced(clip.Shape, clip.Area, Color.White, clip.UnitsPerPixel);
            EndMaskShapes();
            (Matrix, Alpha, Material) = before;
        }

        _canvas.Restore();
    }

    /// <summary>Collects what is drawn next, to be cut by the shapes that follow <see cref="BeginMaskShapes"/>.</summary>
    internal void BeginLayer() => _canvas.SaveLayer();

    internal void BeginMaskShapes(bool keepInside)
    {
        _maskPaint.BlendMode = keepInside ? SKBlendMode.DstIn : SKBlendMode.DstOut;
        _canvas.SaveLayer(_maskPaint);
    }

    internal void EndMaskShapes()
    {
        _canvas.Restore();
        _canvas.Restore();
    }

    private readonly record struct Clip(Sprite? Shape, Rect Area, Matrix3x2 Matrix, float UnitsPerPixel);
}
