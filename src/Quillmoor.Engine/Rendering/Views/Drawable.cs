namespace Quillmoor.Engine.Rendering;

/// <summary>A flat thing in the world that cameras draw while it is enabled.</summary>
public abstract class Drawable : Component, IDrawItem
{
    public string SortingLayer { get; set; } = SortingLayers.Default;

    public int Order { get; set; }

    public Material? Material { get; set; }

    /// <summary>Draws the thing upright and unshortened however the camera is pitched and the object is yawed.</summary>
    public bool FacesCamera { get; set; }

    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>What the thing covers in its own x/y plane; none when that is not known, and then it is never culled.</summary>
    public abstract Rect? LocalBounds { get; }

    /// <summary>The box around the thing in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var area = LocalBounds ?? default;
            return Projection.Enclose(new Vector3(area.Center, 0), new Vector3(area.Size, 0), Transform.LocalToWorld);
        }
    }

    /// <summary>Whether any camera sees it now. This holds without a window too. <see cref="VisibilityWatcher"/> reports changes.</summary>
    public bool IsOnScreen
    {
        get
        {
            var cameras = Camera.All;
            for (var i = 0; i < cameras.Count && IsLive; i++)
            {
                if (IsSeenBy(cameras[i]))
                    return true;
            }

            return false;
        }
    }

    public virtual bool IsSeenBy(Camera camera) =>
        camera.Shows(SceneObject) && (LocalBounds is not { } area || Projection.ReachesScreen(area, ToScreen(camera)));

    /// <summary>From the thing's own plane to a camera's pixels.</summary>
    public virtual Matrix3x2 ToScreen(Camera camera) =>
        FacesCamera ? camera.ProjectFacing(Transform) : camera.Project(Transform.LocalToWorld);

    void IDrawItem.Paint(Painter painter)
    {
        painter.Matrix = ToScreen(painter.Camera!);
        painter.Material = Material;
        if (MaskInteraction == MaskInteraction.None)
        {
            Draw(painter);
            return;
        }

        if (LocalBounds is { } area)
            painter.PushClip(area);

        painter.BeginLayer();
        Draw(painter);
        MaskView.Cut(painter, this);
    }

    /// <summary>Draws in local units; the painter's matrix and material are already set.</summary>
    protected abstract void Draw(Painter painter);

    protected override void OnEnabled() => Compositor.Add(this);

    protected override void OnDisabled() => Compositor.Remove(this);
}
