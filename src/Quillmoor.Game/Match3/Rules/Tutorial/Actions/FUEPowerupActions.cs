namespace Quillmoor.Match3.Rules;

/// <summary>A step about two slots given on the board, whose middle it points at.</summary>
public abstract class FUEPowerupAction : FUEAction
{
    [NonSerialized] public SceneSlot centerSlot = new();
    [NonSerialized] public SceneSlot nearSlot = new();

    public virtual Vector3 GetCenterOfSwap() => (centerSlot.SlotPosition + nearSlot.SlotPosition) / 2;

    public virtual Vector3 GetCenterOfSwapUI() => (centerSlot.SlotWorldPosition + nearSlot.SlotWorldPosition) / 2;
}

/// <summary>Asks the player to tap a power-up on the board, once the board has settled with one on it.</summary>
public abstract class FUESearchPowerupAction<TPiece> : FUEAction where TPiece : BombBase
{
    private const float MaskTime = 1f;

    public FUESearchByChipStepData data = new();
    public FUEWaitUntilMoveCondition condition = new();

    [NonSerialized] public SceneSlot centerSlot = new();
    [NonSerialized] public SceneSlot nearSlot = new();

    public override FUEBaseStepData GetActionData() => data;

    public override FUECondition GetActionFinishCondition() => condition;

    public override IEnumerator<Wait> PlayAction()
    {
        HUDController.DisableButtons(disableBoosters: true, fromFUE: true);
        while (true)
        {
            yield return Wait.Until(() => FirstPiece() is not null);
            yield return Wait.Until(Session.CanIWait);
            if (SessionAssistant.IsPlaying)
                break;
            yield return Wait.Until(() => SessionAssistant.IsPlaying);
        }

        SetAllColliders(false);
        TakeWindow(continueWindow: false);
        if (FirstPiece()?.GetChip()?.Slot() is not { } slot)
        {
            Skip($"the board holds no {typeof(TPiece).Name} any more");
            yield break;
        }

        centerSlot = new SceneSlot(slot);
        var s = data.GetScale();
        if (data.withNeighbour && NeighbourPiece(slot) is { } beside)
        {
            // One highlight over the pair, the two cells side by side or one above the other.
            var (here, there) = (centerSlot.SlotWorldPosition.XY, new SceneSlot(beside).SlotWorldPosition.XY);
            var across = slot.y == beside.y;
            var pair = new FUEMaskProperties(data.maskProperties);
            pair.size = across ? pair.size with { X = pair.size.X + FUEBaseStepData.SLOT_SIZE } : pair.size with { Y = pair.size.Y + FUEBaseStepData.SLOT_SIZE };
            ShowMask(pair, (here + there) / 2, 0, 1, 2 * s, s, MaskTime);
        }
        else
            ShowMask(data.maskProperties, centerSlot.SlotWorldPosition.XY, 0, 1, 2 * s, s, MaskTime);
        var lowerHalf = slot.y < FieldAssistant.height / 2;
        var shown = data.withNeighbour && NeighbourPiece(slot) is { } next ? [slot, next] : new[] { slot };
        ShowPopup(data.ShownPosition(lowerHalf ? 1 : 0), data.HidePosition, data.popupTextKey, data.popupAdditionalIcons, ScreenBoxOf(shown));
        yield return Wait.For(AfterShown());
        if (centerSlot.Collider is { } collider)
            collider.Enabled = true;
    }

    protected virtual IEnumerator<Wait> AfterShown() { yield break; }

    /// <summary>A cell beside this one that holds a power-up of any kind.</summary>
    private static Slot? NeighbourPiece(Slot slot) =>
        FieldAssistant.Instance.allBombs.Select(piece => piece != null ? piece.GetChip()?.Slot() : null).OfType<Slot>()
            .FirstOrDefault(other => Math.Abs(other.x - slot.x) + Math.Abs(other.y - slot.y) == 1);

    private static TPiece? FirstPiece() => FieldAssistant.Instance.allBombs.OfType<TPiece>().FirstOrDefault(piece => piece != null);
}

/// <summary>Asks the player to tap a line bomb.</summary>
public sealed class FUEMatchFindBombLineSlotAction : FUESearchPowerupAction<BombLine>
{
    protected override IEnumerator<Wait> AfterShown()
    {
        yield return Wait.Seconds(1f);
    }
}

/// <summary>Asks the player to tap a cross bomb.</summary>
public sealed class FUEUseRocketAction : FUESearchPowerupAction<BombCross>;

/// <summary>Asks the player to tap a tornado, with a pointer at it.</summary>
public sealed class FUEUseTornadoAction : FUESearchPowerupAction<Tornado>
{
    protected override IEnumerator<Wait> AfterShown()
    {
        if (popup != null)
        {
            ShowAdditionalItems(popup.root);
            PlaceItemsAt(centerSlot.SlotWorldPosition.XY);
        }

        yield break;
    }
}
