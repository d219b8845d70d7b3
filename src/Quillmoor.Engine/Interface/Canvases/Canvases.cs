namespace Quillmoor.Engine.Interface;

/// <summary>The live canvases. It ties the interface into the frame: fitting, the pointer, layout, and the compositor's lists.</summary>
internal static class Canvases
{
    private static readonly List<UiCanvas> Live = [];

    static Canvases()
    {
        FrameLoop.Hook(FramePhase.Begin, Fit);
        FrameLoop.Hook(FramePhase.Input, PointerDispatcher.Dispatch);
        FrameLoop.Hook(FramePhase.Layout, Settle);
        FrameLoop.WasReset += PointerDispatcher.Reset;
        Compositor.Preparing += PrepareDrawing;
    }

    public static void Add(UiCanvas canvas) => Live.Add(canvas);

    public static void Remove(UiCanvas canvas)
    {
        Live.Remove(canvas);
        Compositor.Remove(canvas);
        Compositor.RemoveOverlay(canvas);
    }

    /// <summary>The graphic in front at a point of the screen, among those that take the pointer.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint)
    {
        (Graphic? Graphic, (float Camera, SortKey Key) Rank) best = default;
        for (var i = 0; i < Live.Count; i++)
        {
            if (RankOf(Live[i]) is not { } rank || (best.Graphic is not null && rank.CompareTo(best.Rank) < 0))
                continue;

            if (CanvasRaycaster.Cast(Live[i], screenPoint) is { } graphic)
                best = (graphic, rank);
        }

        return best.Graphic;
    }

    /// <summary>Where a canvas is drawn among the others; none when it is drawn as part of another, or not at all.</summary>
    private static (float Camera, SortKey Key)? RankOf(UiCanvas canvas) => canvas switch
    {
        { SortsItself: false } => null,
        { IsOverlay: true } => (float.PositiveInfinity, new SortKey(0, canvas.Order, 0)),
        { ViewCamera: { IsLive: true } camera } => (camera.Depth, SortKey.Of(canvas, camera)),
        _ => null,
    };

    private static void Fit()
    {
        for (var i = 0; i < Live.Count; i++)
            Live[i].Fit();
    }

    private static void Settle()
    {
        Fit();
        Layouts.Flush();
    }

    // A canvas's role changes with its parents and their cameras, so it is simply decided anew for each picture.
    private static void PrepareDrawing()
    {
        Settle();
        foreach (var canvas in Live)
        {
            Compositor.Remove(canvas);
            Compositor.RemoveOverlay(canvas);
            if (canvas is { SortsItself: true, IsOverlay: true })
                Compositor.AddOverlay(canvas);
            else if (canvas.SortsItself)
                Compositor.Add(canvas);
        }
    }
}
