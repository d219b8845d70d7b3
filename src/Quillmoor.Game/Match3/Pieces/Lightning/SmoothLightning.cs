namespace Quillmoor.Match3.Pieces;

/// <summary>The rainbow's lightning line between two points; pooled like the board's effects.</summary>
public sealed class SmoothLightning : Component, IScenePoolable, IPoolable
{
    [NotCopied] private Action? _despawnAction;

    public Action? DespawnAction { get => _despawnAction; set => _despawnAction = value; }

    public void Despawn()
    {
        if (_despawnAction is null)
            SceneObject.Destroy();
        else
            _despawnAction();
    }

    public void OnPoolEnter() { } // PENDING: the line's own reset

    public void OnPoolExit() { } // PENDING: the line's own start
}
