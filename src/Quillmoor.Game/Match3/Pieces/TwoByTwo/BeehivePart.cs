namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A quarter of a two-by-two beehive. Groups cleared beside it, blasts on it and the lasso charge the hive; at its last charge all
/// four quarters break together and the hive lets its bees out.
/// </summary>
public sealed class BeehivePart : TwoByTwoPart<BeehivePart>
{
    private const float AfterDestroyAnim = 0.1f;

    [NotCopied] public BeehivePart? OriginBeehivePart;
    [NotCopied] public BeehiveFull? FullBeehive;

    protected override List<BeehivePart>? BoardList => FieldAssistant.main.OrNull()?.allBeehiveParts;

    protected override BeehivePart? LayerOf(Slot slot) => slot.GetBeehivePart();

    protected override void ClearLayer(Slot slot) => slot.SetBeehivePart(null);

    protected override void OnWake()
    {
        base.OnWake();
        chip.DestroyChipAction += StartDestroy;
        chip.MatchNearPredicate = ChipMatchNearPredicate;
    }

    /// <summary>Builds a hive on the four cells from (x, y) up and to the right.</summary>
    public static void GenerateFullBeehive(int x, int y, FieldAssistant field, Transform? editorParent = null)
    {
        if (!PoolManager.HasInstance || PoolManager.Instance.BeehivePart_Pool == null || PoolManager.Instance.BeehiveFull_Pool == null)
            return;

        BeehivePart? first = null;
        var parts = TwoByTwoCells.Build(field, x, y, slot =>
        {
            var part = field.GetNewBeehivePart(slot.x, slot.y, slot.Transform.Position);
            slot.SetBeehivePart(part);
            part.OriginBeehivePart = first ??= part;
            return part;
        }, (part, others) => part.ConnectedParts = others);
        if (first == null)
            return;

        var hive = PoolManager.Instance.BeehiveFull_Pool.GetObject();
        hive.Transform.SetParent(editorParent ?? field.Transform, keepWorldPlacement: false);
        hive.Transform.Position = first.Transform.Position;
        hive.Init(first, TwoByTwoCells.ToCentre(field, x, y));
        foreach (var part in parts)
            part.FullBeehive = hive;
    }

    /// <summary>Only the lasso reaches a quarter through its cell: it charges the hive and lets the next hit charge it at once.</summary>
    public bool ProcessBooster(BoosterType booster)
    {
        if (booster != BoosterType.Lasso)
            return false;
        if (ChipMatchNearPredicate(null))
            chip.DestroyChip();
        FullBeehive?.ResetMatchCounting();
        return true;
    }

    /// <summary>Every hit that reaches a quarter charges the hive; true once the hive is full.</summary>
    public bool ChipMatchNearPredicate(Chip? near)
    {
        if (FullBeehive == null)
            return false;
        FullBeehive.NearMatchesCount++;
        return FullBeehive.IsReadyForDestroy();
    }

    private void StartDestroy() => StartRoutine(DestroyChipFunction());

    public IEnumerator<Wait> DestroyChipFunction()
    {
        var trigger = chip.LastNearMatchChip;
        foreach (var part in ConnectedParts.ToList())
        {
            if (trigger == null || !part.chip.ProcessMatchNear(trigger))
                part.chip.ProcessExplodeIn();
        }

        if (FullBeehive is { } hive)
        {
            hive.Transform.SetParent(FieldAssistant.main.OrNull()?.Transform, keepWorldPlacement: true);
            hive.PlayDestroy(trigger);
        }

        if (IsDestroyHeldBack(chip))
            yield break;

        matching = true;
        try
        {
            yield return Wait.For(DestroyChipNowRoutine());
        }
        finally
        {
            matching = false;
        }
    }

    public IEnumerator<Wait> DestroyChipNowRoutine()
    {
        chip.PlayAnimation(Constants.DESTROY_ANIM);
        LeaveLayer();
        yield return Wait.Seconds(AfterDestroyAnim);
        yield return Wait.For(LeaveCellRoutine(chip));
    }

    protected override void Forget()
    {
        base.Forget();
        OriginBeehivePart = null;
        FullBeehive = null;
    }

    protected override void SetFlags()
    {
        chip.chipType = Chip.BEEHIVE_PART_CHIP_TYPE;
        chip.lockMatch = chip.lockReplace = chip.lockGravity = chip.friable = true;
    }
}
