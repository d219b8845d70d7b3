namespace Quillmoor.Match3.Pieces;

/// <summary>The board object of one big toy: it marks the toy as being collected, so that only one of its quarters collects it.</summary>
public sealed class BigToyFull : Component, IScenePoolable, IPoolable
{
    [NotCopied] private bool _isCollecting;
    [NotCopied] private bool _isDestroyed;
    [NotCopied] private Action? _despawnAction;

    public Action? DespawnAction { get => _despawnAction; set => _despawnAction = value; }

    public bool IsCollecting => _isCollecting;

    public void Collect(bool value) => _isCollecting = value;

    protected override void OnWake() => BoardLeftovers.Register(SceneObject);

    public void OnPoolExit() => _isCollecting = false;

    public void OnPoolEnter() => _isDestroyed = false;

    /// <summary>Hides the toy's object; it goes with the session's leftovers, not back to its pool.</summary>
    public void Despawn()
    {
        if (_isDestroyed)
            return;
        _isDestroyed = true;
        SceneObject.SetActive(false);
    }
}
