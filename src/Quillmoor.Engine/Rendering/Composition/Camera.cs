namespace Quillmoor.Engine.Rendering;

/// <summary>
/// An orthographic view that fills the screen, looking along its transform's forward axis. Screen points are pixels from the bottom
/// left; their z is the distance in front of the camera. Nothing is cut away for being too near or too far.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Active = [];

    [NotCopied]
    private (int Version, float Size, int Width, int Height) _viewedFrom;
    private Matrix4x4 _worldToScreen;

    /// <summary>The enabled cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> All
    {
        get
        {
            StableSort.By(Active, static camera => camera.Depth);
            return Active;
        }
    }

    /// <summary>The enabled camera that is marked <see cref="IsMain"/>, or else the first drawn.</summary>
    public static Camera? Main => Active.FindLast(static camera => camera.IsMain) ?? (Active.Count > 0 ? All[0] : null);

    public bool IsMain { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5.4f;

    /// <summary>A camera of greater depth draws over the others.</summary>
    public float Depth { get; set; }

    /// <summary>The object layers that the camera shows; none for all of them.</summary>
    public string[]? Layers { get; set; }

    /// <summary>
    /// Layers of those it shows that it draws once the interface's overlays are drawn, over them: a flight that ends on a counter of
    /// the interface lands on it, not under it.
    /// </summary>
    public string[]? OverInterfaceLayers { get; set; }

    /// <summary>What the screen is cleared to; none to draw over the cameras below.</summary>
    public Color? Background { get; set; } = Color.Black;

    public float Aspect => Screen.Aspect;

    /// <summary>The width and height of the view, in world units.</summary>
    public Vector2 ViewSize => new Vector2(Aspect, 1) * Size * 2;

    public float PixelsPerUnit => Screen.Height / (Size * 2);

    private ref readonly Matrix4x4 View
    {
        get
        {
            var now = (Transform.Version, Size, Screen.Width, Screen.Height);
            if (_viewedFrom != now)
            {
                _viewedFrom = now;
                _worldToScreen = Matrix4x4.CreateTranslation(-Transform.Position)
                    * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation))
                    * Matrix4x4.CreateScale(PixelsPerUnit, PixelsPerUnit, 1)
                    * Matrix4x4.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f, 0);
            }

            return ref _worldToScreen;
        }
    }

    public bool Shows(SceneObject item) => Layers is null || Layers.Contains(item.Layer);

    /// <summary>Whether the camera draws an item of its own after the overlays.</summary>
    internal bool DrawsOverInterface(SceneObject item) => OverInterfaceLayers is { } over && over.Contains(item.Layer);

    public Vector3 WorldToScreen(Vector3 point) => Vector3.Transform(point, View);

    /// <summary>The point under a pixel, on the plane through the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point) => ScreenToWorld(new Vector3(point, 0));

    public Vector3 ScreenToWorld(Vector3 point)
    {
        var offset = (new Vector2(point.X, point.Y) - Screen.Size / 2) / PixelsPerUnit;
        return Transform.Position + Vector3.Transform(new Vector3(offset, point.Z), Transform.Rotation);
    }

    /// <summary>As <see cref="WorldToScreen"/>, with the screen running from (0, 0) to (1, 1).</summary>
    public Vector3 WorldToViewport(Vector3 point) => WorldToScreen(point) / new Vector3(Screen.Size, 1);

    public Vector3 ViewportToWorld(Vector3 point) => ScreenToWorld(point * new Vector3(Screen.Size, 1));

    public Ray ScreenToRay(Vector2 point) => new(ScreenToWorld(point), Vector3.Transform(Vector3.UnitZ, Transform.Rotation));

    public float DepthOf(Vector3 point) => WorldToScreen(point).Z;

    /// <summary>Takes an object's x/y plane to screen pixels.</summary>
    public Matrix3x2 Project(in Matrix4x4 localToWorld) => Projection.Flatten(localToWorld * View);

    /// <summary>As <see cref="Project"/> for an object turned towards the camera: only its position, scale and roll count.</summary>
    public Matrix3x2 ProjectFacing(Transform item)
    {
        const float LeastRoll = 1e-4f;
        var (scale, rotation, at) = (item.WorldScale, item.Rotation, WorldToScreen(item.Position));
        var roll = Math.Abs(rotation.Z) < LeastRoll ? 0 : 2 * MathF.Atan2(rotation.Z, rotation.W);
        return Matrix3x2.CreateScale(scale.X * PixelsPerUnit, scale.Y * PixelsPerUnit)
            * Matrix3x2.CreateRotation(roll)
            * Matrix3x2.CreateTranslation(at.X, at.Y);
    }

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);
}
