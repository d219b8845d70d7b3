namespace Quillmoor.Match3.Rules;

/// <summary>
/// One step of an in-level tutorial: it locks the board down, shows its window with a text and a highlight over one target, frees
/// exactly what the player is asked to touch, and afterwards gives the board and buttons back. What it takes while it runs is written
/// onto this shared asset.
/// </summary>
public abstract class FUEAction : Node
{
    private const float MaskAlphaDivisor = 1.4f;

    /// <summary>The session of the level, which exists while a tutorial runs.</summary>
    protected static SessionAssistant Session => SessionAssistant.main!;

    [NonSerialized] public List<AdditionalItem> additionalItems = [];
    [NonSerialized] public UIFUEMaskController? mask;
    [NonSerialized] public UIMatch3FUEWindow? popup;

    /// <summary>Set when the step's target is missing: the step is left out, its condition too, and only its clean-up runs.</summary>
    [NonSerialized] public bool IsSkipped;

    /// <summary>Shows the step; usually ends as soon as everything is shown.</summary>
    public abstract IEnumerator<Wait> PlayAction();

    /// <summary>What ends the step.</summary>
    public abstract FUECondition GetActionFinishCondition();

    public abstract FUEBaseStepData GetActionData();

    public virtual void SetAllColliders(bool state)
    {
        if (FieldAssistant.main == null)
            return;

        foreach (var slot in FieldAssistant.main.allSlots)
        {
            if (slot != null && slot.SceneObject.Get<HitBox2D>() is { } collider)
                collider.Enabled = state;
        }
    }

    public virtual void SetSceneBeforAction()
    {
        IsSkipped = false;
        SetAllColliders(false);
        ShowHints(false);
        HUDController.DisableButtons(disableBoosters: true, fromFUE: false);
    }

    public virtual IEnumerator<Wait> SetSceneDefault(float delay)
    {
        foreach (var item in additionalItems)
            item.OrNull()?.DestroyItem();
        additionalItems.Clear();
        HidePopup(delay);
        HideMask(delay);
        yield return Wait.Seconds(delay);
        ShowHints(true);
        SetAllColliders(true);
        HUDController.EnableButtons(fromFUE: true, setting: false);
    }

    /// <summary>Slides the step's text in; it keeps clear of <paramref name="keepInView"/>, the screen's box of what the step points at.</summary>
    public virtual void ShowPopup(Vector2 showPos, Vector2 hidePos, string textKey, List<SceneObject>? additionalIcons, Rect? keepInView = null)
    {
        if (popup == null)
            return;

        popup.ShowText(showPos, hidePos, textKey, additionalIcons, keepInView);
    }

    /// <summary>The screen's box over some cells, from the outer edges of the outer ones; none without a board or cells.</summary>
    protected static Rect? ScreenBoxOf(IEnumerable<Slot?> cells)
    {
        if (FieldAssistant.main is not { } field)
            return null;

        var half = new Vector3(field.slotIterativeOffsetX, field.slotIterativeOffsetY, 0) / 2;
        var corners = cells.OfType<Slot>()
            .SelectMany(slot => new[] { slot.Transform.Position - half, slot.Transform.Position + half })
            .Select(corner => FieldCamera.WorldToScreenPoint(corner).XY).ToList();
        return corners.Count == 0 ? null : Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Puts the highlight on a point of the screen, fading in and scaling from one size to another.</summary>
    public virtual void ShowMask(FUEMaskProperties data, Vector2 position, float fromOpacity, float toOpacity, float fromScale, float toScale, float duration)
    {
        if (mask == null)
            return;

        var properties = new FUEMaskProperties(data);
        if (!properties.isOn)
            return;

        properties.position = position;
        mask.maskProperties = properties;
        mask.SetProperties();
        mask.FadeIn(fromOpacity / MaskAlphaDivisor, toOpacity / MaskAlphaDivisor, duration);
        if (properties.additionalScale != Vector2.Zero)
        {
            fromScale *= properties.additionalScale.X;
            toScale *= properties.additionalScale.Y;
        }

        if (fromScale != toScale)
            mask.AnimateScale(fromScale, toScale, duration);
    }

    public virtual void HidePopup(float delay)
    {
        if (popup == null)
            return;

        popup.HideText();
        Later.UntilDestroyed(popup, delay, popup.CloseWindow);
    }

    /// <summary>The mask is a part of the window and goes with it.</summary>
    public virtual void HideMask(float delay)
    {
    }

    public virtual void ShowAdditionalItems(Transform root) => CreateAdditionalItems(root);

    /// <summary>A copy of each pointer item of the step data under the root.</summary>
    protected internal void CreateAdditionalItems(Transform root)
    {
        if (GetActionData() is not FUEWithAdditionalItemsStepData data)
            return;

        // The asset is shared: pointers of an earlier run of this step that never ended are still on screen.
        foreach (var item in additionalItems)
            item.OrNull()?.DestroyItem();
        additionalItems.Clear();
        foreach (var template in data.additionalItems)
        {
            if (template != null)
                additionalItems.Add(template.CreateItem(root));
        }
    }

    /// <summary>Takes the window and mask of the running tutorial: the board window, or the one that ends with its button.</summary>
    protected void TakeWindow(bool continueWindow)
    {
        var runner = FUEController.fueInProgress;
        popup = continueWindow ? runner?.popupButton : runner?.popup;
        mask = continueWindow ? runner?.maskButton : runner?.mask;
    }

    /// <summary>Leaves the step out when its target is missing, so that the tutorial can go on.</summary>
    protected void Skip(string why)
    {
        Log.Warning($"[{GetType().Name}] {why}; the step is left out");
        IsSkipped = true;
    }

    /// <summary>Each pointer item on a point of the screen, moved by its offset.</summary>
    protected internal void PlaceItemsAt(Vector2 screenPoint, Vector3? rotation = null)
    {
        var data = GetActionData() as FUEWithAdditionalItemsStepData;
        for (var i = 0; i < additionalItems.Count; i++)
        {
            var item = additionalItems[i];
            if (item.Transform.Parent is { } parent && parent.TryScreenToLocal(screenPoint, out var local))
                item.Transform.LocalPosition = new Vector3(local, 0);
            if (item.RectTransform is { } rect)
                rect.AnchoredPosition += data?.OffsetOf(i) ?? Vector2.Zero;
            if (rotation is { } angles)
                item.Transform.LocalRotation = Rotations.Euler(angles);
        }
    }

    private static void ShowHints(bool show)
    {
        if (SessionAssistant.main != null)
            SessionAssistant.main.showHint = show;
    }
}
