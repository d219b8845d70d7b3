namespace Quillmoor.Match3.Rules;

/// <summary>A step that explains a part of the HUD: the pointer stands near the target, turned towards it.</summary>
public abstract class FUEShowUIAction : FUEAction
{
    private const float MaskTime = 1f;
    private const float PointerFactor = 0.15f;

    /// <summary>The HUD is laid out in interface units, so a highlight on it keeps its own size whatever the size of the board's cells.</summary>
    internal const float HudScale = 1;

    public FUEWaitUntilButtonClickedStepData condition = new();

    public override FUECondition GetActionFinishCondition() => condition;

    public override void ShowAdditionalItems(Transform root) => ShowHudItems(this, root);

    /// <summary>The target's world point; none when it is missing.</summary>
    protected abstract Vector2? Target();

    protected virtual float FromOpacity => 0;

    public override IEnumerator<Wait> PlayAction()
    {
        HUDController.DisableButtons(disableBoosters: true, fromFUE: true);
        TakeWindow(continueWindow: true);
        if (Target() is not { } target)
        {
            Skip("its target is not on the HUD");
            yield break;
        }

        var data = GetActionData();
        ShowMask(data.maskProperties, target, FromOpacity, 1, 2 * HudScale, HudScale, MaskTime);
        ShowPopup(data.ShownPosition(0), data.HidePosition, data.popupTextKey, (data as FUEWithAdditionalItemsStepData)?.popupAdditionalIcons);
        if (ShowsItems && popup != null)
            ShowAdditionalItems(popup.root);
        yield return Wait.For(AfterShown());
    }

    protected virtual bool ShowsItems => true;

    protected virtual IEnumerator<Wait> AfterShown() { yield break; }

    /// <summary>The pointers 15 % of the way from the target towards the window, turned to look at the target.</summary>
    internal static void ShowHudItems(FUEAction action, Transform root)
    {
        action.CreateAdditionalItems(root);
        if (action.GetActionData() is not FUESearchItemStepData data || action.popup == null)
            return;

        var target = data.GetPosition();
        var own = action.popup.Transform.Position;
        var d = new Vector2(target.X - own.X, target.Y - own.Y);
        var point = Vector2.Lerp(target, new Vector2(own.X, own.Y), PointerFactor);
        var angle = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI + 180;
        action.PlaceItemsAt(point, new Vector3(0, 0, angle));
    }
}

/// <summary>Explains the moves counter, counting it up to the moves of the level.</summary>
public sealed class FUEMovesCountAction : FUEShowUIAction
{
    private const float CountStep = 0.25f;

    public FUESearchMovesCountStepData data = new();

    public override FUEBaseStepData GetActionData() => data;

    protected override float FromOpacity => 1;

    protected override Vector2? Target() => data.GetPosition();

    protected override IEnumerator<Wait> AfterShown()
    {
        while (HUDController.GetMovesCount() < SessionAssistant.MovesCount)
        {
            HUDController.SetMovesCount(HUDController.GetMovesCount() + 1);
            yield return Wait.Seconds(CountStep);
        }
    }
}

/// <summary>Explains the tournament's score panel.</summary>
public sealed class FUESocerPanelAction : FUEShowUIAction
{
    public FUESearchSocerPanelStepData data = new();

    public override FUEBaseStepData GetActionData() => data;

    protected override Vector2? Target() => data.GetPosition();
}

/// <summary>Explains a goal's icon.</summary>
public sealed class FUETaskPanelAction : FUEShowUIAction
{
    public FUESearchTaskPanelStepData data = new();

    public override FUEBaseStepData GetActionData() => data;

    protected override Vector2? Target() => data.GetPosition();
}

/// <summary>Explains a goal's icon without pointers.</summary>
public sealed class FUEShowPopup : FUEShowUIAction
{
    public FUESearchTaskPanelStepData data = new();

    public override FUEBaseStepData GetActionData() => data;

    protected override Vector2? Target() => data.GetPosition();

    protected override bool ShowsItems => false;
}

/// <summary>Lets the player play freely for a while, with pause, quit and boosters still unavailable.</summary>
public sealed class FUELockExitAction : FUEAction
{
    public FUEWaitForSecondsCondition condition = new();

    public override FUECondition GetActionFinishCondition() => condition;

    public override FUEBaseStepData GetActionData() => throw new InvalidOperationException("A free-play step has no step data.");

    public override void SetSceneBeforAction()
    {
        IsSkipped = false;
        SetAllColliders(true);
        if (SessionAssistant.main != null)
            SessionAssistant.main.showHint = false;
        HUDController.DisableButtons(disableBoosters: true, fromFUE: false);
    }

    public override IEnumerator<Wait> PlayAction() { yield break; }

    public override void ShowAdditionalItems(Transform root)
    {
    }
}
