namespace Quillmoor.World;

/// <summary>An icon that stands over a building while its build runs or waits; a tap on it is a tap on the building.</summary>
public abstract class UIBuildingIconBase : UIMapAttachedElement
{
    protected Building? _parent;

    public abstract BuildingIconType GetIconType();

    public void AttachToBuilding(Building building)
    {
        _parent = building;
        SetTarget(building.Object.OrNull()?.iconAttachPoint, Vector3.Zero);
    }

    public void OnIconClick() => _parent?.OnBuildingClick();

    /// <summary>The room left between the icon and the control that it comes down beneath.</summary>
    private const float ClearGap = 8;

    /// <summary>
    /// A building high on the screen puts its icon under the counters, the side buttons or a live event's icon, where it could be
    /// neither seen nor tapped: there the icon comes down over its building until it stands clear beneath them.
    /// </summary>
    public override void UpdateState()
    {
        base.UpdateState();
        ComeDownFromUnderTheScreensControls();
    }

    private void ComeDownFromUnderTheScreensControls()
    {
        if (Transform is not LayoutRect rect || MapHud.Find() is not { } hud || (parentRectTransform ?? Transform.Parent as LayoutRect) is not { } parent)
            return;

        // Only the controls of the screen's upper half stand above; one beneath another (a live event's icon under the side
        // buttons) takes a second step.
        for (var step = 0; step < 3; step++)
        {
            var box = rect.ScreenRect();
            if (box.IsEmpty || hud.CoveringScreenRect(box) is not { } above || above.Center.Y < Screen.Height / 2f)
                return;

            var drop = box.YMax - above.Y + ClearGap;
            rect.AnchoredPosition -= new Vector2(0, drop * parent.Rect.Height / Screen.Height);
        }
    }
}
