namespace Quillmoor.Engine.Scenes;

public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> SpareLists = new();

    [NotCopied] private Scene? _rootOf;
    [NotCopied] private bool _isTornDown;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether it and all its ancestors are switched on.</summary>
    [field: NotCopied]
    public bool IsActive { get; private set; }

    /// <summary>The scene it lives in; none for a prototype.</summary>
    public Scene? Scene => Transform.Root.SceneObject._rootOf;

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf == isActive || IsDestroyed)
            return;

        IsActiveSelf = isActive;
        RefreshActivity();
        Transform.Parent?.SceneObject.Tell(Callback.ChildrenChanged);
    }

    /// <summary>Lets the tree that this object is in outlive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.JoinScene(SceneStack.Kept);

    /// <summary>Records a parentless object among a scene's roots; null takes it off them.</summary>
    internal void JoinScene(Scene? scene)
    {
        _rootOf?.RemoveRoot(this);
        _rootOf = IsPrototype ? null : scene;
        _rootOf?.AddRoot(this);
    }

    /// <summary>Brings the tree's activity up to date, and only then calls anybody, so that callbacks see a settled tree.</summary>
    internal void RefreshActivity()
    {
        var affected = SpareLists.TryPop(out var spare) ? spare : [];
        UpdateActivity(affected);
        Reconcile(affected);
        affected.Clear();
        SpareLists.Push(affected);
    }

    internal void UpdateActivity(List<Component> affected)
    {
        var isActive = IsActiveSelf && !IsPrototype && !_isTornDown && Transform.Parent?.SceneObject.IsActive != false;
        if (isActive == IsActive)
            return;

        IsActive = isActive;
        affected.AddRange(_components);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.UpdateActivity(affected);
    }

    internal static void Reconcile(List<Component> affected)
    {
        foreach (var component in affected)
        {
            if (!component.SceneObject.IsActive)
                component.StopAllRoutines();
            component.Reconcile();
        }
    }

    protected override void TearDown()
    {
        _isTornDown = true;
        RefreshActivity();

        // Everybody is told before anybody is gone, so that a farewell can still use its siblings.
        var dying = GetAllInChildren<Component>(includeInactive: true);
        foreach (var component in dying)
        {
            if (component.BeginDying())
                component.SayGoodbye();
        }

        Transform.Detach();
        JoinScene(null);
        foreach (var component in dying)
        {
            component.FinishDying();
            component.SceneObject.BeginDying();
            component.SceneObject.FinishDying();
        }
    }
}
