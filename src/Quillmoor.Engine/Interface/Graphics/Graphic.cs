namespace Quillmoor.Engine.Interface;

/// <summary>
/// Something that a canvas draws, in sibling order, and that the pointer can hit. A graphic of a new kind overrides
/// <see cref="BuildMesh"/>, or else <see cref="Draw"/> to paint by itself.
/// </summary>
public abstract class Graphic : Widget, ITinted
{
    [NotCopied] private QuadMesh? _mesh;
    [NotCopied] private bool _isMeshCurrent;

    /// <summary>Raised when its rectangle, or anything else that its mesh is built from, has changed.</summary>
    public event Action? GeometryChanged;

    public Color Color
    {
        get;
        set
        {
            _isMeshCurrent &= field == value;
            field = value;
        }
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops here. Images do by default, labels do not.</summary>
    public bool IsHitTarget { get; set; } = true;

    /// <summary>Shrinks the area that the pointer can hit; negative insets enlarge it.</summary>
    public Insets HitPadding { get; set; }

    /// <summary>What the mesh's texture coordinates refer to; none for plain colour.</summary>
    protected virtual Sprite? MeshSprite => null;

    /// <summary>What the graphic may paint on, for skipping it when out of sight; none when that is not known.</summary>
    protected internal virtual Rect? PaintedArea => null;

    private protected bool HasMeshModifier => SceneObject.FirstEnabled<MeshModifier>() is not null;

    public void MarkMeshDirty()
    {
        _isMeshCurrent = false;
        GeometryChanged?.Invoke();
    }

    internal bool IsHitAt(Vector2 localPoint) =>
        IsHitTarget && HitPadding.Shrink(LayoutRect.Rect).Contains(localPoint) && Covers(localPoint);

    internal QuadMesh CurrentMesh()
    {
        _mesh ??= new QuadMesh();
        if (_isMeshCurrent)
            return _mesh;

        _isMeshCurrent = true;
        _mesh.Clear();
        BuildMesh(_mesh);
        foreach (var modifier in SceneObject.Each<MeshModifier>())
            modifier.ModifyMesh(_mesh);

        return _mesh;
    }

    /// <summary>Paints in the rectangle's own space. The painter already carries the transform, the material and the fade.</summary>
    protected internal virtual void Draw(Painter painter)
    {
        var current = CurrentMesh();
        painter.DrawTriangles(MeshSprite, current.Vertices, current.Indices);
    }

    protected virtual void BuildMesh(QuadMesh mesh) => mesh.AddQuad(LayoutRect.Rect, QuadMesh.WholeSprite, Color);

    /// <summary>Lets a graphic refuse the pointer at a point of its rectangle, given in its own space.</summary>
    protected virtual bool Covers(Vector2 localPoint) => true;

    protected override void OnRectChanged() => MarkMeshDirty();

    /// <summary>Stores a value that the mesh is built from.</summary>
    protected void SetShape<T>(ref T field, T value)
    {
        if (Set(ref field, value))
            MarkMeshDirty();
    }
}
