namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A quarter of a two-by-two big toy. Nothing breaks it; the toy goes whole to its goal when one quarter rests on a collector.
/// The quarter at the toy's lower left draws the whole toy, the other three only hold their cells.
/// </summary>
public sealed class BigToyPart : TwoByTwoPart<BigToyPart>
{
    private const float RefusedVolume = 0.5f;
    private const int FirstKind = 90;

    /// <summary>The flight of the collected toy to its goal slot.</summary>
    public LocalTweenSet FlySet = new();

    /// <summary>Moves the origin quarter's picture to the middle of the toy's four cells.</summary>
    public SceneObject? Shift;

    /// <summary>The quarter whose cell is the toy's lower left.</summary>
    [NotCopied] public BigToyPart? OriginBigToyPart;

    [NotCopied] public BigToyFull? FullBigToy;

    protected override List<BigToyPart>? BoardList => FieldAssistant.main.OrNull()?.allBigToyParts;

    protected override BigToyPart? LayerOf(Slot slot) => slot.GetBigToyPart();

    protected override void ClearLayer(Slot slot) => slot.SetBigToyPart(null);

    protected override void OnWake()
    {
        base.OnWake();
        chip.matching = false;
        // A hit runs the shared destroy step, which finds nothing to do here; the mark it leaves would make the fall skip the quarter.
        chip.DestroyChipAction += KeepStanding;
    }

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        chipView?.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (FullBigToy == null || FullBigToy.IsCollecting || matching || !CollectorBeneath.Waits(chip))
            return;
        // The mark is set before the first wait, so that no other quarter starts a second collection.
        FullBigToy.Collect(true);
        StartRoutine(CollectChipFunction());
    }

    /// <summary>Builds a toy of the given kind on the four cells from (x, y) up and to the right.</summary>
    public static void GenerateFullBigToy(int x, int y, int type, FieldAssistant field, Transform? editorParent = null)
    {
        if (!PoolManager.HasInstance || PoolManager.Instance.BigToyPart_Pools.Count == 0)
            return;
        var kind = type % FirstKind;
        if (kind < 0 || kind >= PoolManager.Instance.BigToyPart_Pools.Count)
            return;

        BigToyPart? first = null;
        var parts = TwoByTwoCells.Build(field, x, y, slot =>
        {
            var part = field.GetNewBigToyPart(slot.x, slot.y, slot.Transform.Position, kind);
            slot.SetBigToyPart(part);
            part.OriginBigToyPart = first ??= part;
            return part;
        }, (part, others) => part.ConnectedParts = others);
        if (first == null)
            return;

        if (first.Shift != null && TwoByTwoCells.ToCentre(field, x, y) is { } centre)
            first.Shift.Transform.LocalPosition = centre;
        foreach (var part in parts.Skip(1))
            part.chipView?.SetActive(false);

        var full = PoolManager.Instance.BigToyFull_Pool.GetObject();
        full.Transform.SetParent(editorParent ?? field.Transform, keepWorldPlacement: false);
        full.Transform.Position = first.Transform.Position;
        foreach (var part in parts)
            part.FullBigToy = full;
    }

    public IEnumerator<Wait> CollectChipFunction()
    {
        FullBigToy?.Collect(true);
        matching = true;
        try
        {
            yield return Wait.NextFrame;
            var picture = OriginBigToyPart ?? this;
            var taken = SessionAssistant.logic != null && SessionAssistant.logic.Collect(new CollectItemData
            {
                id = chip.id, item = Transform, bornPos = (picture.Sr != null ? picture.Sr.Transform : Transform).Position,
                upScale = Constants.DEFAULT_FLY_CHIP_UPSCALE, concreteSpriteRenderer = picture.concreteSpriteRenderer, customTweenSet = FlySet,
            });
            if (!taken)
            {
                // The toy stays marked as being collected: asking again every frame would hold the board busy for ever.
                AudioAssistant.Shot(Constants.TOY_BOTTOM_SOUND, RefusedVolume);
                if (ResourceManager.GetGeneralSettings().DebugMode)
                    Log.Info("<color=red>Error - Not Collect Big Toy!</color>");
                matching = false;
                yield break;
            }

            var connected = ConnectedParts.ToList();
            var full = FullBigToy;
            Remove();
            foreach (var part in connected)
                part.Remove();
            full?.Despawn();
        }
        finally
        {
            matching = false;
        }
    }

    private void Remove()
    {
        matching = false;
        LeaveLayer();
        chip.ParentRemove();
        SceneObject.Destroy();
    }

    protected override void Forget()
    {
        base.Forget();
        OriginBigToyPart = null;
        FullBigToy = null;
        if (Shift != null)
            Shift.Transform.LocalPosition = Vector3.Zero;
    }

    private void KeepStanding() => chip.destroing = false;

    protected override void SetFlags()
    {
        chip.chipType = Chip.BIG_TOY_PART_CHIP_TYPE;
        chip.lockMatch = chip.lockReplace = chip.lockGravity = chip.lockDestroy = true;
        chip.friable = false;
    }
}
