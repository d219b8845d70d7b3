namespace Quillmoor.UI;

/// <summary>While enabled, has a camera draw the windows' canvas, so that the scene's effects can be sorted over windows.</summary>
public sealed class UIChangeCanvasRendererMode : Component
{
    public Camera canvasCamera = null!;
    public string sortingLayerName = SortingLayers.Default;

    /// <summary>The canvas's order within its sorting layer.</summary>
    public int layer;

    private UiCanvas? m_Canvas;
    private string m_SortingLayerName = SortingLayers.Default;

    protected override void OnEnabled()
    {
        if (!UIMainController.HasInstance)
            return;

        m_Canvas = UIMainController.Instance.SceneObject.Require<UiCanvas>();
        m_SortingLayerName = m_Canvas.SortingLayer;
        m_Canvas.Camera = canvasCamera;
        Switch(m_Canvas, CanvasMode.Camera, sortingLayerName, layer);
    }

    protected override void OnDisabled()
    {
        if (m_Canvas != null)
            Switch(m_Canvas, CanvasMode.Overlay, m_SortingLayerName, order: 0);
    }

    private static void Switch(UiCanvas canvas, CanvasMode mode, string sortingLayer, int order)
    {
        canvas.Mode = mode;
        canvas.SortingLayer = sortingLayer;
        canvas.Order = order;
        DebugHelper.Log($"[{nameof(UIChangeCanvasRendererMode)}] switched to {mode}", DebugLogType.UI);
    }
}
