namespace Quillmoor.Engine.Interface;

/// <summary>
/// Draws the graphics below it in sibling order, and offers them to the pointer. A canvas inside another takes the outer one's mode,
/// camera and scale; it is there to sort its part by itself, or to switch off its pointer.
/// </summary>
public sealed class UiCanvas : Component, IDrawItem, IOverlay
{
    public CanvasMode Mode { get; set => Refit(ref field, value); }

    /// <summary>
    /// The camera of <see cref="CanvasMode.Camera"/>, which is an overlay without one. For a world canvas it takes the pointer.
    /// </summary>
    public Camera? Camera { get; set => Refit(ref field, value); }

    /// <summary>How far in front of its camera the canvas stands.</summary>
    public float PlaneDistance { get; set => Refit(ref field, value); } = 10;

    /// <summary>Whether a nested canvas is sorted by its own layer and order, instead of by its place among its siblings.</summary>
    public bool OverrideSorting { get; set; }

    public string SortingLayer { get; set; } = SortingLayers.Default;

    public int Order { get; set; }

    /// <summary>False lets the pointer through everything on the canvas, except nested canvases that sort by themselves.</summary>
    public bool ReceivesPointer { get; set; } = true;

    /// <summary>The outermost canvas around this one, or itself.</summary>
    public UiCanvas Root => Transform.Parent?.SceneObject.GetInParents<UiCanvas>()?.Root ?? this;

    /// <summary>Screen pixels to one interface unit.</summary>
    public float ScaleFactor => Root.SceneObject.FirstEnabled<CanvasScaler>()?.ScaleFor(Screen.Size) ?? 1;

    /// <summary>The camera that takes the canvas's world positions to the screen; none for an overlay.</summary>
    public Camera? ViewCamera => Root switch
    {
        { Mode: CanvasMode.Overlay } => null,
        { Mode: CanvasMode.Camera } root => root.Camera.OrNull(),
        var root => root.Camera.OrNull() ?? Camera.Main,
    };

    internal bool SortsItself => OverrideSorting || Root == this;

    internal bool IsOverlay => Root.Mode != CanvasMode.World && ViewCamera is null;

    public Vector2 WorldToScreen(Vector3 point) => (ViewCamera?.WorldToScreen(point) ?? point).XY;

    /// <summary>The point of the canvas's plane under a pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 point) =>
        ViewCamera is { } camera ? camera.ScreenToWorld(point.WithZ(camera.DepthOf(Transform.Position))) : point.WithZ();

    bool IDrawItem.IsSeenBy(Camera camera) => Root.Mode == CanvasMode.World ? camera.Shows(SceneObject) : camera == ViewCamera;

    void IDrawItem.Paint(Painter painter) => CanvasPainter.Paint(this, painter);

    void IOverlay.Paint(Painter painter) => CanvasPainter.Paint(this, painter);

    /// <summary>Makes an outermost canvas cover the screen.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.World || Root != this)
            return;

        var scale = ScaleFactor;
        var camera = ViewCamera;
        LayoutRect.Pivot = new Vector2(0.5f);
        LayoutRect.Size = Screen.Size / scale;
        Transform.LocalScale = new Vector3(scale / (camera?.PixelsPerUnit ?? 1));
        Transform.Rotation = camera?.Transform.Rotation ?? Quaternion.Identity;
        Transform.Position = camera?.ScreenToWorld((Screen.Size / 2).WithZ(PlaneDistance)) ?? (Screen.Size / 2).WithZ();
    }

    protected override void OnEnabled()
    {
        Canvases.Add(this);
        Fit();
    }

    protected override void OnDisabled() => Canvases.Remove(this);

    private void Refit<T>(ref T field, T value)
    {
        field = value;
        if (IsLive)
            Fit();
    }
}
