namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The base of every short-lived visual of the board: it goes back to its pool by itself, sits where it is spawned, and brings
/// the sorting orders of its drawables back to what they were, so that a shift made during one use never carries over.
/// </summary>
public class EffectBase : Component, IScenePoolable, IPoolable
{
    public Drawable[] renderers = [];

    /// <summary>A point inside the effect to which a caller may attach what it carries.</summary>
    public Transform? effectAnchor;

    private int[] initOrders = [];

    /// <summary>Whether a pool has handed the effect out and it has not come back since.</summary>
    [NotCopied] private bool _isOut;

    [field: NotCopied]
    public Action? DespawnAction { get; set; }

    /// <summary>Counts the times a pool has handed the effect out, so that a holder can tell its own use from a later one.</summary>
    [field: NotCopied]
    public int Use { get; private set; }

    /// <summary>Attaches the effect under the parent (or at the top of the scene) and puts it at the world position.</summary>
    public EffectBase Spawn(Transform? parent, Vector3 position)
    {
        Transform.SetParent(parent, keepWorldPlacement: false);
        Transform.Position = position;
        return this;
    }

    /// <summary>Leaves whatever the effect was attached to, staying where it is in the world.</summary>
    public void Unparent() => Transform.SetParent(null);

    /// <summary>Moves every managed drawable in the sorting order; lower rows of the board pass a smaller number to draw in front.</summary>
    public void AddToOrder(int adding)
    {
        foreach (var drawable in renderers)
        {
            if (drawable != null)
                drawable.Order += adding;
        }
    }

    public void SetInitOrders()
    {
        for (var i = 0; i < renderers.Length && i < initOrders.Length; i++)
        {
            if (renderers[i] != null)
                renderers[i].Order = initOrders[i];
        }
    }

    /// <summary>Seconds the effect lasts.</summary>
    public virtual float GetDuration() => 0;

    /// <summary>Seconds until the visible part of the effect is over.</summary>
    public virtual float GetActualDuration() => 0;

    /// <summary>Back into the pool, or destroyed when no pool made it. A second despawn of the same use does nothing.</summary>
    public virtual void Despawn() => ReturnOrDestroy();

    public virtual void OnPoolEnter()
    {
        _isOut = false;
        // A despawn that was scheduled for the last use must not return the effect once more, nor cut its next use short.
        CancelCalls();
        SetInitOrders();
    }

    public virtual void OnPoolExit()
    {
        _isOut = true;
        Use++;
    }

    /// <summary>
    /// Despawns the effect if it is still in the use its holder took it for; one that went back by itself and was handed out again
    /// belongs to someone else now.
    /// </summary>
    public void DespawnUse(int use)
    {
        if (Use == use && !SceneObject.IsDestroyed)
            Despawn();
    }

    /// <summary>Whether a despawn now would be one too many: a pool made the effect and it is already back there.</summary>
    protected bool IsBackInPool => DespawnAction is not null && !_isOut;

    protected override void OnWake()
    {
        if (renderers.Length > 0)
            initOrders = [.. renderers.Select(static drawable => drawable == null ? 0 : drawable.Order)];
    }

    /// <summary>Runs the way back once per use.</summary>
    protected void ReturnOrDestroy()
    {
        if (DespawnAction is null)
        {
            SceneObject.Destroy();
            return;
        }

        if (IsBackInPool)
            return;
        _isOut = false;
        DespawnAction();
    }
}
