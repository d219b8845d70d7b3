namespace Quillmoor.Match3.Pieces;

/// <summary>The mowing machine drives along the tapped row, left to right.</summary>
public sealed class BoosterMowingMachine : BoosterBase
{
    /// <summary>When the machine reaches the board's first cell; its art is timed to it.</summary>
    public const float HitDelay = 1.955f;

    private const float Step = 0.125f;

    public override void Init() => boosterType = BoosterType.MowingMachine;

    public override IEnumerator<Wait> ApplyBoosterRoutine(Slot slot, Action? callback)
    {
        BeginUse(Constants.BOOSTER_LAWNMOVER_ACTIVATE_SOUND);
        var first = slot;
        for (var x = 0; x < FieldAssistant.width; x++)
        {
            if (FieldAssistant.Instance.GetSlot(x, slot.y) is { } found)
            {
                first = found;
                break;
            }
        }

        if (PoolManager.HasInstance)
            SpawnEffect(PoolManager.Instance.MowingMachineBoosterEffect_Pool, first.Transform.Position);
        yield return Wait.For(LineExplodeRoutine(slot, BombLine.Directions.Horisontal, false, HitDelay, Step));
        EndUse(callback);
    }
}
