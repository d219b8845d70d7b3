namespace Quillmoor.Engine.Scenes;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public int ChildCount => _children.Count;

    /// <summary>The live list: walk a copy when children leave on the way.</summary>
    public IReadOnlyList<Transform> Children => _children;

    /// <summary>Its place among its parent's children; in the interface, later ones draw on top. Out-of-range values clamp.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
            Parent.SceneObject.Tell(Callback.ChildrenChanged);
        }
    }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Transform GetChild(int index) => _children[index];

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Whether it is the other transform or lies below it.</summary>
    public bool IsWithin(Transform other) => ReferenceEquals(this, other) || Parent?.IsWithin(other) == true;

    /// <summary>A descendant, active or not, by a path of names such as "Body/Head"; the empty path is this one.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren()
    {
        for (var i = 0; i < _children.Count; i++)
            _children[i].SceneObject.Destroy();
    }

    /// <summary>Moves it under another parent, or to the top of its scene. This activates or deactivates it as the parent demands.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        parent = parent.OrNull();
        if (ReferenceEquals(parent, Parent) || IsDestroyed)
            return;
        if (parent is not null && (parent.IsWithin(this) || parent.SceneObject.IsPrototype != SceneObject.IsPrototype))
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var scene = SceneObject.Scene;
        Detach();
        Attach(parent);
        SceneObject.JoinScene(parent is null ? scene : null);
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, parent is null ? scale : Unscale(scale, parent.WorldScale));

        TellParentChanged();
        SceneObject.RefreshActivity();
        parent?.SceneObject.Tell(Callback.ChildrenChanged);
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        parent?._children.Add(this);
        Invalidate();
        FitParent();
    }

    internal void Detach()
    {
        var parent = Parent;
        ForgetParent();
        parent?._children.Remove(this);
        parent?.SceneObject.Tell(Callback.ChildrenChanged);
    }

    internal void ForgetParent()
    {
        Parent = null;
        Invalidate();
    }

    /// <summary>Follows a new parent, or a change of the parent's rectangle.</summary>
    internal virtual void FitParent()
    {
    }

    private void TellParentChanged()
    {
        SceneObject.Tell(Callback.ParentChanged);
        for (var i = 0; i < _children.Count; i++)
            _children[i].TellParentChanged();
    }
}
