namespace Quillmoor.Match3.Pieces;

/// <summary>The bull charges down the tapped column, from the top.</summary>
public sealed class BoosterBull : BoosterBase
{
    /// <summary>When the bull's charge reaches the board; its art is timed to it.</summary>
    public const float HitDelay = 3.8f;

    private const float Step = 0.05f;
    private const float EffectDrop = 1.2f;

    public override void Init() => boosterType = BoosterType.Bull;

    public override IEnumerator<Wait> ApplyBoosterRoutine(Slot slot, Action? callback)
    {
        BeginUse(Constants.BOOSTER_BULL_ACTIVATE_SOUND);
        var top = slot;
        for (var y = FieldAssistant.height - 1; y >= 0; y--)
        {
            if (FieldAssistant.Instance.GetSlot(slot.x, y) is { } found)
            {
                top = found;
                break;
            }
        }

        if (PoolManager.HasInstance)
            SpawnEffect(PoolManager.Instance.BullBoosterEffect_Pool, top.Transform.Position - new Vector3(0, EffectDrop, 0));
        yield return Wait.For(LineExplodeRoutine(slot, BombLine.Directions.Vertical, true, HitDelay, Step));
        EndUse(callback);
    }
}
