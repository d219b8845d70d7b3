namespace Quillmoor.Match3.Rules;

/// <summary>Asks the player to pick a booster: only its button can be pressed, and a player without one gets one.</summary>
public sealed class FUEUseBoosterAction : FUEBaseSlotAction
{
    private static readonly Vector3 PointerTurn = new(0, 0, -90);

    public FUEWaitUntilSelectedBoosterStepData condition = new();

    [NonSerialized] private Vector3 _position;

    public override FUECondition GetActionFinishCondition() => condition;

    public override IEnumerator<Wait> PlayAction()
    {
        var type = condition.boosterType;
        if (GameController.HasInstance && GameController.Instance.GetBoosterCount(type) < 1)
            GameController.Instance.AddBooster(type, 1, CurrencySource.FUE);

        SetAllColliders(false);
        TakeWindow(continueWindow: false);
        HUDController.RefreshBoosterButtons();
        yield return Wait.Until(BoardView.IsShown);

        HUDController.DisableButtons(disableBoosters: true, fromFUE: true, type);
        var boosters = HUDController.GetPanelBoosters() ?? [];
        var button = boosters.FirstOrDefault(element => element != null && element.boosterType == type)?.boosterButton;
        if (button == null)
        {
            Skip($"the HUD has no button of {type}");
            yield break;
        }

        const float s = FUEShowUIAction.HudScale;
        _position = button.Transform.Position;
        ShowMask(data.maskProperties, _position.XY, 0, 1, 2 * s, s, MaskTime);
        ShowPopup(data.ShownPosition(0), data.HidePosition, data.popupTextKey, data.popupAdditionalIcons);
        if (popup != null)
        {
            ShowAdditionalItems(popup.root);
            PlaceItemsAt(_position.XY, PointerTurn);
        }

        SetAvailColliders(true);
        HUDController.EnableButtons(fromFUE: true, setting: true);
        HUDController.SetBoostersInteractability(false, type);
        if (HUDController.HasInstance)
            HUDController.Instance.DisableButtonsLock(false);
    }
}

/// <summary>The cannon fires a bomb onto a set cell, and the player is shown how to use it.</summary>
public sealed class FUEUseCannonBombAction : FUEBaseSlotAction
{
    private const int CannonEnergy = 8;
    private static readonly Vector2 ShotCell = new(4, 4);

    public FUEWaitUntilMoveCondition condition = new();

    public override FUECondition GetActionFinishCondition() => condition;

    public override IEnumerator<Wait> PlayAction()
    {
        // A cannon that is still closed to the player gathers nothing from the blasts before this step, and the step's own charge
        // alone falls one short of a shot: the step would wait for ever for a cannonball.
        if (GameController.HasInstance && GameController.Instance.IsBoosterLocked(BoosterType.Beehive))
        {
            Skip("the cannon is not open to the player yet");
            yield break;
        }

        TakeWindow(continueWindow: false);
        HUDController.DisableButtons(disableBoosters: true, fromFUE: true);
        if (HUDController.GetEnergyBar().OrNull() is UICannonEnergyBarBoosterElement cannon)
            cannon.CustomSlotForNextShot = FieldAssistant.Instance.GetSlot((int)ShotCell.X, (int)ShotCell.Y);
        SessionAssistant.logic.OrNull()?.AddCannonEnergy(CannonEnergy);

        InitSlots();
        yield return Wait.Until(() => FieldAssistant.Instance.allCannonBombs.Any(bomb => bomb != null));
        yield return Wait.Seconds(0.5f);
        if (FieldAssistant.Instance.allCannonBombs.FirstOrDefault(bomb => bomb != null) is not { } bomb)
        {
            Skip("the cannon's bomb is gone");
            yield break;
        }

        Session.SelectBoosterChip(bomb);
        ShowPopup(data.ShownPosition(0), data.HidePosition, data.popupTextKey, data.popupAdditionalIcons, ScreenBoxOf([centerSlot.Slot]));
        ShowMaskAtCenter();
        ShowItemsOnCenter();
        yield return Wait.Seconds(MaskTime);
        SetAvailColliders(true);
    }

    public override IEnumerator<Wait> SetSceneDefault(float delay) => CleanUpClosingSlots(delay);
}
