/*
 * Turns matches, explosions, near matches and power-up activations into a destroy, and tells
 * whether the chip can be matched. The Process methods and ActivatePowerup go through DestroyChip,
 * which asks the predicates, sets destroing and raises DestroyChipAction, whose handler carries
 * out the removal. HideChip shares the destroing guard but frees the cell and despawns the piece
 * at once.
 */
namespace Quillmoor.Match3.Board;

public sealed partial class Chip
{
    /// <summary>Matchable when nothing falls, or when this chip rests in its cell.</summary>
    public bool IsMatcheble()
    {
        if (destroing || lockMatch)
            return false;
        if (SessionAssistant.main == null || SessionAssistant.main.gravity == 0)
            return true;
        if (move)
            return false;
        // A squared distance below 1e-10 means within 0.00001 units of the holder, so a chip still
        // on its way is not matched.
        return parentSlot != null && Vector3.DistanceSquared(Transform.Position, parentSlot.Transform.Position) < 1e-10f && velocity == 0;
    }

    public void SetShell(Shell? newShell)
    {
        shell = newShell;
        newShell?.SetChip(this);
    }

    /// <summary>Leaves the holder without its bookkeeping.</summary>
    public void ParentRemove()
    {
        if (parentSlot == null)
            return;
        // The holder may already keep another chip, which must stay.
        if (parentSlot.chip == this)
            parentSlot.chip = null;
        parentSlot = null;
    }

    public bool ActivatePowerup()
    {
        if (powerup is not (PowerupType.Bomb or PowerupType.Rainbow) || lockSwap)
            return false;
        DestroyChip();
        return true;
    }

    /// <summary>Every hit path ends here: a chip is destroyed at most once, and its behaviour decides how.</summary>
    public void DestroyChip()
    {
        if (DestroyPredicate != null && !DestroyPredicate())
            return;
        // A near match asks this predicate twice: first with the neighbour, then here with the
        // chip itself.
        if (MatchNearPredicate != null && !MatchNearPredicate(this))
            return;
        if (destroing)
            return;

        // Set before the action, so a hit that comes back here from inside the handler returns
        // above.
        destroing = true;
        DestroyChipAction.SafeCall();
    }

    public bool ProcessExplodeIn()
    {
        // Read first, because the destroy handler may change the lock; the result reports the
        // lock, not whether the chip went.
        var locked = lockDestroy;
        DestroyChip();
        return locked;
    }

    public bool ProcessMatchIn()
    {
        var locked = lockDestroy;
        DestroyChip();
        return locked;
    }

    public bool ProcessMatchNear(Chip near)
    {
        if (MatchNearPredicate != null && !MatchNearPredicate(near))
            return false;
        // Stored before the destroy so that its handler can read which neighbour caused it.
        _lastNearMatchChip = near;
        DestroyChip();
        return true;
    }

    /// <summary>Removes the chip without its destroy routine, effects or goal report.</summary>
    public void HideChip()
    {
        if (destroing)
            return;

        destroing = true;
        ParentRemove();
        if (_chipBehaviour != null)
            _chipBehaviour.Despawn();
        else
            SceneObject.Destroy();
        HideChipAction.SafeCall();
    }

    public void AddImpulse(Vector3 impulse, float delay)
    {
        if (delay > 0)
            Later.UntilDestroyed(this, delay, () => impuls += impulse);
        else
            impuls += impulse;
    }

    public void Punch(Vector3 force, float delay) => AddImpulse(force, delay);

    public int GetPotencial() => GetPotencial(powerId);

    public static int GetPotencial(int i) => i switch
    {
        0 => 1,
        1 => 7,
        2 => 12,
        3 => 30,
        _ => 0,
    };
}
